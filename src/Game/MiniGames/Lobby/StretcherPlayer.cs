namespace Bedside.Game;

/// <summary>
/// The stretcher that the player pushes: one body steered by the joystick while the screen is held, which bumps into
/// walls and props with a puff, and which ends the level when it rolls into the open exit's trigger. What lies on it,
/// how its pushers are animated and how the ending plays are each game's own.
/// </summary>
public abstract class StretcherPlayer : Component
{
    /// <summary>How much of its speed the stretcher keeps when the screen is let go; it rolls out under its drag.</summary>
    private const float ReleaseDivisor = 100;

    private const float DeadZone = 0.01f;

    public FloatingJoystick JoyStick = null!;
    public Body Rb = null!;

    /// <summary>The load on the stretcher.</summary>
    public SceneObject PatientTransform = null!;

    /// <summary>The stretcher while playing, a child of the player.</summary>
    public SceneObject StretcherActive = null!;

    /// <summary>The stretcher left behind at the end.</summary>
    public SceneObject StretcherLevelEnd = null!;

    public Particles FxHit = null!;
    public Body[] PatientKinematic = [];
    public Material[] PlayerMaterials = [];

    protected int _hitCount;
    protected bool _isGameEnd;
    protected bool _doCoroutine;
    protected bool _isLevelFailed;
    protected Vector3 _playerPos;
    protected Quaternion _playerRotation;
    protected Vector3 _patientPos;
    protected Quaternion _patientRotation;
    protected SceneObject? _door;
    protected Routine? _gameOverCoroutine;
    protected Routine? _hitCoroutine;

    /// <summary>Set by the first load: the scene is live for a moment before it.</summary>
    private bool _isReady;

    /// <summary>How the dancers stand at the handles, to stand them so again after they turned round to dance.</summary>
    private Quaternion[]? _dancerRotations;

    /// <summary>Whether the stretcher has reached the exit.</summary>
    public bool IsGameEnd => _isGameEnd;

    /// <summary>The exit that was entered.</summary>
    public SceneObject? Door => _door;

    /// <summary>Who dances at the end, for the close-up to frame.</summary>
    public abstract SceneObject[] Dancers { get; }

    protected abstract StretcherPushGameConfig Config { get; }

    /// <summary>The name of this level's exit, which the trigger test compares against.</summary>
    protected abstract string ExitDoor { get; }

    /// <summary>Whether a stick barely off centre is ignored.</summary>
    protected virtual bool HasDeadZone => true;

    public virtual void Initialize()
    {
        _isReady = true;
        _isGameEnd = false;
        _doCoroutine = true;
        _isLevelFailed = false;
        SetStretcherStatus(true);
        (_playerPos, _playerRotation) = (Owner.Position, Owner.Rotation);
        (_patientPos, _patientRotation) = (PatientTransform.LocalPosition, PatientTransform.Rotation);
        Rb.Velocity = Vector3.Zero;
        _dancerRotations ??= [.. Dancers.Select(dancer => dancer.LocalRotation)];
    }

    public abstract void PlayIdleAnimation();

    public virtual void Reset()
    {
        _hitCount = 0;
        SetStretcherStatus(true);
        SetPatientKinematic(true);
        PlayStill();
        (Owner.Position, Owner.Rotation) = (_playerPos, _playerRotation);
        (PatientTransform.LocalPosition, PatientTransform.Rotation) = (_patientPos, _patientRotation);
        (StretcherLevelEnd.Position, StretcherLevelEnd.Rotation) = (StretcherActive.Position, StretcherActive.Rotation);
        Rb.Velocity = Rb.AngularVelocity = Vector3.Zero;
        Rb.Freeze &= ~(Freeze.PositionX | Freeze.PositionZ);
        _hitCoroutine?.Stop();
        _gameOverCoroutine?.Stop();
        _hitCoroutine = null;
        StandDancersAtHandles();
    }

    public void SetStretcherStatus(bool playing)
    {
        StretcherActive.Active = playing;
        StretcherLevelEnd.Active = !playing;
        if (StretcherLevelEnd.ActiveInHierarchy)
        {
            StretcherLevelEnd.SetParent(Owner.Parent);
            PatientTransform.SetParent(StretcherLevelEnd);
        }
        else
        {
            StretcherLevelEnd.SetParent(Owner);
            PatientTransform.SetParent(StretcherActive);
        }
    }

    public void SetPatientKinematic(bool kinematic)
    {
        foreach (var body in PatientKinematic)
        {
            body.IsKinematic = kinematic;
        }
    }

    public void MovePlayer()
    {
        float v = JoyStick.Vertical;
        float h = JoyStick.Horizontal;
        if (HasDeadZone && MathF.Abs(v) + MathF.Abs(h) <= DeadZone)
        {
            return;
        }

        PlayPush();
        var config = Config;
        var raw = new Vector3(v * config.PlayerSpeed, Rb.Velocity.Y, -h * config.PlayerSpeed);
        JoystickDriving.Steer(Rb, raw, config.PlayerSpeed, config.PlayerMinSpeed, config.PlayerSpeedCutOff, config.PlayerSpeedLerpMultiplyer, config.PlayerTurnSpeed);
    }

    /// <summary>Starts the ending; nothing in play calls it, the exit trigger does the same.</summary>
    public void GameComplete() => _gameOverCoroutine = StartRoutine(GameOver());

    /// <summary>The walk into the exit, the placing and the dance, ending with the level complete.</summary>
    public abstract IEnumerable<Wait> GameOver();

    /// <summary>Counts a hit and, at enough of them, throws the load off. Kept for the tuning; play never starts it.</summary>
    public IEnumerable<Wait> Hit()
    {
        var config = Config;
        if (!_isGameEnd)
        {
            _hitCount += 1;
            PatientTransform.LocalPosition += new Vector3(config.PatientHitSlideTransform, 0, 0);
        }

        if (_hitCount == config.PatientHitCountForGameOver)
        {
            _isLevelFailed = true;
            SetPatientKinematic(false);
            Rb.Velocity = Vector3.Zero;
            LoadThrownOff();
            if (PatientKinematic.Length > 0)
            {
                PatientKinematic[0].Velocity = new Vector3(
                    Rng.Range(config.PatientVelocityMin, config.PatientVelocityMax),
                    config.PatientVelocityY,
                    Rng.Range(config.PatientVelocityMin, config.PatientVelocityMax));
            }

            yield return Wait.Seconds(0.5f);
            EventManager.DoFireFailGameEvent();
            yield return Wait.Seconds(0.1f);
        }
        else
        {
            yield return Wait.Seconds(_isLevelFailed ? 0.1f : config.PatientHitDetectDelay);
        }

        _hitCoroutine = null;
    }

    /// <summary>The flicker of a hit. Kept with the hit; play never starts it.</summary>
    public IEnumerable<Wait> PlayerHitFade()
    {
        var config = Config;
        float delay = config.PatientHitDetectDelay / Math.Max(1, config.HitFlickerCount) * 0.5f;
        for (int i = 0; i < config.HitFlickerCount; i++)
        {
            FadeMaterials(0.3f);
            yield return Wait.Seconds(delay);
            FadeMaterials(1);
            yield return Wait.Seconds(delay);
        }
    }

    /// <summary>
    /// Turns the dancers round where they stand, so that they dance facing back the way the stretcher came, towards the
    /// close-up that looks past them into the room, rather than showing it their backs.
    /// </summary>
    protected void TurnDancersRound(float seconds)
    {
        foreach (var dancer in Dancers)
        {
            dancer.TweenLocalRotation(dancer.LocalRotation * Quaternion.Euler(0, 179, 0), seconds);
        }
    }

    private void StandDancersAtHandles()
    {
        if (_dancerRotations is not { } rotations)
        {
            return;
        }

        var dancers = Dancers;
        for (int i = 0; i < Math.Min(dancers.Length, rotations.Length); i++)
        {
            Tween.KillAll(dancers[i]);
            dancers[i].LocalRotation = rotations[i];
        }
    }

    public virtual void FadeMaterials(float alpha)
    {
    }

    /// <summary>The pushers push.</summary>
    protected abstract void PlayPush();

    /// <summary>The pushers stand.</summary>
    protected abstract void PlayStill();

    /// <summary>The pushers stop walking when the load is thrown off.</summary>
    protected abstract void LoadThrownOff();

    protected override void OnPhysicsStep()
    {
        if (!_isReady)
        {
            return;
        }

        if (!_isGameEnd && !_isLevelFailed)
        {
            if (Pointer.Held)
            {
                MovePlayer();
            }

            if (Pointer.Released)
            {
                Rb.Velocity /= ReleaseDivisor;
                Rb.AngularVelocity = Vector3.Zero;
                PlayStill();
            }

            if (!_isGameEnd)
            {
                return;
            }
        }

        if (_doCoroutine && !_isLevelFailed)
        {
            _doCoroutine = false;
            _gameOverCoroutine = StartRoutine(GameOver());
        }
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision.Other.Tag is "Props" or "Wall" && _hitCoroutine is null && !FxHit.IsPlaying)
        {
            FxHit.Owner.Position = collision.Point + new Vector3(0, 0.5f, 0);
            FxHit.Play();
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Name == ExitDoor && !_isGameEnd)
        {
            _isGameEnd = true;
            _door = other.Owner;
        }
    }
}
