/*
 * Keeps one patient's place in the queue and drives a PatientMovementController from it.
 * InitializePatient has to run first: it takes a character from the pool, hands its animator to
 * the mover and registers NextPointReached as the arrival callback. Each MoveToNextPoint call then
 * either starts a walk or is counted for later, and NextPointReached works off the counted steps
 * before the patient settles. The first settled arrival at place 0 calls DeskReached, which
 * subclasses override to announce a VIP game instead of showing the bubble.
 */
namespace Bedside.Game;

/// <summary>A patient who steps up one place at a time and, at the desk, shows what they have come for.</summary>
public abstract class PatientController<T> : PatientController
    where T : PatientRefs
{
    private const float CatchUpMultiplier = 2;
    private const float ExitZ = -6;

    protected T _patientRefs = null!;
    protected CharacterModelType CharacterModelType = CharacterModelType.HumanNoNurse;
    /// <summary>
    /// The place in the queue, and also the key to the routes: route k ends at place k, so a
    /// patient at place k stands at the start of route k - 1. During a step it already names the
    /// place being walked to.
    /// </summary>
    protected int _patientId;
    protected PatientMovementController _patientMovementController = null!;
    protected CharacterLoader _characterLoader = null!;
    protected CharacterRefs _characterRefs = null!;
    protected CharacterModel _characterModel = null!;
    protected DepartmentAssociatedData _associatedGame = null!;

    /// <summary>Steps that were asked for while the patient was still walking.</summary>
    protected int _pendingMoves;

    /// <summary>A VIP reaches the desk a second time, after the entrance, and must be announced only once.</summary>
    protected bool _isPatientArrived;

    private Tween? _speechBubbleSeq;
    private Sequence? _moveAwaySeq;

    public override bool IsVip => _associatedGame.IsVip;

    /// <summary>Whether this patient waits unseen and keeps up with the line at a run. Kinds that can do so override it.</summary>
    protected virtual bool MakesEntrance => false;

    public override void InitializePatient(int id, MovementPaths movementPaths, DepartmentAssociatedData associatedGame)
    {
        _patientRefs ??= Owner.Require<T>();
        _patientMovementController = _patientRefs.PatientMovementController;
        _pendingMoves = 0;
        _isPatientArrived = false;
        _patientId = id;
        _associatedGame = associatedGame;
        // Must precede InjectReferences, which needs the animator of the character loaded here. A
        // subclass that wants another model sets CharacterModelType before calling this base
        // method.
        SetupCharacter();
        var mover = _patientMovementController;
        mover.Initialize();
        mover.InjectReferences(mover.Owner, _characterRefs.CharacterAnimator, movementPaths, NextPointReached);
        // A patient given place 3 is put on the first point of route 2, the route its first step
        // will follow. The place must therefore be at least 1, as 0 would ask for route -1.
        mover.MoveToInitialPosition(id - 1);
        SetWalkType(CharacterAnimationType.Walk);
        _speechBubbleSeq?.Kill();
        ForceSetBubbleScale(0);
        _patientRefs.PatientContainer.Active = !MakesEntrance;
        // Hurry has to follow the mover's Initialize, which sets the speed back to the plain queue
        // speed.
        if (MakesEntrance)
        {
            Hurry();
        }
    }

    public override void MoveToNextPoint()
    {
        if (_patientId == 0)
        {
            return;
        }

        if (_patientMovementController.GetMovementState() == LiveMovementState.Move)
        {
            // A walk is not interrupted. For example, a patient on the way from place 3 to place 2
            // who is called again finishes that route at double speed, and NextPointReached then
            // starts route 1. Move leaves the speed alone, so the faster pace also covers the
            // counted steps, until a call finds the patient no longer moving.
            _pendingMoves++;
            _patientMovementController.SetMovementSpeedMultiplier(CatchUpMultiplier);
        }
        else
        {
            _patientMovementController.SetMovementSpeedMultiplier(1);
            Move();
        }

        // Comes last so that the entrance speed replaces whichever multiplier was chosen above.
        if (MakesEntrance)
        {
            Hurry();
        }
    }

    public override void UnLoadPatient()
    {
        // The character is somebody else's from here on, and the mover must not animate it when it is next set up.
        _patientMovementController.MovementRefs.CharacterAnimator = null;
        PoolManager.AddToPool(Pool.Character, _characterLoader);
    }

    public override void HideSpeechBubble() =>
        _speechBubbleSeq = _patientRefs.SpeechBubbleTransform.TweenScale(Vector3.Zero, 0.3f).Eased(Ease.InBack);

    public override void MoveAwayPatient(Action callback)
    {
        var walker = _patientMovementController.Owner;
        _patientMovementController.PlayWalkAnimation();
        KillMoveSequence();
        // The turn and the slide towards ExitZ run together, and the callback is placed at one
        // second, halfway through the two-second slide, so the caller carries on while the patient
        // is still leaving.
        _moveAwaySeq = new Sequence()
            .Append(walker.TweenLocalRotation(new Vector3(0, 180, 0), 0.6f).Eased(Ease.InOutQuad))
            .Join(walker.TweenLocalPosition(Axis.Z, ExitZ, 2).Eased(Ease.InOutQuad))
            .InsertCallback(1, callback);
    }

    public override CharacterModel GetCurrentCharacterSetup() => _characterLoader.GetCurrentCharacterSetup();

    public override CharacterModel GetSecondaryCharacterSetup() => _characterLoader.GetCurrentCharacterSetup();

    public override object[] GetCurrentPatientData() => [_patientId, _characterModel, _associatedGame];

    public override void KillMoveSequence() => _moveAwaySeq?.Kill();

    public override void SetMovementPaths(MovementPaths movementPaths)
    {
        _patientMovementController.SetMultiplePathsList(movementPaths);
        // The patient jumps to the start of its next route in the new set, so this too needs a
        // place of at least 1.
        _patientMovementController.MoveToInitialPosition(_patientId - 1);
    }

    public override void UpdateMovementPathForVIPEntry(MovementPaths movementPaths)
    {
        // The place is left as it is, because the entrance walk is not a step in the queue.
        // NextPointReached still runs at its end and judges the arrival by that unchanged place.
        Hurry();
        _patientMovementController.UpdateMovementPathsForVIPEntry(movementPaths);
    }

    public override Vector3 GetMoveableObjectsPosition() => _patientMovementController.GetMoveableObjectPosition();

    /// <summary>
    /// After the delay, 60% of the duration goes into the turn and 40% into the return to zero
    /// rotation: a duration of 1 gives 0.6 and 0.4 seconds.
    /// </summary>
    public override void RotatePatientContainer(Vector3 rot, float duration, float delay) => new Sequence()
        .AppendInterval(delay)
        .Append(_patientRefs.PatientContainer.TweenLocalRotation(rot, 0.6f * duration).Eased(Ease.OutCirc))
        .Append(_patientRefs.PatientContainer.TweenLocalRotation(Vector3.Zero, 0.4f * duration).Eased(Ease.InCirc));

    /// <summary>
    /// The decrement comes first, so from place 3 the patient takes route 2 and _patientId is 2
    /// from the start of the walk.
    /// </summary>
    protected virtual void Move() => _patientMovementController.MoveToNextPoint(--_patientId);

    protected virtual void UpdateFaceExpression() => _characterLoader.SetSadFace();

    /// <summary>Shows one of a game's own faces, chosen at random, once it has loaded; with none to choose, the face stays.</summary>
    protected void WearOneOf(ResourcesTexture[] faces)
    {
        if (faces.Length == 0)
        {
            return;
        }

        // Held in a local because the face may arrive after _characterLoader has been replaced; it
        // then still goes to the character it was chosen for.
        var loader = _characterLoader;
        Rng.Pick(faces).LoadAsset(face =>
        {
            if (face is not null)
            {
                loader.SetFaceTexture(face);
            }
        });
    }

    protected virtual void SetupCharacter()
    {
        _characterModel = Configs.GameConfigs.GetCharacterModelForType(CharacterModelType);
        _characterLoader = CharacterLoader.FromPool(_characterModel);
        _characterRefs = _characterLoader.Owner.Require<CharacterRefs>();
        UpdateFaceExpression();
        _characterLoader.Owner.PlaceUnder(_patientRefs.PatientContainer);
    }

    protected virtual void NextPointReached()
    {
        // With steps left over, the patient walks straight on, without a resting pose and without
        // DeskReached.
        if (_pendingMoves > 0)
        {
            _pendingMoves--;
            Move();
            return;
        }

        _patientMovementController.ChangeAnimationState(isFinalPoint: _patientId == 0);
        if (_patientId == 0 && !_isPatientArrived)
        {
            _isPatientArrived = true;
            DeskReached();
        }
    }

    /// <summary>Runs on the first arrival at the desk.</summary>
    protected virtual void DeskReached() => ShowSpeechBubble();

    /// <summary>Shows the patient and starts the VIP call, in place of the speech bubble.</summary>
    protected void AnnounceVip(string minigame)
    {
        // The container may still be hidden from InitializePatient if this patient makes an
        // entrance.
        EnablePatientContainer();
        EventManager.DoFireVipPatientArrivedEvent(minigame, ShowEmergencyEnterance);
    }

    protected void Hurry() =>
        _patientMovementController.SetMovementSpeedMultiplier(Configs.GameConfigs.VipPatientQueueMovementSpeedMultiplier);

    protected void SetWalkType(CharacterAnimationType walkType) => _patientMovementController.SetWalkType(walkType);

    protected void ShowSpeechBubble()
    {
        // Stops a bubble tween still in progress, so that a hide and a show do not both drive the
        // scale.
        _speechBubbleSeq?.Kill();
        _speechBubbleSeq = _patientRefs.SpeechBubbleTransform.TweenScale(Vector3.One, 0.5f).Eased(Ease.OutBack);
        UpdateIcon();
    }

    protected void ForceSetBubbleScale(float scale) => _patientRefs.SpeechBubbleTransform.LocalScale = new Vector3(scale);

    protected void UpdateIcon()
    {
        _patientRefs.MiniGameIcon.Sprite = _associatedGame.MiniGameAssociatedIcon;
        _patientRefs.MiniGameIcon.Rect.Size = _associatedGame.MiniGameAssociatedIcon.Size;
    }

    protected void EnablePatientContainer() => _patientRefs.PatientContainer.Active = true;

    protected void DisablePatientContainer() => _patientRefs.PatientContainer.Active = false;
}
