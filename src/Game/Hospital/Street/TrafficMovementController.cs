namespace Bedside.Game;

/// <summary>A car that drives down the street once, at a speed of its own.</summary>
public sealed class TrafficMovementController : SingleMovementController<TrafficMovementRefs>
{
    public override void Initialize()
    {
        base.Initialize();
        LiveEntityType = LiveEntity.TrafficCar;
    }

    public override void StartMovement()
    {
        MovementSpeed = Configs.GameConfigs.CarSpeed.Random();
        base.StartMovement();
        MovementRefs.ObjectToMove.LocalPosition = InterpolationTable.Points[0];
    }

    protected override void FinalPointReached()
    {
        base.FinalPointReached();
        PoolObject.Add(this);
    }
}
