namespace Bedside.Game;

/// <summary>
/// One heavy patient of the slimming line. It steps up place by place, walks into the machine and turns to face the
/// player; every held frame takes half a point off its fullness until, past the slim mark, it lets go by itself,
/// dances and runs off. The last of the line stays in the machine to dance.
/// </summary>
public sealed class MMFPatientBehaviourController : Component
{
    /// <summary>Below this fullness the patient is fit and leaves; the body still looks well a little past it.</summary>
    public const float SlimEnough = -15;

    public const float SlimmingStep = 0.5f;

    /// <summary>A patient drawn larger than this is sent off disappointed; this game never sizes anyone.</summary>
    public const float LargestContentScale = 1.15f;

    private const float QueueBaseZ = -6;
    private const float TurnTime = 0.25f;
    private const float WalkOffDelay = 0.5f;
    private static readonly Vector3 FacingPlayer = new(0, 90, 0);
    private static readonly CharacterAnimationType[] Dances = [CharacterAnimationType.Wave, CharacterAnimationType.SillyDance, CharacterAnimationType.TwistDance];

    public CharacterLoader Character = null!;
    public CharacterLoader HighlightCharacter = null!;
    public SceneObject HighlightCharacterContainer = null!;
    public SceneObject Fireflies = null!;
    public SceneObject CharacterTransform = null!;
    public Animator PatientAnimator = null!;
    public Animator HighlightAnimator = null!;
    public Particles? ExplosionParticle;
    public SkinnedMeshRenderer BoyMeshRenderer = null!;
    public SkinnedMeshRenderer GirlMeshRenderer = null!;
    public SkinnedMeshRenderer HighlightBoyMeshRenderer = null!;
    public SkinnedMeshRenderer HighlightGirlMeshRenderer = null!;
    public Renderer[] HighlightMeshRenderers = [];
    public Material HighlightMaterial = null!;

    private bool _isRejected;
    private bool _isInitialized;
    private int _patientId;
    private int _currentQueuePoint;
    private int _patientGender;
    private int _patientsToLoad;
    private int _playerIdSpawn;
    private float _scaleUpAcceleration;
    private float _scaleUpDeltaTime;
    private Vector3 _currentPlayerPosition;
    private Vector3 _checkPoint;
    private Vector3 _exitPoint;
    private Tween? _queueMovementSeq;
    private bool _isExploded;
    private float _blendWeight;
    private Material? _highlightMaterialInstance;

    public bool CanTakeInput { get; private set; }

    public bool IsExploded => _isExploded;

    /// <summary>The fullness recorded by the last held frame, or the start fullness before the first.</summary>
    public float BlendWeight => _blendWeight;

    /// <summary>The fullness that the body shows now.</summary>
    public float Fullness => Body.BlendWeights[0];

    public int CurrentQueuePoint => _currentQueuePoint;

    public bool IsRejected => _isRejected;

    private static MakeMeFitGameConfig Config => Configs.MakeMeFitGameConfigs;

    private SkinnedMeshRenderer Body => _patientGender != 0 ? GirlMeshRenderer : BoyMeshRenderer;

    private SkinnedMeshRenderer HighlightBody => _patientGender != 0 ? HighlightGirlMeshRenderer : HighlightBoyMeshRenderer;

    public void Initialize(int id, int patientsToLoad, Vector3 pos)
    {
        _patientId = id - 2;
        _patientsToLoad = patientsToLoad;
        _playerIdSpawn = id - 2;
        _highlightMaterialInstance = HighlightMaterial.Copy();

        var look = _playerIdSpawn == 0 ? EventManager.DoFireGetCurrentCharacterSetupEvent() : null;
        Character.LoadCharacter(look ?? Configs.GameConfigs.GetCharacterModelForType(CharacterModelType.HumanNoNurse));
        HighlightCharacter.LoadCharacter(Character.GetCurrentCharacterSetup());

        _isExploded = false;
        CanTakeInput = false;
        _isInitialized = true;
        _currentQueuePoint = id;
        _scaleUpDeltaTime = 0;
        _scaleUpAcceleration = Config.ScaleUpAcceleration;
        SetInteraction(null);
        SetSpeed(1);
        Idle();
        _currentPlayerPosition = pos;
        InitializeEvents();
        Owner.LocalPosition = pos;
        Owner.LocalRotation = Quaternion.Identity;
        MoveToNextPoint();
        Fireflies.Active = false;
        Character.Owner.Active = true;
        HighlightCharacterContainer.Active = false;
        _patientGender = Character.GetCurrentCharacterSetup().BodyId;
    }

    public void SetPointsPositions(Vector3 check, Vector3 exit) => (_checkPoint, _exitPoint) = (check, exit);

    /// <summary>The start fullness, drawn anew for every use of the patient; the level's values play no part.</summary>
    public void SetScaleValues(float patientMin, float patientMax)
    {
        float weight = Rng.Range(60, 100);
        Body.BlendWeights[0] = weight;
        HighlightBody.BlendWeights[0] = weight;

        // A patient handed out again must not carry the last level's slim mark into this one, or a release before its
        // first held frame would send it out as heavy as it came.
        _blendWeight = weight;
    }

    /// <summary>The slimming machine marks no target.</summary>
    public void SetTargetHeight(float target)
    {
    }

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

    public void UpdateQueue() => _patientId--;

    public bool IsFrontPatient() => _patientId == 0;

    public void OnMouseDown() => (_scaleUpDeltaTime, _scaleUpAcceleration) = (0, Config.ScaleUpAcceleration);

    public void OnMouseUp()
    {
        (_scaleUpDeltaTime, _scaleUpAcceleration) = (0, Config.ScaleUpAcceleration);
        HighlightCharacterContainer.Active = false;
        SetSpeed(1);
    }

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
            SetSpeed(8);
        }

        float t = _scaleUpDeltaTime += Clock.Delta;
        _scaleUpAcceleration += Config.ScaleUpAccelerationOverTime * Clock.Delta;

        float weight = _blendWeight = Body.BlendWeights[0];
        if (weight < SlimEnough)
        {
            MakeMeFitEventManager.DoFireMouseButtonUpEvent();
            return;
        }

        weight -= SlimmingStep;
        _blendWeight = weight;
        Body.BlendWeights[0] = weight;
        HighlightBody.BlendWeights[0] = weight;
        Vibration.Vibrate(t < 0.5f ? ImpactFeedback.Light : t < 1 ? ImpactFeedback.Medium : ImpactFeedback.Heavy);
    }

    /// <summary>The queue lets the patient go: it stops listening, and walks out once the machine has let it down.</summary>
    public void PlayerSwiped()
    {
        if (_currentQueuePoint > 0)
        {
            return;
        }

        MakeMeFitEventManager.DoFireDisableInputToScale();
        UnInitializeEvents();
        _isRejected = false;
        Walk();
        Tween.After(Config.MoveOutOfMachineTime, MoveOutOfHospital).For(this);
    }

    /// <summary>Back to the pool: nothing that this patient started may reach the next level.</summary>
    public void Pooled()
    {
        Tween.KillAll(this);
        Tween.KillAll(Owner);
        _queueMovementSeq = null;
        if (_isInitialized)
        {
            UnInitializeEvents();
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
        MakeMeFitEventManager.OnPatientMoveToNextPoint += MoveToNextPoint;
        MakeMeFitEventManager.OnSetPatientLoadScaleValues += SetScaleValues;
        MakeMeFitEventManager.OnScalePatient += ScaleUp;
        MakeMeFitEventManager.OnUpdateQueue += UpdateQueue;
        MakeMeFitEventManager.OnMouseButtonDown += OnMouseDown;
        MakeMeFitEventManager.OnMouseButtonUp += OnMouseUp;
        MakeMeFitEventManager.OnSetPatientTargetHeight += SetTargetHeight;
        MakeMeFitEventManager.OnSetPointsPosition += SetPointsPositions;
    }

    private void UnInitializeEvents()
    {
        MakeMeFitEventManager.OnPatientMoveToNextPoint -= MoveToNextPoint;
        MakeMeFitEventManager.OnSetPatientLoadScaleValues -= SetScaleValues;
        MakeMeFitEventManager.OnScalePatient -= ScaleUp;
        MakeMeFitEventManager.OnUpdateQueue -= UpdateQueue;
        MakeMeFitEventManager.OnMouseButtonDown -= OnMouseDown;
        MakeMeFitEventManager.OnMouseButtonUp -= OnMouseUp;
        MakeMeFitEventManager.OnSetPatientTargetHeight -= SetTargetHeight;
        MakeMeFitEventManager.OnSetPointsPosition -= SetPointsPositions;
        _isInitialized = false;
    }

    private void StepUp()
    {
        Walk();
        float x = _currentPlayerPosition.X + Rng.Range(-Config.PatientXOffset, Config.PatientXOffset);
        var place = new Vector3(x, 0, QueueBaseZ - Config.DistanceInQueue * (_currentQueuePoint - 2));
        Move(Owner.TweenLocalPosition(place, Config.MovementInQueueSpeed).OnComplete(() =>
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

    private void MoveToMachine() => Move(Owner.TweenLocalPosition(_checkPoint, Config.MovementInQueueSpeed).OnComplete(OnMachineReached));

    private void OnMachineReached()
    {
        Idle();
        Owner.TweenLocalRotation(FacingPlayer, TurnTime).For(this);
        CanTakeInput = true;
        UpdateHighlightMaterial();
        MakeMeFitEventManager.DoFireAllowInputToDragEvent();
        MakeMeFitEventManager.DoFirePatientReachedMachineEvent();
    }

    public void UpdateHighlightMaterial()
    {
        var glow = _highlightMaterialInstance ??= HighlightMaterial.Copy();
        foreach (var renderer in HighlightMeshRenderers)
        {
            renderer.Materials = [glow];
        }

        UpdateMaterialArray(HighlightGirlMeshRenderer, HighlightBoyMeshRenderer);
    }

    /// <summary>Both highlight bodies glow in every slot; the girl's slot count serves both, which have as many.</summary>
    public void UpdateMaterialArray(Renderer rend, Renderer rend2)
    {
        var glow = _highlightMaterialInstance ??= HighlightMaterial.Copy();
        var slots = Enumerable.Repeat<Material?>(glow, rend.Materials.Length).ToArray();
        rend.Materials = slots;
        rend2.Materials = [.. slots];
    }

    private void MoveOutOfHospital()
    {
        Fireflies.Active = false;
        if (CharacterTransform.LocalScale.X > LargestContentScale)
        {
            SetInteraction(CharacterAnimationType.RejectionSit);
            Vibration.Vibrate(ImpactFeedback.Heavy);
        }
        else
        {
            Character.SetHappyFace();
            Dance();
            MakeMeFitEventManager.DoFirePerfectScaleEvent(Rng.Range(0, 2));
            Vibration.Vibrate(ImpactFeedback.Medium);
        }

        if (_playerIdSpawn + 1 == _patientsToLoad)
        {
            Dance();
            DecisionMade();
            return;
        }

        Tween.After(Config.MidLevelInterDelay, EventManager.DoFireGameStepCompleteEvent).For(this);
        MakeMeFitEventManager.DoFireUpdateQueueEvent();
        var away = new Vector3(20, Owner.Position.Y, 20);
        var walkOff = new Sequence()
            .AppendInterval(WalkOffDelay)
            .AppendCallback(Walk)
            .AppendCallback(() =>
            {
                if (!_isExploded)
                {
                    MakeMeFitEventManager.DoFirePatientMoveToNextPointEvent();
                }
            })
            .Append(Owner.TweenLocalRotation(Quaternion.Identity, 0.2f).Eased(Ease.InSine))
            .Join(Owner.TweenLocalPosition(_exitPoint, 1).Eased(Ease.InOutQuad))
            .Append(Owner.TweenLocalPosition(away, 1))
            .Append(Owner.TweenLocalRotation(FacingPlayer, 0.2f).Eased(Ease.InSine));
        walkOff.OnComplete(DecisionMade);
        Move(walkOff);
    }

    private void DecisionMade()
    {
        Idle();
        if (!_isExploded)
        {
            MakeMeFitEventManager.DoFirePatientDecisionMadeEvent();
        }
    }

    private void Move(Tween movement)
    {
        _queueMovementSeq?.Kill();
        _queueMovementSeq = movement.For(this);
    }

    private void Idle() => SetMovement(CharacterAnimationType.Idle);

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

    private void SetSpeed(float speed) => (PatientAnimator.Speed, HighlightAnimator.Speed) = (speed, speed);
}
