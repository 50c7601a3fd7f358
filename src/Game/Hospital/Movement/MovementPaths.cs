namespace Bedside.Game;

/// <summary>The routes of one owner, used by index.</summary>
public sealed class MovementPaths
{
    public List<PathData> Paths = [];
}
