namespace Bedside.Game;

/// <summary>
/// A car in the traffic: it slows from its start speed to its end speed, and some blink and pull over into the other
/// lane as the ambulance comes up behind them, or swing between the lanes until it is close.
/// </summary>
public sealed class AmbulanceRushVehicleMovement : Component
{
    public const string ScoreWallName = "ScoreWall";

    /// <summary>Pickups and road triggers are on it, so that a car looking back sees past them.</summary>
    public const int IgnoredLayer = 9;

    /// <summary>How much faster than its own speed a knocked car is flung away.</summary>
    public const float KnockSpeed = 2.4f;

    /// <summary>The share of its speed that a car held back keeps.</summary>
    public const float CrawlMultiplier = 0.2f;

    public float moveSpeed;
    public float speedMultiplier = 1;
    public int direction = 1;
    public int laneDirection = 1;
    public CarRushVehicleType vehicleType = CarRushVehicleType.StaticVehicle;
    public bool isMoving;
    public Renderer? indicatorLeft;
    public Renderer? indicatorRight;
    public float speedLerpTime;
    public float vehicleMinSpeed;
    public float vehicleMaxSpeed;
    public float slowSpeedTime;
    public bool isVehicleSwitchLane;
    public bool isVehicleContinueSwitching;
    public float switchLaneSpeed = 0.5f;
    public float switchLaneIndicatorSpeed = 0.15f;
    public float switchLaneDelay = 1;
    public float switchLaneDistance = 120;
    public float switchLaneIndicationDistance = 60;
    public float stopSwitchingDistance = 5;
    public Sequence? changeLaneSequence;
    public bool _isHit;
    public MiniGameState gameState;
    public bool alreadyIndication;

    /// <summary>Whether the car's indicator is blinking.</summary>
    public bool IsIndicating => alreadyIndication;

    public void StartMoving()
    {
        isMoving = true;
        changeLaneSequence?.Kill();
        speedMultiplier = 1;
        int lane = Owner.LocalPosition.X >= 0 ? 1 : -1;
        laneDirection = -lane;
        if (isVehicleSwitchLane && isVehicleContinueSwitching)
        {
            laneDirection = lane;
            SwitchLane();
        }
    }

    public void OnHitByPlayer() => _isHit = true;

    public void MoveVehicle()
    {
        speedLerpTime += Clock.Delta;
        float share = slowSpeedTime > 0 ? speedLerpTime / slowSpeedTime : 1;
        moveSpeed = Maths.Lerp(vehicleMaxSpeed, vehicleMinSpeed, share);
        var way = _isHit ? new Vector3(Owner.LocalPosition.X >= 0 ? 0.1f : -0.1f, 0, 1).Normalized * KnockSpeed : Vector3.Forward;
        Owner.LocalPosition += Owner.LocalRotation * way * (speedMultiplier * Clock.Delta * moveSpeed * direction);
        if (isVehicleSwitchLane)
        {
            if (isVehicleContinueSwitching)
            {
                CheckDistanceToStopSwitching();
            }
            else
            {
                CheckDistanceToSwitchLane();
            }
        }
    }

    public void SwitchLane()
    {
        changeLaneSequence?.Kill();
        changeLaneSequence = new Sequence()
            .Append(Owner.TweenLocalPosition(Axis.X, AmbulanceRushGameConstants.laneChangeDistance * laneDirection, switchLaneSpeed).Eased(Ease.Linear))
            .AppendInterval(switchLaneDelay);
        changeLaneSequence.OnComplete(SwitchLaneContinously);
    }

    public void StopMovementOnGameOver() => changeLaneSequence?.Kill();

    /// <summary>Stops the car where it is and forgets its drive: its slowing starts again, and a pull-over is called off.</summary>
    public void StopMoving()
    {
        isMoving = false;
        speedLerpTime = 0;
        changeLaneSequence?.Kill();
        alreadyIndication = false;
        if (vehicleType == CarRushVehicleType.OneTimeSwitchVehicle)
        {
            ResetIndicator();
        }
    }

    /// <summary>Puts the car down to a crawl.</summary>
    public void IncreaseCarSpeed() => speedMultiplier = CrawlMultiplier;

    public void SetState(bool state) => Owner.Active = state;

    public void ChangeDirection() => laneDirection = -laneDirection;

    protected override void OnStart()
    {
        UnsubscribeAll();
        AmbulanceRushEventManager.OnPlayerStopped += StopMovementOnGameOver;
        AmbulanceRushEventManager.OnGameStateChanged += OnGameStateChanged;
        vehicleMinSpeed = AmbulanceRushGameConstants.vehicleMoveMinSpeed;
        vehicleMaxSpeed = AmbulanceRushGameConstants.vehicleMoveMaxSpeed;
        foreach (var indicator in new[] { indicatorLeft, indicatorRight })
        {
            if (indicator is not null)
            {
                var paint = indicator.OwnMaterial;
                paint.Color = paint.Color.WithAlpha(0);
            }
        }
    }

    protected override void OnUpdate()
    {
        if (isMoving)
        {
            MoveVehicle();
        }
    }

    protected override void OnDisable() => UnsubscribeAll();

    protected override void OnDestroy() => changeLaneSequence?.Kill();

    private void UnsubscribeAll()
    {
        AmbulanceRushEventManager.OnPlayerStopped -= StopMovementOnGameOver;
        AmbulanceRushEventManager.OnGameStateChanged -= OnGameStateChanged;
    }

    private void OnGameStateChanged(MiniGameState state) => gameState = state;

    private void SwitchLaneContinously()
    {
        if (isVehicleContinueSwitching)
        {
            laneDirection = -laneDirection;
            SwitchLane();
        }
    }

    /// <summary>How far behind the car the ambulance is, if it is within reach of the look back.</summary>
    private float? AmbulanceBehind(float reach)
    {
        var back = Owner.Rotation * Vector3.Back;
        return Physics.Raycast(new Ray(Owner.Position, back), out var hit, reach, ~(1 << IgnoredLayer)) && hit.Collider.Owner.Name == ScoreWallName
            ? hit.Distance
            : null;
    }

    private void CheckDistanceToSwitchLane()
    {
        if (AmbulanceBehind(switchLaneIndicationDistance + switchLaneDistance) is not { } distance)
        {
            return;
        }

        if (distance <= switchLaneDistance)
        {
            SwitchLane();
            isVehicleSwitchLane = false;
        }
        else if (!alreadyIndication)
        {
            SwitchIndicatorOneLane();
            alreadyIndication = true;
        }
    }

    private void CheckDistanceToStopSwitching()
    {
        if (AmbulanceBehind(stopSwitchingDistance) is not null)
        {
            isVehicleSwitchLane = false;
            isVehicleContinueSwitching = false;
        }
    }

    /// <summary>Blinks on the side it will pull over to, until the car is gone.</summary>
    private void SwitchIndicatorOneLane()
    {
        ResetIndicator();
        var side = Owner.LocalPosition.X >= 0 ? indicatorLeft : indicatorRight;
        if (side is not null)
        {
            var paint = side.OwnMaterial;
            Tween.To(() => paint.Color, value => paint.Color = value, paint.Color.WithAlpha(1), switchLaneIndicatorSpeed)
                .Looped(Tween.Forever, LoopKind.Yoyo).For(side);
        }
    }

    private void ResetIndicator()
    {
        foreach (var indicator in new[] { indicatorLeft, indicatorRight })
        {
            if (indicator is not null)
            {
                Tween.KillAll(indicator);
                var paint = indicator.OwnMaterial;
                Tween.To(() => paint.Color, value => paint.Color = value, paint.Color.WithAlpha(0), 0.01f).For(indicator);
            }
        }
    }
}
