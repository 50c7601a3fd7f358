namespace Bedside.Engine;

/// <summary>
/// A change over time. Tweens play from their creation, update in that order, read their start value when they
/// begin, go on while their target is inactive and end quietly when it is destroyed.
/// </summary>
public abstract class Tween
{
    /// <summary>The loop count that never ends.</summary>
    public const int Forever = -1;

    private static readonly List<Tween> Playing = [];

    private Action? _onStart;
    private Action? _onUpdate;
    private Action? _onComplete;
    private Action? _onKill;
    private double _elapsed;
    private int _loops = 1;
    private int _loop;
    private bool _started;

    private protected Tween() => Playing.Add(this);

    /// <summary>False once it has completed or been killed.</summary>
    public bool IsActive { get; private set; } = true;

    public bool IsPaused { get; set; }

    /// <summary>The length of one loop.</summary>
    public float Duration { get; private protected set; }

    internal object? Target { get; private set; }

    internal float Delay { get; private set; }

    internal bool IsNested { get; set; }

    internal bool HasFinished { get; private set; }

    internal double Length => _loops == Forever ? double.PositiveInfinity : (double)Duration * _loops;

    internal virtual bool HasLostTarget => Target is Element { IsGone: true };

    private protected Func<float, float>? Curve { get; private set; }

    private protected Ease? Ease { get; private set; }

    private protected LoopKind LoopKind { get; private set; }

    /// <summary>Calls back after a delay; never sooner than the next tween update.</summary>
    public static Tween After(float seconds, Action callback) => new Motion(seconds, static () => null).OnComplete(callback);

    public static Tween Value(float from, float to, float seconds, Action<float> set) => To(() => from, set, to, seconds);

    public static Tween To(Func<float> get, Action<float> set, float to, float seconds) => To(get, set, to, seconds, float.Lerp);

    public static Tween To(Func<Vector2> get, Action<Vector2> set, Vector2 to, float seconds) => To(get, set, to, seconds, Vector2.Lerp);

    public static Tween To(Func<Vector3> get, Action<Vector3> set, Vector3 to, float seconds) => To(get, set, to, seconds, Vector3.Lerp);

    public static Tween To(Func<Color> get, Action<Color> set, Color to, float seconds) =>
        To(get, set, to, seconds, static (a, b, t) => Color.From(Vector4.Lerp(a.ToVector(), b.ToVector(), t)));

    /// <summary>Tweens any value that <paramref name="mix"/> can interpolate.</summary>
    public static Tween To<T>(Func<T> get, Action<T> set, T to, float seconds, Func<T, T, float, T> mix) => new Motion(seconds, () =>
    {
        var from = get();
        return progress => set(progress == 1 ? to : mix(from, to, progress));
    });

    /// <summary>Kills the tweens of one target. A tween inside a sequence ends only with its sequence.</summary>
    public static void KillAll(object target)
    {
        for (int i = 0, count = Playing.Count; i < count; i++)
        {
            if (Playing[i].Target == target && !Playing[i].IsNested)
            {
                Playing[i].Kill();
            }
        }
    }

    /// <summary>Kills at once the tweens whose target is gone, which would otherwise end at their next update.</summary>
    public static void KillLost()
    {
        for (int i = 0, count = Playing.Count; i < count; i++)
        {
            if (Playing[i].HasLostTarget && !Playing[i].IsNested)
            {
                Playing[i].Kill();
            }
        }
    }

    /// <summary>Kills every tween there is.</summary>
    public static void KillAll() => Playing.ToList().ForEach(tween => tween.Kill());

    /// <summary>Whether anything is tweening this target.</summary>
    public static bool IsTweening(object target) => Playing.Exists(tween => tween.IsActive && tween.Target == target);

    /// <summary>Without this a tween eases out-quad, and a sequence, punch or shake runs evenly.</summary>
    public Tween Eased(Ease ease) => With(Ease = ease);

    public Tween Eased(Curve curve) => With(Curve = curve.Evaluate);

    public Tween Delayed(float seconds) => With(Delay = MathF.Max(seconds, 0));

    /// <summary>Plays <paramref name="count"/> times in all, or <see cref="Forever"/>.</summary>
    public Tween Looped(int count, LoopKind kind = LoopKind.Restart) => With((_loops, LoopKind) = (count < 0 ? Forever : Math.Max(count, 1), kind));

    /// <summary>Names the target, by which it can be killed and with whose destruction it ends.</summary>
    public Tween For(object target) => With(Target = target);

    /// <summary>When it begins, after its delay; inside a looped sequence, on every loop.</summary>
    public Tween OnStart(Action callback) => With(_onStart = callback);

    public Tween OnUpdate(Action callback) => With(_onUpdate = callback);

    /// <summary>When its last loop has ended; not when it is killed.</summary>
    public Tween OnComplete(Action callback) => With(_onComplete = callback);

    /// <summary>Exactly once, whether it completes or is killed first.</summary>
    public Tween OnKill(Action callback) => With(_onKill = callback);

    /// <summary>Stops it where it is, for good.</summary>
    public virtual void Kill()
    {
        if (IsActive)
        {
            IsActive = false;
            Faults.Run(_onKill);
        }
    }

    /// <summary>Jumps to the end, with its callbacks. An endless tween is just killed.</summary>
    public void Complete()
    {
        if (IsActive && _loops != Forever && !HasLostTarget)
        {
            PlayTo(Length);
        }

        Kill();
    }

    internal static void AdvanceAll()
    {
        // A tween that a callback creates waits for the next step, so that its maker can finish describing it.
        for (int i = 0, count = Playing.Count; i < count; i++)
        {
            Playing[i].Advance();
        }

        Playing.RemoveAll(static tween => !tween.IsActive || tween.IsNested);
    }

    internal static void Reset() => Playing.Clear();

    /// <summary>Plays forward to a time since the beginning, with every callback on the way.</summary>
    internal void PlayTo(double time)
    {
        if (!_started)
        {
            _started = true;
            _onStart?.Invoke();
        }

        bool ends = time >= Length - Clock.Tolerance;
        int loop = LoopAt(time);
        for (; _loop < loop && IsActive; _loop++)
        {
            ShowLoop(Duration);
            if (LoopKind != LoopKind.Yoyo)
            {
                Restart();
            }
        }

        if (IsActive)
        {
            ShowLoop(ends ? Duration : time - (double)_loop * Duration);
            _onUpdate?.Invoke();
        }

        if (ends && IsActive)
        {
            HasFinished = true;
            _onComplete?.Invoke();
        }
    }

    /// <summary>Winds back silently. Before its beginning it shows its start value and is ready to start again.</summary>
    internal void RewindTo(double time)
    {
        if (!_started || time >= Length)
        {
            return;
        }

        _loop = LoopAt(time);
        ShowLoop(time - (double)_loop * Duration);
        (_started, HasFinished) = (time >= 0, false);
    }

    /// <summary>Shows the state at a time within a loop.</summary>
    private protected abstract void Show(double time, int loop);

    /// <summary>Makes ready for the next loop.</summary>
    private protected virtual void Restart() { }

    private int LoopAt(double time) => Duration <= 0 ? 0 : (int)Math.Clamp(time / Duration, 0, _loops == Forever ? int.MaxValue : _loops - 1);

    private void ShowLoop(double time) => Show(LoopKind == LoopKind.Yoyo && _loop % 2 == 1 ? Duration - time : time, _loop);

    private Tween With<T>(T assigned) => this;

    private void Advance()
    {
        if (!IsActive || IsNested)
        {
            return;
        }

        try
        {
            if (!HasLostTarget && !IsPaused && (_elapsed += 1.0 / Clock.StepsPerSecond) >= Delay - Clock.Tolerance)
            {
                PlayTo(Math.Max(_elapsed - Delay, 0));
            }
        }
        catch (Exception exception)
        {
            HasFinished = true;
            Faults.Report(exception);
        }

        if (HasFinished || HasLostTarget)
        {
            Kill();
        }
    }
}
