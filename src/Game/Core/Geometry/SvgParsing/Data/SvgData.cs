namespace Bedside.Game.SvgParsing.Data;

/// <summary>The shapes of a drawing, each kind in document order.</summary>
public sealed class SvgData
{
    public List<Path> Paths = [];
    public List<Circle> Circles = [];
    public List<Ellipse> Ellipses = [];
    public List<Rect> Rects = [];
    public float Width;
    public float Height;
}
