namespace Bedside.Game;

/// <summary>Advances an object along its route at a constant speed, facing the way it goes.</summary>
public abstract class BaseLiveMovementController<T> : BaseLiveMovementController
    where T : BaseLiveMovementRefs
{
    public T MovementRefs = null!;

    private float _movementSpeedCompensationForPath;

    /// <summary>The progress along the current route, from 0 to 1.</summary>
    protected float TimePassed { get; private set; }

    public override void Initialize()
    {
        MovementRefs ??= Owner.Require<T>();
        MovementState = LiveMovementState.Idle;
    }

    public override void SetMovementPath(PathData path) => MovementPathData = path;

    public override void StartMovement()
    {
        InterpolationTable = new InterpolationTable([.. MovementPathData.Path]);
        TimePassed = 0;
        MovementState = LiveMovementState.Move;
        _movementSpeedCompensationForPath = Configs.GameConfigs.UnitDistanceForSpeed / InterpolationTable.Length;
    }

    protected override void OnUpdate()
    {
        if (MovementState == LiveMovementState.Move)
        {
            Move();
        }
    }

    protected virtual void Move()
    {
        TimePassed += MovementSpeed * Clock.Delta * _movementSpeedCompensationForPath;
        if (TimePassed >= 1)
        {
            // This may start the next route, in which case the object is placed at that one's start.
            TimePassed = 1;
            FinalPointReached();
        }

        var place = InterpolationTable.Evaluate(TimePassed);
        MovementRefs.ObjectToMove.LocalPosition = place.Point;
        MovementRefs.ObjectToMove.LocalRotation = Quaternion.Look(place.Tangent);
    }

    protected virtual void FinalPointReached() => MovementState = LiveMovementState.Idle;
}
