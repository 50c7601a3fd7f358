namespace Bedside.Game;

/// <summary>
/// The ambulance: it drives itself at the row's speed, and each tap glides it into the other lane with a roll of the
/// body and skid marks. At an end patch it leaves the player's hands and follows the patch's way in to a halt.
/// </summary>
public sealed class AmbulanceRushPlayerController : Component
{
    /// <summary>The roll of the body through a lane change, in degrees.</summary>
    public const float Roll = 5;
    public const float LightIntensity = 1.5f;

    /// <summary>The speed a braking ambulance starts from.</summary>
    public const float BrakingFromSpeed = 200;

    public AmbulanceRushPlayerRefs? playerRefs;
    public MiniGameState gameState;
    public SceneObject playerPrefab = null!;
    public SceneObject playerSpawnerTransform = null!;

    /// <summary>The side of the next lane change; the ambulance rests in the lane opposite it.</summary>
    public int direction = -1;
    public bool isMoving;
    public SceneObject? spawnedPlayer;
    public float playerSpeed;
    public float speedLerpTime;
    public bool speedSlowed;

    private Vector3[] _skidDefaults = [];
    private Routine? skidMarksCoroutine;
    private bool _isCompletingGame;
    private Sequence? changeLaneSequence;
    private Tween? _endPath;
    private readonly List<Tween> _lightTweens = [];

    public bool IsMoving { get => isMoving; set => isMoving = value; }

    public int Direction => direction;

    public float PlayerSpeed => playerSpeed;

    public bool IsRightLane => spawnedPlayer is { } player && player.LocalPosition.X > 0;

    /// <summary>Whether the ambulance has left the player's hands for its way in.</summary>
    public bool IsCompletingGame => _isCompletingGame;

    public AmbulanceRushPlayerRefs Refs => playerRefs!;

    public SceneObject GetPlayerObject() => spawnedPlayer!;

    public SceneObject GetVehicleSpawnerTransform() => Refs.vehicleSpawner;

    public void RegisterEvents()
    {
        UnRegisterEvents();
        AmbulanceRushEventManager.OnTap += ChangeLane;
        AmbulanceRushEventManager.OnGameStateChanged += OnGameStateChanged;
        AmbulanceRushEventManager.OnPlayerCollidedWithEndPatch += MoveToLevelEndPosition;
    }

    public void UnRegisterEvents()
    {
        AmbulanceRushEventManager.OnTap -= ChangeLane;
        AmbulanceRushEventManager.OnGameStateChanged -= OnGameStateChanged;
        AmbulanceRushEventManager.OnPlayerCollidedWithEndPatch -= MoveToLevelEndPosition;
    }

    public void LoadData()
    {
        SpawnPlayer();
        foreach (var bend in Owner.Root.GetAllInChildren<CurvedWorld>(includeInactive: true))
        {
            bend.Pivot = spawnedPlayer;
        }

        StopRoutines();
        skidMarksCoroutine = null;
        playerRefs ??= spawnedPlayer!.Require<AmbulanceRushPlayerRefs>();
        changeLaneSequence?.Kill();
        _endPath?.Kill();
        isMoving = false;
        foreach (var wheel in Refs.wheelRotationList)
        {
            wheel.StopRotation();
        }

        Refs.playerModel.LocalRotation = Quaternion.Identity;
        ShowCar(Refs.basicCar);
        _skidDefaults = [.. Refs.SkidMarks.Select(mark => mark.Owner.LocalPosition)];
        SetSkidMarksState(false);
        ResetLights();
        AnimateLights();
        Refs.playerFire.Active = true;
        Refs.AmbulanceCollider.Enabled = true;
        _isCompletingGame = false;
    }

    public void StartGame()
    {
        isMoving = true;
        foreach (var wheel in Refs.wheelRotationList)
        {
            wheel.StartRotation();
        }

        ResetLights();
        AnimateLights();
        ApplySkidMarksForSeconds(1);
    }

    public void SpawnPlayer()
    {
        spawnedPlayer ??= playerPrefab.Copy(playerSpawnerTransform);
        ResetPosition();
        spawnedPlayer.LocalRotation = Quaternion.Identity;
    }

    /// <summary>The next level starts in the lane where the last one's lane changes left it.</summary>
    public void ResetPosition() => spawnedPlayer!.LocalPosition = new(-direction * AmbulanceRushGameConstants.laneChangeDistance, 0, 0);

    /// <summary>The row's top speed at once: the ambulance never dawdles.</summary>
    public void CalculatePlayerSpeed(float bonusMultiplier)
    {
        speedLerpTime += Clock.Delta;
        playerSpeed = AmbulanceRushGameConstants.playerMoveMaxSpeed * bonusMultiplier;
    }

    public void ChangeLane()
    {
        StartLaneChange(direction);
        direction = -direction;
        SetSkidMarksState(true);
        Vibration.Vibrate(ImpactFeedback.Light);
    }

    public void ResetLights()
    {
        foreach (var light in Refs.carLights)
        {
            Tween.KillAll(light);
            light.Intensity = LightIntensity;
        }
    }

    /// <summary>The beacons pulse for as long as the ambulance is on call.</summary>
    public void AnimateLights()
    {
        foreach (var light in Refs.carLights)
        {
            Tween.To(() => light.Intensity, value => light.Intensity = value, 0, 0.3f).Eased(Ease.InOutBack)
                .Looped(Tween.Forever, LoopKind.Yoyo).For(light);
        }
    }

    public void SetSkidMarksState(bool state)
    {
        skidMarksCoroutine?.Stop();
        skidMarksCoroutine = null;
        var marks = Refs.SkidMarks;
        for (int i = 0; i < marks.Length; i++)
        {
            marks[i].Owner.LocalPosition = _skidDefaults.Length > i ? _skidDefaults[i] : marks[i].Owner.LocalPosition;
            marks[i].Clear();
            marks[i].Emitting = state;
        }
    }

    public void ApplySkidMarksForSeconds(float time)
    {
        skidMarksCoroutine?.Stop();
        skidMarksCoroutine = StartRoutine(SkidMarksFor(time));
    }

    public void MoveToLevelEndPosition(AmbulanceRushEndSequence sequence)
    {
        if (_isCompletingGame)
        {
            return;
        }

        _isCompletingGame = true;
        isMoving = false;
        foreach (var wheel in Refs.wheelRotationList)
        {
            wheel.StopRotation();
        }

        AmbulanceRushEventManager.DoFireToggleInputFreeze(true);
        Refs.AmbulanceCollider.Enabled = false;
        EndLaneChange();
        var player = spawnedPlayer!;
        Vector3[] path = [player.Position, .. sequence.PointsTransforms.Select(point => point.Position)];
        _endPath = player.TweenPath(path, sequence.SequenceDuration, lookAhead: 0.1f).Eased(Ease.OutQuad).OnComplete(() =>
        {
            Refs.playerFire.Active = false;
            AmbulanceRushEventManager.DoFireOnPlayerStoppedEvent();
            AmbulanceRushEventManager.DoFireOnPlayerLevelEndAnimationCompleted();
        });
    }

    /// <summary>Pulls up for good: no more driving, the wheels still and the exhaust out.</summary>
    public void GameOver()
    {
        isMoving = false;
        foreach (var wheel in Refs.wheelRotationList)
        {
            wheel.StopRotation();
        }

        Refs.playerFire.Active = false;
    }

    /// <summary>Brakes from full speed to a standstill over the time given, with the controls held.</summary>
    public IEnumerable<Wait> SlowDownPlayerSpeed(float duration)
    {
        AmbulanceRushEventManager.DoFireToggleInputFreeze(true);
        for (float elapsed = 0; elapsed < duration; elapsed += Clock.Delta)
        {
            playerSpeed = Maths.Lerp(BrakingFromSpeed, 0, elapsed / duration);
            yield return Wait.Step;
        }
    }

    /// <summary>Swaps the ambulance for its dented look on the side that took the blow, and lets it roll back a little.</summary>
    public void ShowBrokenCar()
    {
        var broken = GetCollisionLane() switch
        {
            1 => Refs.brokenLeftSide,
            2 => Refs.brokenRightSide,
            _ => Refs.brokenFront,
        };
        ShowCar(broken);
        var player = spawnedPlayer!;
        player.TweenLocalPosition(Axis.Z, player.LocalPosition.Z - 2, 1).For(this);
    }

    /// <summary>0 when the ambulance stands in a lane (or on the middle line), 1 between lanes on the left, 2 on the right.</summary>
    public int GetCollisionLane()
    {
        float x = spawnedPlayer!.LocalPosition.X;
        return x == 0 || MathF.Abs(x) == AmbulanceRushGameConstants.laneChangeDistance ? 0 : x < 0 ? 1 : 2;
    }

    public void StopSkidMarksCoroutine()
    {
        skidMarksCoroutine?.Stop();
        skidMarksCoroutine = null;
    }

    public void ChangeDirection() => direction = -direction;

    protected override void OnUpdate()
    {
        if (!isMoving || spawnedPlayer is null)
        {
            return;
        }

        if (gameState == MiniGameState.Start)
        {
            CalculatePlayerSpeed(1);
        }
        else if (gameState == MiniGameState.Complete)
        {
            speedSlowed = true;
        }

        spawnedPlayer.LocalPosition += spawnedPlayer.LocalRotation * Vector3.Forward * (Clock.Delta * playerSpeed);
    }

    private void OnGameStateChanged(MiniGameState state) => gameState = state;

    /// <summary>Shows one of the ambulance's looks, intact or dented, and hides the others.</summary>
    private void ShowCar(SceneObject shown)
    {
        foreach (var look in new[] { Refs.basicCar, Refs.brokenLeftSide, Refs.brokenRightSide, Refs.brokenFront })
        {
            look.Active = look == shown;
        }
    }

    /// <summary>A tap during a glide takes it over from wherever the ambulance is.</summary>
    private void StartLaneChange(int side)
    {
        changeLaneSequence?.Kill();
        var body = Refs.playerModel;
        var player = spawnedPlayer!;
        body.LocalRotation = Quaternion.Identity;
        float seconds = 1 / AmbulanceRushGameConstants.laneChangeSpeed;
        changeLaneSequence = new Sequence()
            .Append(player.TweenLocalPosition(Axis.X, AmbulanceRushGameConstants.laneChangeDistance * side, seconds))
            .Join(body.TweenLocalRotation(-(body.LocalEulerAngles + new Vector3(0, 0, Roll)) * side, seconds))
            .AppendCallback(() => SetSkidMarksState(false))
            .Append(body.TweenLocalRotation(Vector3.Zero, 0.5f).Eased(Ease.OutBack));
    }

    /// <summary>
    /// A glide still under way when the way in begins would go on pulling the ambulance sideways off its curve: the curve
    /// takes over from where the glide has got to, and the body rights itself as the glide would have.
    /// </summary>
    private void EndLaneChange()
    {
        if (changeLaneSequence is not { IsActive: true })
        {
            return;
        }

        changeLaneSequence.Kill();
        SetMarks(false);
        Refs.playerModel.TweenLocalRotation(Vector3.Zero, 0.5f).Eased(Ease.OutBack);
    }

    private IEnumerable<Wait> SkidMarksFor(float time)
    {
        SetMarks(true);
        yield return Wait.Seconds(time);
        SetMarks(false);
    }

    private void SetMarks(bool state)
    {
        foreach (var mark in Refs.SkidMarks)
        {
            mark.Emitting = state;
        }
    }
}
