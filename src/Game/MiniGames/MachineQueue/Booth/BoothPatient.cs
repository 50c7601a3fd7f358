namespace Bedside.Game;

/// <summary>
/// One patient of a booth game's line. It steps up place by place, walks into the machine and turns to face the
/// player; while the player holds, the machine works on it (each game says how); once let go it dances, walks out
/// and reports. The last of the line stays in the machine to dance. Everything it says goes through its game's hub.
/// </summary>
public abstract class BoothPatient : Component
{
    private const float QueueBaseZ = -6;
    private const float TurnTime = 0.25f;
    private const float WalkOffDelay = 0.5f;
    private const float WorkingAnimationSpeed = 8;
    private static readonly Vector3 FacingPlayer = new(0, 90, 0);
    private static readonly CharacterAnimationType[] Dances = [CharacterAnimationType.Wave, CharacterAnimationType.SillyDance, CharacterAnimationType.TwistDance];

    public CharacterLoader Character = null!;
    public CharacterLoader HighlightCharacter = null!;
    public SceneObject HighlightCharacterContainer = null!;
    public SceneObject CharacterTransform = null!;
    public Animator PatientAnimator = null!;
    public Animator HighlightAnimator = null!;
    public Particles? ExplosionParticle;
    public SceneObject Fireflies = null!;

    protected int _patientId;
    protected int _currentQueuePoint;
    protected float scaleUpDeltaTime;
    protected float scaleUpAcceleration;
    protected bool _isRejected;
    protected bool _isInitialized;
    protected bool _isExploded;
    private Vector3 _currentPlayerPosition;
    private Tween? _queueMovementSeq;

    public bool CanTakeInput { get; protected set; }

    public bool IsExploded => _isExploded;

    public int CurrentQueuePoint => _currentQueuePoint;

    public bool IsRejected => _isRejected;

    /// <summary>Whether a release now lets this patient go: each game has its own mark.</summary>
    public abstract bool IsReadyToLeave { get; }

    protected abstract BoothEventHub Hub { get; }

    protected abstract BoothGameConfig Config { get; }

    /// <summary>What walks through the line and into the machine.</summary>
    protected abstract SceneObject Mover { get; }

    protected abstract Vector3 CheckPoint { get; }

    protected abstract Vector3 ExitPoint { get; }

    /// <summary>Whether this is the last patient of the level, who stays in the machine.</summary>
    protected abstract bool IsLastPatient { get; }

    /// <summary>Called by the queue with id = 2 + the load index, the patients in the level and the load position.</summary>
    public virtual void Initialize(int id, int patientsToLoad, Vector3 pos)
    {
        _patientId = id - 2;
        var look = _patientId == 0 ? EventManager.DoFireGetCurrentCharacterSetupEvent() : null;
        Character.LoadCharacter(look ?? Configs.GameConfigs.GetCharacterModelForType(CharacterModelType.HumanNoNurse));
        HighlightCharacter.LoadCharacter(Character.GetCurrentCharacterSetup());

        _isExploded = false;
        CanTakeInput = false;
        _isInitialized = true;
        _currentQueuePoint = id;
        scaleUpDeltaTime = 0;
        scaleUpAcceleration = Config.ScaleUpAcceleration;
        SetInteraction(null);
        SetSpeed(1);
        Idle();
        _currentPlayerPosition = pos;
        InitializeEvents();
        Mover.LocalPosition = pos;
        Mover.LocalRotation = Quaternion.Identity;
        MoveToNextPoint();
        Fireflies.Active = false;
        Character.Owner.Active = true;
        HighlightCharacterContainer.Active = false;
    }

    public abstract void SetScaleValues(float patientMin, float patientMax);

    public virtual void SetTargetHeight(float target)
    {
    }

    public abstract void UpdateQueue();

    public void MoveToNextPoint()
    {
        if (_currentQueuePoint > 0 && !_isExploded)
        {
            _currentQueuePoint--;
            StepUp();
        }
        else
        {
            _currentQueuePoint--;
        }
    }

    public void OnMouseDown() => (scaleUpDeltaTime, scaleUpAcceleration) = (0, Config.ScaleUpAcceleration);

    public void OnMouseUp()
    {
        (scaleUpDeltaTime, scaleUpAcceleration) = (0, Config.ScaleUpAcceleration);
        HighlightCharacterContainer.Active = false;
        SetSpeed(1);
    }

    /// <summary>One held frame: the glow and sparkle come on, the clip hurries, and the game's own work follows.</summary>
    public void ScaleUp()
    {
        if (_currentQueuePoint > 0 || _isExploded)
        {
            return;
        }

        Fireflies.Active = true;
        HighlightCharacterContainer.Active = true;
        if (PatientAnimator.Speed <= 1)
        {
            SetSpeed(WorkingAnimationSpeed);
        }

        float t = scaleUpDeltaTime += Clock.Delta;
        float a = scaleUpAcceleration += Config.ScaleUpAccelerationOverTime * Clock.Delta;
        Work(t, a);
    }

    /// <summary>The queue lets the patient go: it stops listening, and walks out once the machine has let it down.</summary>
    public void PlayerSwiped()
    {
        if (_currentQueuePoint > 0)
        {
            return;
        }

        Hub.DoFireDisableInputToScale();
        UnInitializeEvents();
        _isRejected = false;
        Walk();
        Tween.After(Config.MoveOutOfMachineTime, MoveOutOfHospital).For(this);
    }

    /// <summary>Back to the pool: nothing that this patient started may reach the next level.</summary>
    public virtual void Pooled()
    {
        Tween.KillAll(this);
        Tween.KillAll(Mover);
        _queueMovementSeq = null;
        if (_isInitialized)
        {
            UnInitializeEvents();
        }
    }

    public virtual bool IsFrontPatient() => _patientId == 0;

    public void ReachedExit() => Idle();

    protected override void OnDisable()
    {
        if (_isInitialized)
        {
            UnInitializeEvents();
        }
    }

    /// <summary>The game's work on the patient in one held frame, after t and a have advanced.</summary>
    protected abstract void Work(float t, float a);

    /// <summary>The patient stands in the machine: it puts on its glow before it may be worked on.</summary>
    protected abstract void PrepareHighlight();

    /// <summary>
    /// The glow lies right on the person and is drawn over it, so only the body and its clothes wear it: glowing hair
    /// and a glowing head would show the back of the hair through the face. Dressing puts them back each time.
    /// </summary>
    /// <summary>
    /// The glow for every slot of a highlight body but its skin, which is left unseen: drawn over, the skin that the
    /// clothes hide, down the neck into the chest, would show through them.
    /// </summary>
    protected static Material?[] GlowSlots(Renderer body, Material glow, bool girl)
    {
        var slots = Enumerable.Repeat<Material?>(glow, body.Materials.Length).ToArray();
        int skin = CharacterLoader.PersonSlots(girl).Skin;
        if (skin < slots.Length)
        {
            slots[skin] = UnseenSkin;
        }

        return slots;
    }

    private static readonly Material UnseenSkin = new() { Name = "Unseen skin", Color = new Color(0, 0, 0, 0), Blend = BlendMode.Alpha, Unlit = true };

    protected void BareHighlightHead()
    {
        foreach (var piece in HighlightCharacter.Head.Concat(HighlightCharacter.BoyHair).Concat(HighlightCharacter.GirlHair).Concat(HighlightCharacter.Accessories))
        {
            piece.Owner.Active = false;
        }
    }

    /// <summary>After the machine has heard of the arrival.</summary>
    protected virtual void Arrived()
    {
    }

    /// <summary>The state to praise with (0 perfect, 1 not), or none when the patient leaves disappointed.</summary>
    protected abstract int? FinalFeedback();

    /// <summary>The last leg of the walk out, from the exit point to wherever the patient goes.</summary>
    protected abstract Tween WalkAway();

    protected virtual void Listen()
    {
    }

    protected virtual void StopListening()
    {
    }

    protected void Pulse(float t) =>
        Vibration.Vibrate(t < 0.5f ? ImpactFeedback.Light : t < 1 ? ImpactFeedback.Medium : ImpactFeedback.Heavy);

    protected void SetSpeed(float speed) => (PatientAnimator.Speed, HighlightAnimator.Speed) = (speed, speed);

    private void InitializeEvents()
    {
        var hub = Hub;
        hub.OnPatientMoveToNextPoint += MoveToNextPoint;
        hub.OnSetPatientLoadScaleValues += SetScaleValues;
        hub.OnScalePatient += ScaleUp;
        hub.OnUpdateQueue += UpdateQueue;
        hub.OnMouseButtonDown += OnMouseDown;
        hub.OnMouseButtonUp += OnMouseUp;
        hub.OnSetPatientTargetHeight += SetTargetHeight;
        Listen();
    }

    private void UnInitializeEvents()
    {
        var hub = Hub;
        hub.OnPatientMoveToNextPoint -= MoveToNextPoint;
        hub.OnSetPatientLoadScaleValues -= SetScaleValues;
        hub.OnScalePatient -= ScaleUp;
        hub.OnUpdateQueue -= UpdateQueue;
        hub.OnMouseButtonDown -= OnMouseDown;
        hub.OnMouseButtonUp -= OnMouseUp;
        hub.OnSetPatientTargetHeight -= SetTargetHeight;
        StopListening();
        _isInitialized = false;
    }

    private void StepUp()
    {
        Walk();
        float x = _currentPlayerPosition.X + Rng.Range(-Config.PatientXOffset, Config.PatientXOffset);
        var place = new Vector3(x, 0, QueueBaseZ - Config.DistanceInQueue * (_currentQueuePoint - 2));
        Move(Mover.TweenLocalPosition(place, Config.MovementInQueueSpeed).OnComplete(() =>
        {
            if (_currentQueuePoint > 0 || _isExploded)
            {
                Idle();
            }
            else
            {
                MoveToMachine();
            }
        }));
    }

    private void MoveToMachine() => Move(Mover.TweenLocalPosition(CheckPoint, Config.MovementInQueueSpeed).OnComplete(OnMachineReached));

    private void OnMachineReached()
    {
        Idle();
        PrepareHighlight();
        Mover.TweenLocalRotation(FacingPlayer, TurnTime).For(this);
        CanTakeInput = true;
        Hub.DoFireAllowInputToDragEvent();
        Hub.DoFirePatientReachedMachineEvent();
        Arrived();
    }

    private void MoveOutOfHospital()
    {
        Fireflies.Active = false;
        if (FinalFeedback() is { } state)
        {
            Character.SetHappyFace();
            Dance();
            Hub.DoFirePerfectScaleEvent(state);
            Vibration.Vibrate(ImpactFeedback.Medium);
        }
        else
        {
            SetMovement(CharacterAnimationType.Idle);
            SetInteraction(CharacterAnimationType.RejectionSit);
            Vibration.Vibrate(ImpactFeedback.Heavy);
        }

        if (IsLastPatient)
        {
            Dance();
            DecisionMade();
            return;
        }

        Tween.After(Config.MidLevelInterDelay, EventManager.DoFireGameStepCompleteEvent).For(this);
        Hub.DoFireUpdateQueueEvent();
        var walkOff = new Sequence()
            .AppendInterval(WalkOffDelay)
            .AppendCallback(Walk)
            .AppendCallback(() =>
            {
                if (!_isExploded)
                {
                    Hub.DoFirePatientMoveToNextPointEvent();
                }
            })
            .Append(Mover.TweenLocalRotation(Quaternion.Identity, 0.2f).Eased(Ease.InSine))
            .Join(Mover.TweenLocalPosition(ExitPoint, 1).Eased(Ease.InOutQuad))
            .Append(WalkAway())
            .Append(Mover.TweenLocalRotation(FacingPlayer, 0.2f).Eased(Ease.InSine));
        walkOff.OnComplete(DecisionMade);
        Move(walkOff);
    }

    private void DecisionMade()
    {
        Idle();
        if (!_isExploded)
        {
            Hub.DoFirePatientDecisionMadeEvent();
        }
    }

    private void Move(Tween movement)
    {
        _queueMovementSeq?.Kill();
        _queueMovementSeq = movement.For(this);
    }

    protected void Idle() => SetMovement(CharacterAnimationType.Idle);

    private void Walk() => SetMovement(CharacterAnimationType.Walk);

    private void Dance()
    {
        SetMovement(CharacterAnimationType.Idle);
        SetInteraction(Rng.Pick(Dances));
    }

    private void SetMovement(CharacterAnimationType type)
    {
        PatientAnimator.SetInt(CharacterAnimationController.MovementParameter, (int)type);
        HighlightAnimator.SetInt(CharacterAnimationController.MovementParameter, (int)type);
    }

    private void SetInteraction(CharacterAnimationType? type)
    {
        int value = type is { } some ? (int)some : (int)CharacterAnimationType.Idle;
        PatientAnimator.SetInt(CharacterAnimationController.InteractionParameter, value);
        HighlightAnimator.SetInt(CharacterAnimationController.InteractionParameter, value);
    }
}
