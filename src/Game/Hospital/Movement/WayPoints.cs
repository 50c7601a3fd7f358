namespace Bedside.Game;

/// <summary>The contents of the way-point file: every fixed route of the hospital.</summary>
public sealed class WayPoints
{
    public MovementPaths TrafficCarMovementPaths = null!;

    /// <summary>One set per treatment room, in the order of the rooms in the scene.</summary>
    public List<MovementPaths> OperationalRoomMovementPaths = null!;
    public List<VisitorPaths> VisitorPaths = null!;
    public List<MovementPaths> UpgradeableRoomMovementPaths = null!;
    public MovementPaths CashOnFloorPaths = null!;
}
