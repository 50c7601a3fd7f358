namespace Bedside.Game;

/// <summary>
/// The slimming machine: it works and glows while the player holds. It keeps the growing machine's target draw and hint
/// so that the two machines answer alike, though here no target is marked and the hint is never asked for.
/// </summary>
public sealed class MMFMachineController : Component
{
    public const string MovementState = "MovementState";

    public Animator MachineAnimator = null!;
    public Particles OrbParticleEffect = null!;
    public SceneObject Tutorial = null!;

    private int _minTargetHeight;
    private int _maxTargetHeight;
    private bool _isTutorialShown;

    public bool IsWorking => MachineAnimator.GetInt(MovementState) == 1;

    public void Initialize()
    {
        Reset();
        MakeMeFitEventManager.OnScalePatient += StartMachine;
        MakeMeFitEventManager.OnMouseButtonUp += StopMachine;
        MakeMeFitEventManager.OnPerfectScale += SetTutorialOff;
        MakeMeFitEventManager.OnPatientReachedMachine += SetMarkerHeight;
        MakeMeFitEventManager.OnSetPatientTargetScaleValues += SetTargetHeight;
    }

    public void Reset()
    {
        StopMachine();
        GameEnd();
        Tutorial.Active = false;
    }

    public void StartGame() => StopMachine();

    public void GameEnd()
    {
        MakeMeFitEventManager.OnScalePatient -= StartMachine;
        MakeMeFitEventManager.OnMouseButtonUp -= StopMachine;
        MakeMeFitEventManager.OnPerfectScale -= SetTutorialOff;
        MakeMeFitEventManager.OnPatientReachedMachine -= SetMarkerHeight;
        MakeMeFitEventManager.OnSetPatientTargetScaleValues -= SetTargetHeight;
    }

    public void SetTargetHeight(int min, int max) => (_minTargetHeight, _maxTargetHeight) = (min, max);

    /// <summary>Draws a target as the growing machine does, and marks nothing with it.</summary>
    public void SetMarkerHeight() => Rng.Range(_minTargetHeight, _maxTargetHeight);

    public void SetTutorialPosition(float y)
    {
        Tutorial.Active = true;
        var at = Tutorial.LocalPosition;
        Tutorial.LocalPosition = at with { Y = y };
        _isTutorialShown = true;
    }

    public void SetTutorialOff(int state) =>
        Tutorial.PunchScale(new Vector3(0.1f), 0.5f, 4, 1).OnComplete(() => Tutorial.Active = false);

    public bool IsTutorialShown => _isTutorialShown;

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
}
