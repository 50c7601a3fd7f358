namespace Bedside.Game.SvgParsing.Data;

/// <summary>An outline, flattened to a polyline.</summary>
public sealed class Path : Shape
{
    public List<Vector2> Points = [];
    public bool IsClosed;
}
