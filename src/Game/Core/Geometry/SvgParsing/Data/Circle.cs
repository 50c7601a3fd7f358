namespace Bedside.Game.SvgParsing.Data;

/// <summary>A circle around its position.</summary>
public sealed class Circle : Shape
{
    public Vector2 Position;
    public float Radius;
}
