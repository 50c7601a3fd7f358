namespace Bedside.Game;

/// <summary>The alternative route sets of one visitor area.</summary>
public sealed class VisitorPaths
{
    public List<MovementPaths> Paths = [];
}
