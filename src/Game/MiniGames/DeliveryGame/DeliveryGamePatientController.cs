namespace Bedside.Game;

/// <summary>
/// The delivery group in the reception line: porters with the item that the player will push to its door. They walk up
/// like any patient and, at the desk, call as a VIP; arriving there again after a run through the main door, they wave.
/// </summary>
public sealed class DeliveryGamePatientController : PatientController<DeliveryGamePatientRefs>
{
    private readonly string _animatorPlayerState = DeliveryGamePlayerMovement.PlayerState;
    private int _selectedPropIndex = -1;
    private Routine? _waveCoroutine;

    /// <summary>The item that the group carries.</summary>
    public int SelectedPropIndex => _selectedPropIndex;

    protected override bool MakesEntrance => ShowEmergencyEnterance;

    public override void InitializePatient(int id, MovementPaths movementPaths, DepartmentAssociatedData associatedGame)
    {
        _isPatientArrived = false;
        CharacterModelType = CharacterModelType.HumanNoNurse;
        _waveCoroutine?.Stop();
        base.InitializePatient(id, movementPaths, associatedGame);

        // The group's own people stand in for the one the line hands out.
        _characterLoader.Owner.Active = false;
        foreach (var character in _patientRefs._characters)
        {
            if (character.Owner.Get<CharacterLoader>() is { } porter)
            {
                porter.LoadCharacter(CharacterModelType.Nurse);
                porter.SetHappyFace();
            }
        }

        ShowProp(associatedGame.AssociatedGame);
        PlayAnimation(1);
    }

    public void ShowProp(MiniGameType miniGame)
    {
        var refs = _patientRefs;
        int items = refs._propObjects.Length;
        int level = EventManager.DoFireGetMiniGameLevelEvent(miniGame);
        if (level >= items)
        {
            level = Rng.Range(0, items);
        }

        var sequence = refs._PropsAppearanceSequence;
        _selectedPropIndex = sequence[((level % sequence.Length) + sequence.Length) % sequence.Length];
        for (int i = 0; i < items; i++)
        {
            refs._propObjects[i].Active = i == _selectedPropIndex;
        }
    }

    public override object[] GetCurrentPatientData() => [.. base.GetCurrentPatientData(), _selectedPropIndex];

    /// <summary>The run in through the main door is walked too, not glided.</summary>
    public override void UpdateMovementPathForVIPEntry(MovementPaths movementPaths)
    {
        base.UpdateMovementPathForVIPEntry(movementPaths);
        PlayAnimation(1);
    }

    public void PlayAnimation(int state)
    {
        foreach (var character in _patientRefs._characters)
        {
            character.SetInt(_animatorPlayerState, state);
        }
    }

    public IEnumerable<Wait> PlayWaveAnimation()
    {
        var characters = _patientRefs._characters;
        while (characters.Length > 0)
        {
            characters[Rng.Range(0, characters.Length)].SetTrigger(CharacterAnimationController.WaveTrigger);
            yield return Wait.Seconds(Rng.Range(2, 4));
        }
    }

    protected override void Move()
    {
        _waveCoroutine?.Stop();
        base.Move();
        PlayAnimation(1);
    }

    protected override void UpdateFaceExpression()
    {
        // The group keeps its cheerful faces.
    }

    protected override void NextPointReached()
    {
        if (_pendingMoves > 0)
        {
            _pendingMoves--;
            Move();
            return;
        }

        PlayAnimation(0);
        _patientMovementController.ChangeAnimationState(isFinalPoint: _patientId == 0);
        if (_patientId != 0)
        {
            return;
        }

        if (!_isPatientArrived)
        {
            _isPatientArrived = true;
            AnnounceVip(MiniGameNames.DeliveryGame);
        }
        else
        {
            _waveCoroutine = StartRoutine(PlayWaveAnimation());
        }
    }
}
