/*
 * Runs a component's iterator a piece at a time, each yielded wait deciding when the next piece
 * may run. The constructor lists the routine and runs its first piece at once; after that
 * ResumeAll visits the list once per game step and then drops what is done. A routine ends when
 * its iterator finishes or throws, when it is stopped, or when its host's epoch moves on from the
 * one noted at the start.
 */
namespace Bedside.Engine;

/// <summary>A method that resumes across steps. See <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine
{
    private static readonly List<Routine> Running = [];

    private readonly Component _host;
    private readonly int _epoch;
    private readonly IEnumerator<Wait> _steps;
    private Func<bool>? _condition;
    private long _resumeAt;
    private bool _ended;

    internal Routine(Component host, IEnumerable<Wait> steps)
    {
        (_host, _epoch, _steps) = (host, host.RoutineEpoch, steps.GetEnumerator());
        _ended = !host.Owner.ActiveInHierarchy;
        Running.Add(this);
        Resume();
    }

    public bool IsDone => _ended || _epoch != _host.RoutineEpoch;

    public void Stop() => _ended = true;

    internal static void ResumeAll()
    {
        // Indexed, because a resumed routine may start another and so lengthen the list, which
        // would break a foreach.
        for (int i = 0; i < Running.Count; i++)
        {
            Running[i].Resume();
        }

        Running.RemoveAll(static routine => routine.IsDone);
    }

    internal static void Reset() => Running.Clear();

    private void Resume()
    {
        try
        {
            // A missing condition gives null, which is not false, so only the step count holds the
            // routine back.
            if (IsDone || Clock.Step < _resumeAt || _condition?.Invoke() == false)
            {
                return;
            }

            if (!_steps.MoveNext())
            {
                _ended = true;
                return;
            }

            // At least one step, so a default wait yielded in step 10 resumes in step 11.
            _resumeAt = Clock.Step + Math.Max(_steps.Current.Steps, 1);
            _condition = _steps.Current.Condition;
        }
        catch (Exception exception)
        {
            _ended = true;
            Faults.Report(exception);
        }
    }
}
