namespace Bedside.Engine;

/// <summary>
/// Shows a sprite, or a plain colour without one. A sprite with a border is sliced: its margins keep their size and
/// its middle stretches.
/// </summary>
public sealed class Image : Graphic
{
    private Mesh? _mesh;
    private (Vector4 Border, Sprite? Sprite, FillMode Mode, float Amount) _meshShape;

    public Sprite? Sprite { get; set; }

    /// <summary>Fits the sprite into the rectangle instead of stretching it.</summary>
    public bool KeepsAspect { get; set; }

    public FillMode Fill { get; set; }

    /// <summary>The share of the image that is shown, held to 0..1.</summary>
    public float FillAmount { get; set => field = Maths.Clamp01(value); } = 1;

    private protected override void Describe(DrawList list, float density)
    {
        var sprite = Owner.Get<GreyEffect>() is { Enabled: true } ? Sprite?.Greyed() : Sprite;
        var area = AreaOf(sprite);
        float zoom = ZoomOf(sprite, area.Size);
        var texture = sprite?.Raster(density * zoom);
        var border = (sprite?.Border ?? default) * zoom / Twice(area.Size);
        if (FillAmount == 1 && border == default)
        {
            AddQuad(list, area, texture, Color);
        }
        else if (FillAmount > 0)
        {
            AddMesh(list, MeshWith(border), area, texture, Color);
        }
    }

    private static Vector4 Twice(Vector2 size) => new(size.X, size.Y, size.X, size.Y);

    /// <summary>How much larger than its natural size the sprite appears. Margins shrink only where they would not fit.</summary>
    private static float ZoomOf(Sprite? sprite, Vector2 size) => sprite switch
    {
        null => 1,
        { Border: var border } when border != default =>
            MathF.Min(1, MathF.Min(size.X / (border.X + border.Z), size.Y / (border.Y + border.W))),
        _ => MathF.Max(size.X / sprite.Size.X, size.Y / sprite.Size.Y),
    };

    private Rect AreaOf(Sprite? sprite)
    {
        var area = this.Rect.Local;
        if (!KeepsAspect || sprite is null)
        {
            return area;
        }

        var half = sprite.Size / 2 * MathF.Min(area.Size.X / sprite.Size.X, area.Size.Y / sprite.Size.Y);
        return new(area.Center - half, area.Center + half);
    }

    private Mesh MeshWith(Vector4 border)
    {
        var shape = (border, Sprite, Fill, FillAmount);
        if (_mesh is not null && shape == _meshShape)
        {
            return _mesh;
        }

        var shown = Fill == FillMode.Vertical ? new Vector2(1, FillAmount) : new Vector2(FillAmount, 1);
        var data = Fill == FillMode.Radial
            ? ImageMeshes.Sector(FillAmount)
            : ImageMeshes.Sliced(border, Sprite is null ? default : Sprite.Border / Twice(Sprite.Size), shown);
        if (_mesh is null || Fill != _meshShape.Mode)
        {
            _mesh = new(data);
        }

        (_mesh.Data.Positions, _mesh.Data.Uvs, _meshShape) = (data.Positions, data.Uvs, shape);
        _mesh.Changed();
        return _mesh;
    }
}
