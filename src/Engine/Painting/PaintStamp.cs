namespace Bedside.Engine;

/// <summary>
/// One mark that a <see cref="StampCanvas"/> paints: a soft-edged disc, or a picture, as wide as the object's x scale,
/// in the canvas's units, at the object's place in the painted container.
/// </summary>
public sealed class PaintStamp : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Painted instead of a disc where it is set; its alpha says where, tinted by <see cref="Color"/>.</summary>
    public Texture? Picture { get; set; }

    /// <summary>The width that the canvas last painted, so that it paints again only what has grown.</summary>
    internal float PaintedWidth { get; set; }

    internal Vector3 PaintedAt { get; set; }
}
