namespace Bedside.Game;

/// <summary>
/// One room of the floor as the arrow sees it: the ground it covers, the room it opens off and the middle of the doorway
/// between the two. The rooms hang off one another like a tree, so there is only one way from any room to any other.
/// </summary>
public sealed class MTFFloorZone
{
    public Vector2 Min;
    public Vector2 Max;

    /// <summary>The room this one opens off; −1 for the room every other way leads back to.</summary>
    public int Parent = -1;

    public Vector3 Doorway;

    public bool Contains(Vector3 point) => point.X >= Min.X && point.X < Max.X && point.Z >= Min.Y && point.Z < Max.Y;
}
