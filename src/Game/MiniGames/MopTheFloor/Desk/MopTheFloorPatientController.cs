namespace Bedside.Game;

/// <summary>
/// The janitor who brings the mopping game: runs in through the main door as a VIP, calls at the desk once, and, back
/// at the desk after the call, waves now and then until the line moves on. The game dresses its driver in this look.
/// </summary>
public sealed class MopTheFloorPatientController : PatientController<MopTheFloorPatientRefs>
{
    private Routine? _waveCoroutine;

    protected override bool MakesEntrance => ShowEmergencyEnterance;

    public override void InitializePatient(int id, MovementPaths movementPaths, DepartmentAssociatedData associatedGame)
    {
        _waveCoroutine?.Stop();
        _waveCoroutine = null;
        CharacterModelType = CharacterModelType.Janitor;
        base.InitializePatient(id, movementPaths, associatedGame);
    }

    public override void MoveToNextPoint()
    {
        _waveCoroutine?.Stop();
        _waveCoroutine = null;
        base.MoveToNextPoint();
    }

    /// <summary>Waits two to four seconds, then waves, for as long as the janitor stands at the desk.</summary>
    public IEnumerable<Wait> PlayWaveAnimation()
    {
        while (true)
        {
            yield return Wait.Seconds(Rng.Range(2f, 4f));
            _characterRefs.CharacterAnimator.SetTrigger(CharacterAnimationController.WaveTrigger);
        }
    }

    protected override void UpdateFaceExpression() => _characterLoader.SetHappyFace();

    protected override void NextPointReached()
    {
        bool seenBefore = _isPatientArrived;
        bool moving = _pendingMoves > 0;
        base.NextPointReached();
        if (!moving && _patientId == 0 && seenBefore && _waveCoroutine is null)
        {
            _waveCoroutine = StartRoutine(PlayWaveAnimation());
        }
    }

    protected override void DeskReached() => AnnounceVip(MiniGameNames.MopTheFloor);
}
