namespace Bedside.Game;

/// <summary>
/// One patient of the screening line. It steps up a place at every decision, walks into the scanner, steps out to
/// the decision spot once scanned, hangs from the player's drag, and after the verdict walks off to the admitted or
/// the turned-away side, where it tells whether the verdict was right.
/// </summary>
public sealed class PDPatientBehaviorController : Component
{
    /// <summary>Where the line's places are counted from, along x.</summary>
    public const float LineX = 12;

    /// <summary>A patient facing the scanner and the camera beyond it; the model inside is turned round to match.</summary>
    public const float FacingYaw = -90;

    /// <summary>A patient that has waited through this many scan ends loses the level.</summary>
    private const int MostStepsAhead = 2;

    private const float StepOutTime = 1;
    private const float LiftHeight = 0.25f;
    private const float LiftTime = 0.1f;
    private const float DragAnimatorSpeed = 0.4f;
    private const float WalkAnimatorSpeed = 2;
    private const float FollowRate = 10;

    /// <summary>The drag in pixels is scaled by this into the share of the way to the stand point.</summary>
    private const float LeanPerPixel = 0.0025f;
    private const float MostLean = 0.2f;
    private const float LeanDeadZone = 0.05f;

    public CharacterLoader Character = null!;
    public SceneObject PatientTransform = null!;
    public Animator PatientAnimator = null!;
    public SceneObject PositiveParticles = null!;
    public SceneObject NegativeParticles = null!;

    private int _patientId;
    private int _currentQueuePoint;
    private int _stepsAheadExit;
    private Vector3 _currentPlayerPosition;
    private Tween? _queueMovementSeq;
    private Tween? _particleScaleSequence;
    private Tween? _walkOff;
    private bool _isRejected;
    private bool _isGameOver;
    private bool _isInitialized;
    private bool _isPatientInfected;
    private bool _isAwaitingDirection;
    private PatientDetectorLevelDataModel _dataModel = null!;
    private Vector3 dragMovePosition;
    private Vector3 dragDirection;
    private bool _isDragging;

    public bool CanTakeInput { get; private set; }

    public int PatientId => _patientId;

    public int CurrentQueuePoint => _currentQueuePoint;

    public bool IsAwaitingDirection => _isAwaitingDirection;

    public bool IsPatientInfected => _isPatientInfected;

    public bool IsRejected => _isRejected;

    public bool IsDragging => _isDragging;

    public bool IsMoving => _queueMovementSeq is { IsActive: true };

    private static PatientDetectorGameConfig Config => Configs.PatientDetectorGameConfigs;

    public void Initialize(int id, Vector3 position, PatientDetectorLevelDataModel dataModel, int gender)
    {
        _dataModel = dataModel;
        _stepsAheadExit = 1;
        _patientId = id - 2;
        PDConstants.PatientArray.Add(_patientId);

        // Dressed from a copy: the shared look serves every ordinary patient of the hospital, who must not all take
        // this patient's body after a level.
        var look = Configs.GameConfigs.HumanNoNurseCharacterModel.Copy();
        look.BodyId = gender;
        Character.LoadCharacter(look);

        CanTakeInput = false;
        _isGameOver = false;
        _isAwaitingDirection = false;
        _isDragging = false;
        _isInitialized = true;
        PositiveParticles.Active = false;
        NegativeParticles.Active = false;
        _currentQueuePoint = id;
        PlayIdleAnimation();
        _currentPlayerPosition = position;
        InitializeEvents();
        PatientTransform.LocalPosition = position;
        PatientTransform.LocalRotation = Quaternion.Euler(0, FacingYaw, 0);
        if (_currentQueuePoint-- > 0)
        {
            MoveTowards();
        }

        PatientAnimator.Speed = WalkAnimatorSpeed;
    }

    /// <summary>Every swipe moves the line up a place; the one that reaches place 0 walks on into the scanner.</summary>
    public void MoveToNextPoint()
    {
        if (_currentQueuePoint-- > 0)
        {
            MoveTowards();
        }
    }

    /// <summary>A scan has ended: the scanned patient steps out to the decision spot; one already waiting there shuffles on.</summary>
    public void MoveToExitPoint()
    {
        if (_currentQueuePoint > 0)
        {
            return;
        }

        if (_stepsAheadExit > MostStepsAhead)
        {
            _isGameOver = true;
            EventManager.DoFireFailGameEvent();
        }

        if (_isAwaitingDirection)
        {
            MoveAhead();
            return;
        }

        _isPatientInfected = PDConstants.InfectedPatient;
        PlayWalkAnimation();
        CanTakeInput = true;
        _isAwaitingDirection = true;
        var marker = _isPatientInfected ? PositiveParticles : NegativeParticles;
        _particleScaleSequence?.Kill();
        _particleScaleSequence = new Sequence()
            .Append(marker.TweenScale(0.25f, 0.5f))
            .Append(marker.PunchScale(new Vector3(0.05f), 0.5f, 4, 1))
            .For(this);
        Move(PatientTransform.TweenLocalPosition(PDConstants.ExitPoint, StepOutTime).Eased(Ease.InOutQuad).OnComplete(MoveToExit));
    }

    public void UpdateQueue() => PDConstants.PatientArray[_patientId]--;

    /// <summary>Whether this patient's counter is the lowest of the level: its turn has come.</summary>
    public bool IsFrontPatient()
    {
        int lowest = 100;
        foreach (int counter in PDConstants.PatientArray)
        {
            lowest = Math.Min(lowest, counter);
        }

        return _patientId < PDConstants.PatientArray.Count && PDConstants.PatientArray[_patientId] == lowest;
    }

    public void OnStartPatientDrag()
    {
        _isDragging = true;
        dragMovePosition = PDConstants.ExitPoint;
    }

    /// <summary>Leans the patient towards the side the drag points to, a fifth of the way at most.</summary>
    public void OnPatientDrag(float drag)
    {
        float f = Math.Clamp(drag * LeanPerPixel, -MostLean, MostLean);
        SceneObject? point;
        if (f > LeanDeadZone)
        {
            point = PDConstants.PositiveStandPoints[0];
        }
        else if (f < -LeanDeadZone)
        {
            point = PDConstants.NegativeStandPoints[0];
            f = Math.Abs(f);
        }
        else
        {
            dragMovePosition = PDConstants.ExitPoint;
            return;
        }

        dragDirection = point.Position - PDConstants.ExitPoint;
        dragMovePosition = PDConstants.ExitPoint + dragDirection * f;
    }

    /// <summary>A drag let go short of a verdict: the patient drops back onto the spot, facing front.</summary>
    public void OnEndPatientDrag(bool reset)
    {
        _isDragging = false;
        PatientTransform.Position = PDConstants.ExitPoint;
        PatientTransform.LocalEulerAngles = new(0, FacingYaw, 0);
        PatientTransform.TweenPosition(Axis.Y, 0, LiftTime).For(this);
        PatientAnimator.SetInt(CharacterAnimationController.MovementParameter, 0);
        PatientAnimator.Speed = WalkAnimatorSpeed;
    }

    /// <summary>The lift when the drag takes hold: the patient is raised and its legs slow to a dangle.</summary>
    public void Grab()
    {
        PatientTransform.TweenPosition(Axis.Y, LiftHeight, LiftTime).For(this);
        PatientAnimator.SetInt(CharacterAnimationController.MovementParameter, 1);
        PatientAnimator.Speed = DragAnimatorSpeed;
        OnStartPatientDrag();
    }

    /// <summary>The queue lets go of the patient once the verdict is in.</summary>
    public void ReleaseDrag() => _isDragging = false;

    /// <summary>The verdict: the patient comes down, stops listening and, after a moment, walks off to its side.</summary>
    public void PlayerSwiped(PDSwipeDirection direction)
    {
        if (!IsFrontPatient())
        {
            return;
        }

        PatientTransform.TweenPosition(Axis.Y, 0, LiftTime).For(this);
        UnInitializeEvents();
        PDConstants.ProgressAutomatically = false;
        _isRejected = direction == PDSwipeDirection.Left;
        PlayWalkAnimation();
        _walkOff = Tween.After(Config.MoveOutOfMachineTime, MoveOutOfMachine).For(this);
        PatientDetectorEventManager.DoFirePatientMoveToNextPointEvent();
        PatientDetectorEventManager.DoFireSwipePatientReportStatusEvent(_isRejected);
    }

    /// <summary>Back to the pool: nothing that this patient started may reach the next level.</summary>
    public void Pooled()
    {
        Tween.KillAll(this);
        _queueMovementSeq = _particleScaleSequence = _walkOff = null;
        _isDragging = false;
        CanTakeInput = false;
        _isAwaitingDirection = false;
        if (_isInitialized)
        {
            UnInitializeEvents();
        }
    }

    public void PlayIdleAnimation() => PatientAnimator.SetInt(CharacterAnimationController.MovementParameter, 0);

    public void PlaySadIdleAnimation() => PatientAnimator.SetInt(CharacterAnimationController.MovementParameter, 0);

    public void PlayWalkAnimation() => PatientAnimator.SetInt(CharacterAnimationController.MovementParameter, 1);

    public void PlaySadWalkAnimation() => PatientAnimator.SetInt(CharacterAnimationController.MovementParameter, 1);

    protected override void OnUpdate()
    {
        if (!_isDragging)
        {
            return;
        }

        // Held, the patient hangs a little above the floor wherever the drag leans it.
        float rate = Maths.Clamp01(Clock.Delta * FollowRate);
        PatientTransform.Position = Vector3.Lerp(PatientTransform.Position, dragMovePosition + new Vector3(0, LiftHeight, 0), rate);
        if (dragMovePosition == PDConstants.ExitPoint)
        {
            PatientTransform.LocalRotation = Quaternion.Slerp(PatientTransform.LocalRotation, Quaternion.Euler(0, FacingYaw, 0), Clock.Delta * FollowRate);
        }
        else
        {
            var facing = Quaternion.Look(-Vector3.Normalize(dragDirection));
            PatientTransform.Rotation = Quaternion.Slerp(PatientTransform.Rotation, facing, rate);
        }
    }

    protected override void OnDisable()
    {
        if (_isInitialized)
        {
            UnInitializeEvents();
        }
    }

    private void InitializeEvents()
    {
        PatientDetectorEventManager.OnPatientMoveToNextPoint += MoveToNextPoint;
        PatientDetectorEventManager.OnPatientMoveToExitPoint += MoveToExitPoint;
        PatientDetectorEventManager.OnUpdateQueue += UpdateQueue;
    }

    private void UnInitializeEvents()
    {
        PatientDetectorEventManager.OnPatientMoveToNextPoint -= MoveToNextPoint;
        PatientDetectorEventManager.OnPatientMoveToExitPoint -= MoveToExitPoint;
        PatientDetectorEventManager.OnUpdateQueue -= UpdateQueue;
        _isInitialized = false;
    }

    /// <summary>
    /// The place of the current counter in the line, to one side on even places and the other on odd ones, so that seen
    /// along the line each waiting patient stands clear of the one in front instead of hiding behind it.
    /// </summary>
    private Vector3 Place() => new(
        LineX - Config.DistanceInQueue * (_currentQueuePoint - 2),
        0,
        PDConstants.SpawnPoint.Z + (_currentQueuePoint % 2 == 0 ? 1 : -1) * Rng.Range(Config.PatientXOffset / 2, Config.PatientXOffset));

    private void MoveTowards()
    {
        PlayWalkAnimation();
        Move(PatientTransform.TweenLocalPosition(Place(), Config.MovementInQueueSpeed).Eased(Ease.OutQuad).OnComplete(OnPointReached));
    }

    private void OnPointReached()
    {
        if (_currentQueuePoint <= 0)
        {
            MoveAndRotate();
        }
        else
        {
            PlayIdleAnimation();
        }
    }

    private void MoveAndRotate() =>
        Move(PatientTransform.TweenLocalPosition(PDConstants.CheckPoint, Config.MovementInQueueSpeed).Eased(Ease.OutQuad).OnComplete(OnMachineReached));

    private void OnMachineReached()
    {
        PlayIdleAnimation();
        PatientDetectorEventManager.DoFirePatientReachedMachineEvent();
        PatientDetectorEventManager.DoFireSetupPatientProfilePic(Character.GetCurrentCharacterSetup());
    }

    private void MoveToExit()
    {
        PDConstants.ProgressAutomatically = true;
        PlayIdleAnimation();
        PatientDetectorEventManager.DoFireAllowInputToDragEvent();
    }

    /// <summary>Left waiting through another scan, the patient shuffles a step on.</summary>
    private void MoveAhead()
    {
        _stepsAheadExit++;
        PlayWalkAnimation();
        var ahead = PatientTransform.Position + new Vector3(Rng.Range(-Config.PatientXOffset, Config.PatientXOffset), 0, -Config.DistanceInQueue);
        Move(PatientTransform.TweenLocalPosition(ahead, StepOutTime).OnComplete(PlayIdleAnimation));
    }

    /// <summary>The walk to the chosen side, judged as it begins.</summary>
    private void MoveOutOfMachine()
    {
        PatientDetectorEventManager.DoFirePatientExitMachineEvent();
        PatientDetectorEventManager.DoFireUpdateQueueEvent();
        var points = _isRejected ? PDConstants.NegativeStandPoints : PDConstants.PositiveStandPoints;
        var standPoint = points[Rng.Range(0, points.Length)];
        var firstTurn = Quaternion.Euler(0, _isRejected ? 0 : 180, 0);

        // The second turn adds a quarter to what the first gives as a quaternion's y, 1 or 0.
        float finalYaw = firstTurn.Y + (_isRejected ? -90 : 90);
        Move(new Sequence()
            .AppendCallback(GameOver)
            .Append(PatientTransform.TweenLocalPosition(standPoint.Position, Config.MovementOutOfHospitalSpeed))
            .Join(PatientTransform.TweenLocalRotation(firstTurn, 0.2f).Eased(Ease.InSine))
            .Append(PatientTransform.TweenLocalRotation(new Vector3(0, finalYaw, 0), 0.2f).Eased(Ease.InSine))
            .OnComplete(DecisionMade));
    }

    /// <summary>Wrong when one with the symptom was turned away, or one without it admitted. The body plays no part.</summary>
    private void GameOver()
    {
        if (_isPatientInfected == _isRejected)
        {
            PatientDetectorEventManager.DoFireWrongDecisionMadeEvent();
        }
    }

    private void DecisionMade()
    {
        PlayIdleAnimation();
        if (!_isGameOver)
        {
            PatientDetectorEventManager.DoFirePatientDecisionMadeEvent();
        }
    }

    private void Move(Tween movement)
    {
        _queueMovementSeq?.Kill();
        _queueMovementSeq = movement.For(this);
    }
}
