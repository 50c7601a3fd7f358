namespace Bedside.Game;

/// <summary>
/// The cleaning machine with the janitor on it. While the screen is held the stick steers it; let go and it rolls to a
/// stop, and after a pause the hint comes back. Its mop head wipes whatever spill it passes over, and the machine
/// crawls from the first touch of a spill until that spill is clean. When the last one is, the janitor gets off the
/// pedals and dances, and the level completes a second later.
/// </summary>
public sealed class MTFPlayerController : Component
{
    private const float HintDelay = 2;

    /// <summary>How far above the mop head the downward look starts, over anything lying flat on the floor.</summary>
    private const float RayHeight = 0.6f;

    private const string SpillTag = "SimplePlatform";
    private const float CompleteDelay = 1;

    /// <summary>How far to the side of the seat the janitor stands to dance, clear of the machine's body.</summary>
    private const float StepOffDistance = 1.25f;

    /// <summary>How much of its speed the machine keeps when the screen is let go; it rolls out under its drag.</summary>
    private const float ReleaseDivisor = 100;

    public FloatingJoystick JoyStick = null!;
    public Body Rb = null!;

    /// <summary>The middle of the mop head, on the floor in front of the machine.</summary>
    public SceneObject MopHead = null!;

    /// <summary>How wide a track the mop wipes.</summary>
    public float MopWidth = 1.3f;

    /// <summary>The level's spills, which the mop head looks under.</summary>
    public MTFPaintCameraPrefabController Spills = null!;

    public CharacterLoader Janitor = null!;
    public CharacterRefs CharacterRefs = null!;

    private CharacterAnimationController? _animation;
    private Vector3 _startPosition;
    private Quaternion _startRotation;
    private Vector3 _seatPosition;
    private Quaternion _seatRotation;
    private float _minSpeed;
    private float _maxSpeed;
    private int _spillCount;
    private int _spillsCleaned;
    private int _inputAxis;
    private bool _isGameEnd;
    private bool _pressedOnce;
    private bool _ready;
    private Routine? _hintRoutine;
    private Routine? _endRoutine;

    public bool IsGameEnd => _isGameEnd;

    public int SpillsCleaned => _spillsCleaned;

    public int SpillCount => _spillCount;

    public CharacterAnimationType Animation => _animation?.AnimationState ?? CharacterAnimationType.Idle;

    /// <summary>The speed band the machine is held in now.</summary>
    public (float Min, float Max) Speeds => (_minSpeed, _maxSpeed);

    public void Initialize()
    {
        if (!_ready)
        {
            (_startPosition, _startRotation, _ready) = (Owner.Position, Owner.Rotation, true);
            (_seatPosition, _seatRotation) = (Janitor.Owner.LocalPosition, Janitor.Owner.LocalRotation);
        }

        SitDown();

        var config = Configs.MopTheFloorGameConfigs;
        (_minSpeed, _maxSpeed) = (config.PlayerMinSpeed, config.PlayerSpeed);
        (_spillCount, _spillsCleaned, _isGameEnd, _pressedOnce) = (0, 0, false, false);
        _animation ??= new CharacterAnimationController(CharacterRefs.CharacterAnimator);
        Janitor.LoadCharacter(EventManager.DoFireGetSecondaryCharacterSetupEvent());
        Janitor.SetHappyFace();
        Subscribe();
        MopTheFloorEventManager.DoFireMopSetStatusEvent(false);
    }

    public void PlayDriveAnimation() => _animation?.UpdateAnimation(CharacterAnimationType.DriveCleanMachine);

    public void SetSpillCount(int count) => _spillCount = count;

    public void SetMovementSpeed(float min, float max) => (_minSpeed, _maxSpeed) = (min, max);

    public void UpdateInputState(int axis) => _inputAxis = axis;

    public void SpillCleanedCount()
    {
        _spillsCleaned += 1;
        var camera = Scenes.FindAll<Camera>().FirstOrDefault(found => found.Owner.Scene == Owner.Scene && found.Target is null);
        var screen = camera?.WorldToScreen(Owner.Position) ?? new Vector3(Screen.Size / 2, 0);
        MopTheFloorEventManager.DoFireSpillCleanedTickAnimateEvent(new Vector3(screen.X / Screen.Width, screen.Y / Screen.Height, 0));
        if (_spillsCleaned >= _spillCount && !_isGameEnd)
        {
            _isGameEnd = true;
            _endRoutine = StartRoutine(GameComplete());
        }
    }

    public void Reset()
    {
        Unsubscribe();
        _hintRoutine?.Stop();
        _endRoutine?.Stop();
        (_hintRoutine, _endRoutine) = (null, null);
        if (_ready)
        {
            (Owner.Position, Owner.Rotation) = (_startPosition, _startRotation);
        }

        Rb.Velocity = Rb.AngularVelocity = Vector3.Zero;
        SitDown();
        _animation?.UpdateAnimation(CharacterAnimationType.DriveCleanMachine);
    }

    protected override void OnPhysicsStep()
    {
        if (!_ready || _isGameEnd)
        {
            return;
        }

        if (Pointer.Pressed)
        {
            MopTheFloorEventManager.DoFireSetTutorialStatusEvent(false);
            _hintRoutine?.Stop();
            if (!_pressedOnce)
            {
                _pressedOnce = true;
                MopTheFloorEventManager.DoFireTurnOffPropsEvent();
            }
        }

        if (Pointer.Held)
        {
            Drive();
        }

        if (Pointer.Released)
        {
            Rb.Velocity /= ReleaseDivisor;
            Rb.AngularVelocity = Vector3.Zero;
            _hintRoutine = StartRoutine(HintLater());
        }

        Wipe();
    }

    private void Drive()
    {
        var config = Configs.MopTheFloorGameConfigs;
        float v = JoyStick.Vertical, h = JoyStick.Horizontal;

        // Up the screen is +x and right is −z.
        var raw = new Vector3(v * _maxSpeed, Rb.Velocity.Y, -h * _maxSpeed);
        JoystickDriving.Steer(Rb, raw, _maxSpeed, _minSpeed, config.PlayerSpeedCutOff, config.PlayerSpeedLerpMultiplyer, config.PlayerTurnSpeed);
    }

    /// <summary>
    /// Looks straight down from the mop head: where it is over a spill's square, that spill is wiped there. Triggers
    /// (cash, rooms) are looked through; anything solid standing on the spill, a visitor or a prop, keeps the mop off it.
    /// </summary>
    private void Wipe()
    {
        var origin = MopHead.Position + (Vector3.Up * RayHeight);
        if (!Physics.Raycast(new Ray(origin, Vector3.Down), out var hit, triggers: false) || hit.Collider.Owner.Tag != SpillTag
            || hit.Collider is not MeshCollider { Mesh: not null })
        {
            return;
        }

        if (hit.Collider.Owner.GetInParents<MTFPaintCameraController>() is { IsCleaned: false } spill)
        {
            spill.Wipe(hit.Point, MopWidth);
        }
    }

    private IEnumerable<Wait> HintLater()
    {
        yield return Wait.Seconds(HintDelay);

        // A release just before the last spill is wiped leaves the dance without a hint over it.
        if (!Pointer.Held && !_isGameEnd)
        {
            MopTheFloorEventManager.DoFireSetTutorialStatusEvent(true);
        }
    }

    private IEnumerable<Wait> GameComplete()
    {
        _hintRoutine?.Stop();
        MopTheFloorEventManager.DoFireSetTutorialStatusEvent(false);
        Rb.Velocity = Rb.AngularVelocity = Vector3.Zero;
        StepOff();
        _animation?.UpdateAnimation(CharacterAnimationType.SillyDance);
        MopTheFloorEventManager.DoFireGameCompleteEvent();
        yield return Wait.Seconds(CompleteDelay);
        EventManager.DoFireCompleteGameEvent();
    }

    /// <summary>
    /// The janitor gets down beside his seat on the side nearer the camera, which looks along +x, and dances facing it
    /// on the floor, where the whole of him shows.
    /// </summary>
    private void StepOff()
    {
        if (!_ready)
        {
            return;
        }

        var right = Owner.Right;
        var side = right.X <= 0 ? right : -right;
        var seat = Janitor.Owner.Position;
        Janitor.Owner.Position = new Vector3(seat.X, Owner.Position.Y, seat.Z) + (side * StepOffDistance);
        Janitor.Owner.Rotation = Quaternion.Euler(0, -90, 0);
    }

    private void SitDown()
    {
        if (_ready)
        {
            (Janitor.Owner.LocalPosition, Janitor.Owner.LocalRotation) = (_seatPosition, _seatRotation);
        }
    }

    private void Subscribe()
    {
        Unsubscribe();
        MopTheFloorEventManager.OnSetSpillCount += SetSpillCount;
        MopTheFloorEventManager.OnSetMovementSpeed += SetMovementSpeed;
        MopTheFloorEventManager.OnCountSpillsCleaned += SpillCleanedCount;
        MopTheFloorEventManager.OnUpdateInputAxis += UpdateInputState;
    }

    private void Unsubscribe()
    {
        MopTheFloorEventManager.OnSetSpillCount -= SetSpillCount;
        MopTheFloorEventManager.OnSetMovementSpeed -= SetMovementSpeed;
        MopTheFloorEventManager.OnCountSpillsCleaned -= SpillCleanedCount;
        MopTheFloorEventManager.OnUpdateInputAxis -= UpdateInputState;
    }
}
