/*
 * Turns the solver's contacts into enter and exit news for pairs of solids. Report goes through
 * the arbiters of the moving bodies, stamps known pairs with the current step and tests unknown
 * ones for real touch, then looks for pairs whose stamp has grown old. News is gathered first and
 * sent after the scan, to both owners, each being told of the other. Forget drops a solid's pairs
 * without any exit news.
 */
using Jitter2.Dynamics;

namespace Bedside.Engine;

/// <summary>Reports bumps once the solver has dealt with them: one for each pair of objects, however many colliders touch.</summary>
internal sealed class Contacts
{
    // The solver drops and remakes the contacts of a body that is turned by hand or that trembles against a wall.
    private const int StepsToPart = 3;

    private static readonly Action<Component, Collision> Enter = static (component, bump) => component.OnCollisionEnter(bump);
    private static readonly Action<Component, Collision> Exit = static (component, bump) => component.OnCollisionExit(bump);

    /// <summary>
    /// Holds the step at which each pair was last listed and the point of its first touch, which
    /// its exit reports too.
    /// </summary>
    private readonly OrderedDictionary<(Solid A, Solid B), (long Step, Vector3 Point)> _touching = [];
    private readonly List<(Solid A, Solid B, Vector3 Point, Action<Component, Collision> Callback)> _news = [];

    public void Forget(Solid solid)
    {
        for (int i = _touching.Count - 1; i >= 0; i--)
        {
            var (a, b) = _touching.GetAt(i).Key;
            if (a == solid || b == solid)
            {
                _touching.RemoveAt(i);
            }
        }
    }

    public void Report(List<MovingSolid> bodies)
    {
        foreach (var body in bodies)
        {
            foreach (var arbiter in body.Twin.Contacts)
            {
                Note(arbiter);
            }
        }

        FindPartings();
        foreach (var (a, b, point, callback) in _news)
        {
            Physics.Notify(a.Owner, callback, new Collision(b.Owner, point));
            Physics.Notify(b.Owner, callback, new Collision(a.Owner, point));
        }

        _news.Clear();
    }

    /// <summary>The solver also lists contacts that it only foresees; those carry no force and do not overlap.</summary>
    private static bool IsReal(ref ContactData data, Solid a, Solid b)
    {
        // A push on any used contact settles it cheaply; only without one are the shapes measured
        // and compared pair by pair.
        for (int i = 0; i < 4; i++)
        {
            if (IsUsed(ref data, i) && ContactAt(ref data, i).Impulse > 0)
            {
                return true;
            }
        }

        foreach (var mine in a.Shapes)
        {
            foreach (var theirs in b.Shapes)
            {
                mine.Collider.Measure();
                theirs.Collider.Measure();
                if (mine.Collider.Volume.Overlaps(theirs.Collider.Volume))
                {
                    return true;
                }
            }
        }

        return false;
    }

    /// <summary>
    /// Either of two bits marks a contact as used: for index 1 the mask is 0b10_0010.
    /// </summary>
    private static bool IsUsed(ref ContactData data, int index) => (data.UsageMask & (0b1_0001 << index)) != 0;

    private static ref ContactData.Contact ContactAt(ref ContactData data, int index) =>
        ref index == 0 ? ref data.Contact0 : ref index == 1 ? ref data.Contact1 : ref index == 2 ? ref data.Contact2 : ref data.Contact3;

    private static Vector3 FirstPoint(Arbiter arbiter)
    {
        ref var data = ref arbiter.Handle.Data;
        int index = 0;
        // Stops at index 3 untested, so the last contact serves when none is marked, as can happen
        // when overlap alone proved the touch.
        while (index < 3 && !IsUsed(ref data, index))
        {
            index++;
        }

        ref var contact = ref ContactAt(ref data, index);
        return arbiter.Body1.MotionType == MotionType.Static
            ? arbiter.Body1.Position + contact.RelativePosition1
            : arbiter.Body2.Position + contact.RelativePosition2;
    }

    private void Note(Arbiter arbiter)
    {
        var (first, second) = ((Solid)arbiter.Body1.Tag!, (Solid)arbiter.Body2.Tag!);
        // Ordering by id gives a pair the same key whichever way round the arbiter holds it.
        var (a, b) = first.Twin.RigidBodyId < second.Twin.RigidBodyId ? (first, second) : (second, first);
        if (_touching.TryGetValue((a, b), out var known))
        {
            // A known pair is only restamped, without another reality test, so an arbiter met
            // again through its second body adds no second enter.
            _touching[(a, b)] = (Clock.Step, known.Point);
        }
        else if (IsReal(ref arbiter.Handle.Data, a, b))
        {
            var point = FirstPoint(arbiter);
            _touching[(a, b)] = (Clock.Step, point);
            _news.Add((a, b, point, Enter));
        }
    }

    private void FindPartings()
    {
        // Runs backwards so that a removal does not shift the entries still to be visited.
        for (int i = _touching.Count - 1; i >= 0; i--)
        {
            var ((a, b), (step, point)) = _touching.GetAt(i);
            // A pair last listed in step 10 is still touching in step 12 and parts in step 13.
            if (Clock.Step - step >= StepsToPart)
            {
                _touching.RemoveAt(i);
                _news.Add((a, b, point, Exit));
            }
        }
    }
}
