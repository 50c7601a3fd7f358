namespace Bedside.Game;

/// <summary>
/// The machine at the head of the line: it works and glows while the player holds, and draws a target for every
/// patient that steps in. A hint can point at the target until the first patient has been praised.
/// </summary>
public abstract class BoothMachine : Component
{
    public const string MovementState = "MovementState";

    public Animator MachineAnimator = null!;
    public Particles OrbParticleEffect = null!;
    public SceneObject Tutorial = null!;

    protected int _minTargetHeight;
    protected int _maxTargetHeight;
    protected bool _isTutorialShown;

    public bool IsWorking => MachineAnimator.GetInt(MovementState) == 1;

    public bool IsTutorialShown => _isTutorialShown;

    protected abstract BoothEventHub Hub { get; }

    public void Initialize()
    {
        Reset();
        var hub = Hub;
        hub.OnScalePatient += StartMachine;
        hub.OnMouseButtonUp += StopMachine;
        hub.OnPerfectScale += SetTutorialOff;
        hub.OnPatientReachedMachine += SetMarkerHeight;
        hub.OnSetPatientTargetScaleValues += SetTargetHeight;
        InitializeBars();
    }

    public void Reset()
    {
        StopMachine();
        GameEnd();
        UninitializeBars();
        // A punch cut short would leave the hint swollen for its next showing.
        Tween.KillAll(Tutorial);
        Tutorial.LocalScale = Vector3.One;
        Tutorial.Active = false;
    }

    public void StartGame() => StopMachine();

    public void GameEnd()
    {
        var hub = Hub;
        hub.OnScalePatient -= StartMachine;
        hub.OnMouseButtonUp -= StopMachine;
        hub.OnPerfectScale -= SetTutorialOff;
        hub.OnPatientReachedMachine -= SetMarkerHeight;
        hub.OnSetPatientTargetScaleValues -= SetTargetHeight;
    }

    public void SetTargetHeight(int min, int max) => (_minTargetHeight, _maxTargetHeight) = (min, max);

    /// <summary>Draws the bar index of the patient's target, from the level's lowest up to, not including, its bound.</summary>
    public virtual void SetMarkerHeight() => DrawTarget();

    public void SetTutorialPosition(float y)
    {
        Tutorial.Active = true;
        Tutorial.LocalPosition = Tutorial.LocalPosition with { Y = y };
        _isTutorialShown = true;
    }

    /// <summary>The hint pops and goes once a patient has been praised.</summary>
    public virtual void SetTutorialOff(int state) =>
        Tutorial.PunchScale(new Vector3(0.1f), 0.5f, 4, 1).OnComplete(() => Tutorial.Active = false);

    public void StartMachine()
    {
        MachineAnimator.SetInt(MovementState, 1);
        OrbParticleEffect.Owner.Active = true;
    }

    public void StopMachine()
    {
        MachineAnimator.SetInt(MovementState, 0);
        OrbParticleEffect.Owner.Active = false;
    }

    protected int DrawTarget() => _maxTargetHeight <= _minTargetHeight ? _minTargetHeight : Rng.Range(_minTargetHeight, _maxTargetHeight);

    protected virtual void InitializeBars()
    {
    }

    protected virtual void UninitializeBars()
    {
    }
}
