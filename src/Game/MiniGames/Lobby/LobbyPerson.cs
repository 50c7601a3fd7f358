namespace Bedside.Game;

/// <summary>
/// A visitor in a lobby: walks from one nearby point to the next with its back to where it goes, is sent flying and
/// spinning by the player, lies where it lands for a moment and then gets up and walks on. A receptionist stands still
/// until something knocks it.
/// </summary>
public abstract class LobbyPerson : Component
{
    /// <summary>The animator's walking switch: 0 standing, 1 walking.</summary>
    public const string MovementParameter = CharacterAnimationController.MovementParameter;

    private const float CloseEnough = 0.25f;
    private const float Knock = 5;
    private const int SpinMin = 100;
    private const int SpinMax = 150;

    public CharacterLoader Character = null!;
    public SceneObject CharacterObj = null!;
    public Body Rb = null!;
    public Animator PlayerAnim = null!;
    public Routine? MoveCoroutine;
    public bool IsReceptionist;

    private Vector3 _targetPos;
    private Routine? _respawnCoroutine;
    private bool _doMove;

    /// <summary>Where the visitor is walking to.</summary>
    public Vector3 TargetPosition => _targetPos;

    /// <summary>Whether the visitor has been knocked over and not yet got up.</summary>
    public bool IsDown => _respawnCoroutine is { IsDone: false };

    protected abstract CrowdTuning Tuning { get; }

    /// <summary>Whether a receptionist knocked by something other than the player starts to wander.</summary>
    protected virtual bool WandersAfter(SceneObject other) => other.Tag == "Props";

    public void Initialize()
    {
        SetupAgent();
        Character.LoadCharacter(Configs.GameConfigs.HumanNoNurseCharacterModel);
    }

    public void SetupAgent()
    {
        MoveCoroutine?.Stop();
        _doMove = true;
        _targetPos = Vector3.Zero;
        Rb.Velocity = Rb.AngularVelocity = Vector3.Zero;
        PlayerAnim.Enabled = true;
        Rb.Freeze = Freeze.Rotation;
        Owner.Rotation = Quaternion.Euler(0, IsReceptionist ? 90 : Rng.Range(-180, 180), 0);
        PlayerAnim.SetInt(MovementParameter, 0);
        PlayerAnim.Speed = Tuning.AgentAnimationWalkingSpeed;
    }

    public void Reset() => PlayerAnim.Speed = 1;

    public void MoveToAPoint()
    {
        PlayerAnim.SetInt(MovementParameter, 1);
        Rb.Velocity = Rb.AngularVelocity = Vector3.Zero;
        _targetPos = (Owner.Position + (Rng.InsideUnitSphere * Tuning.AgentRadius)).WithY(Owner.Position.Y);
    }

    /// <summary>Whether something stands within reach along the way the visitor walks.</summary>
    public bool CheckObstacle() =>
        Physics.Raycast(new Ray(Owner.Position + new Vector3(0, 0.5f, 0), -Owner.Forward), out _, Tuning.DetectObjectDistance);

    /// <summary>Walks, a physics step at a time, until told to stop.</summary>
    public IEnumerable<Wait> MoveAgent()
    {
        if (IsReceptionist)
        {
            _doMove = false;
        }

        _respawnCoroutine?.Stop();
        _targetPos = Owner.Position;
        while (_doMove)
        {
            if (Vector3.Distance(Owner.Position, _targetPos) < CloseEnough || CheckObstacle())
            {
                MoveToAPoint();
            }

            Rb.MovePosition(Owner.Position.MoveTowards(_targetPos, Tuning.AIPlayerSpeed * Clock.Delta));
            Rb.MoveRotation(Quaternion.Look(Owner.Position - _targetPos, Owner.Up));
            yield return Wait.Step;
        }
    }

    /// <summary>Lies where it landed for a while, then stands up facing a new way and walks on.</summary>
    public IEnumerable<Wait> Respawn()
    {
        yield return Wait.Seconds(Rng.Range(Tuning.AgentMinSpawnTime, Tuning.AgentMaxSpawnTime));
        SetupAgent();
        MoveCoroutine = StartRoutine(MoveAgent());
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision.Other.Tag == "Player")
        {
            _respawnCoroutine?.Stop();
            IsReceptionist = false;
            _doMove = false;
            PlayerAnim.Enabled = false;
            MoveCoroutine?.Stop();
            Rb.Freeze = Freeze.None;
            var velocity = Rb.Velocity;
            Rb.Velocity = new Vector3(velocity.X * Knock, velocity.Y + Tuning.AgentYImpact, velocity.Z * Knock);
            Rb.AngularVelocity = new Vector3(Rng.Range(SpinMin, SpinMax), Rng.Range(SpinMin, SpinMax), Rng.Range(SpinMin, SpinMax));
            _respawnCoroutine = StartRoutine(Respawn());
        }

        if (IsReceptionist && WandersAfter(collision.Other))
        {
            IsReceptionist = false;
            MoveCoroutine = StartRoutine(MoveAgent());
        }
    }
}
