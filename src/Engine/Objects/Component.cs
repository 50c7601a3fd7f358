namespace Bedside.Engine;

/// <summary>
/// Behaviour or data on a <see cref="SceneObject"/>. Its public fields and settable auto-properties are what
/// content authors, and what a copy takes over; everything else starts fresh in a copy.
/// </summary>
public abstract class Component : Element
{
    private bool _woken;

    public SceneObject Owner { get; internal set; } = null!;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Enabled, on an object that is active in a scene.</summary>
    public bool IsRunning { get; private set; }

    internal bool HasStarted { get; set; }

    internal int Phases { get; set; }

    internal int RoutineEpoch { get; private set; }

    /// <summary>Runs <paramref name="steps"/> at once up to its first wait. It ends when the owner is deactivated.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => new(this, steps);

    public void StopRoutines() => RoutineEpoch++;

    public override string ToString() => $"{GetType().Name} on {Owner}";

    /// <summary>Once, when the owner is first active in a scene, whether or not this is enabled.</summary>
    protected internal virtual void OnWake() { }

    protected internal virtual void OnEnable() { }

    /// <summary>Once, before the first update. In a loaded scene every wake and enable comes before any start.</summary>
    protected internal virtual void OnStart() { }

    /// <summary>Every step, just before the physics moves.</summary>
    protected internal virtual void OnPhysicsStep() { }

    /// <summary>A collider of the owner, or of the owner's body, has met another, and at least one of them is a trigger.</summary>
    protected internal virtual void OnTriggerEnter(Collider other) { }

    protected internal virtual void OnTriggerStay(Collider other) { }

    /// <summary>Only for moving apart: hiding or destroying a collider tells nobody.</summary>
    protected internal virtual void OnTriggerExit(Collider other) { }

    /// <summary>The owner has bumped into something. Velocities are already those after the bump.</summary>
    protected internal virtual void OnCollisionEnter(Collision collision) { }

    protected internal virtual void OnCollisionExit(Collision collision) { }

    protected internal virtual void OnUpdate() { }

    /// <summary>Every step, after tweens and routines: the place to collect finished jobs.</summary>
    protected internal virtual void OnPollJobs() { }

    /// <summary>Every step, just before the late update: the place for clips and particles.</summary>
    protected internal virtual void OnAnimate() { }

    protected internal virtual void OnLateUpdate() { }

    protected internal virtual void OnDisable() { }

    /// <summary>Only for a component that has woken.</summary>
    protected internal virtual void OnDestroy() { }

    protected internal virtual void OnPause(bool paused) { }

    protected internal virtual void OnQuit() { }

    /// <summary>Brings the lifecycle in line with the flags. Callbacks may change them again, so each is read afresh.</summary>
    internal void Refresh()
    {
        if (Owner is null)
        {
            return;
        }

        if (!Owner.ActiveInHierarchy)
        {
            StopRoutines();
        }
        else if (!_woken && !IsGone)
        {
            _woken = true;
            Faults.Run(static component => component.OnWake(), this);
        }

        if (IsRunning == (Enabled && Owner.ActiveInHierarchy && !IsGone))
        {
            return;
        }

        IsRunning = !IsRunning;
        if (IsRunning)
        {
            Phase.Enlist(this);
            Faults.Run(static component => component.OnEnable(), this);
        }
        else
        {
            Faults.Run(static component => component.OnDisable(), this);
        }
    }

    internal void Begin()
    {
        HasStarted = true;
        OnStart();
    }

    internal override void DestroyNow()
    {
        IsGone = true;
        StopRoutines();
        Refresh();
        if (_woken)
        {
            Faults.Run(static component => component.OnDestroy(), this);
        }

        Owner.Remove(this);
    }
}
