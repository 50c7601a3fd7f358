namespace Bedside.Game;

/// <summary>One route: at least two points, in the space of the parent of whatever follows it.</summary>
public sealed class PathData
{
    public List<Vector3> Path = [];
}
