namespace Bedside.Engine;

/// <summary>
/// Tweens and callbacks on one timeline. It takes steps until its first update. Give a tween its delay and
/// loops before adding it.
/// </summary>
public sealed class Sequence : Tween
{
    private readonly List<(double Start, Tween Tween)> _steps = [];
    private double _shown = -1;
    private float _lastAppended;

    /// <summary>It ends once everything that it moved has been destroyed.</summary>
    internal override bool HasLostTarget => base.HasLostTarget
        || (_steps.Exists(static step => step.Tween.HasLostTarget)
            && _steps.TrueForAll(static step => step.Tween.HasLostTarget || step.Tween is Motion { Target: null }));

    /// <summary>Adds a tween at the end.</summary>
    public Sequence Append(Tween tween) => Insert(_lastAppended = Duration, tween);

    /// <summary>Adds a tween that starts with the one appended last.</summary>
    public Sequence Join(Tween tween) => Insert(_lastAppended, tween);

    public Sequence AppendInterval(float seconds)
    {
        EnsureUnbegun();
        _lastAppended = Duration;
        Duration += MathF.Max(seconds, 0);
        return this;
    }

    public Sequence AppendCallback(Action callback) => InsertCallback(Duration, callback);

    public Sequence InsertCallback(float at, Action callback) => Insert(at, After(0, callback));

    /// <summary>Adds a tween at a time; a time before the start counts as the start.</summary>
    public Sequence Insert(float at, Tween tween)
    {
        EnsureUnbegun();
        double start = MathF.Max(at, 0) + tween.Delay;
        tween.IsNested = true;
        _steps.Insert(_steps.FindLastIndex(step => step.Start <= start) + 1, (start, tween));
        Duration = MathF.Max(Duration, (float)(start + (double.IsFinite(tween.Length) ? tween.Length : tween.Duration)));
        return this;
    }

    public override void Kill()
    {
        _steps.ForEach(static step => step.Tween.Kill());
        base.Kill();
    }

    private protected override void Restart() => Rewind(-1);

    private protected override void Show(double time, int loop)
    {
        if (Ease is { } ease && Duration > 0 && time >= 0)
        {
            time = ease.At((float)time / Duration) * Duration;
        }

        if (time < _shown)
        {
            Rewind(time);
            return;
        }

        _shown = time;
        foreach (var (start, tween) in _steps)
        {
            if (IsActive && time >= start - Clock.Tolerance && tween is { IsActive: true, HasFinished: false, HasLostTarget: false })
            {
                tween.PlayTo(Math.Max(time - start, 0));
            }
        }
    }

    private void EnsureUnbegun()
    {
        if (_shown >= 0)
        {
            throw new InvalidOperationException("A sequence takes no more steps once it has begun.");
        }
    }

    private void Rewind(double time)
    {
        _shown = time;
        for (int i = _steps.Count - 1; i >= 0; i--)
        {
            if (_steps[i].Tween is { IsActive: true, HasLostTarget: false } tween)
            {
                tween.RewindTo(time - _steps[i].Start);
            }
        }
    }
}
