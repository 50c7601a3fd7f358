namespace Bedside.Game.SvgParsing.Data;

/// <summary>A rectangle, turned by an angle in degrees.</summary>
public sealed class Rect : Shape
{
    public Vector2 Position;
    public Vector2 Size;
    public float Rotation;
}
