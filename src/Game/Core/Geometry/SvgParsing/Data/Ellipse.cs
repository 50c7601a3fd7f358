namespace Bedside.Game.SvgParsing.Data;

/// <summary>An ellipse around its position.</summary>
public sealed class Ellipse : Shape
{
    public Vector2 Position;
    public float RadiusX;
    public float RadiusY;
}
