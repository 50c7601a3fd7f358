namespace Bedside.Engine;

/// <summary>Something flat that fills its object's rectangle. It also works outside a canvas, as a sign in the world.</summary>
public abstract class Graphic : Drawable
{
    // A little more than is needed, so that a pulse or a wobble stays sharp without being painted again.
    private const float Headroom = 1.15f;

    private static readonly Material InFront = new() { Blend = BlendMode.Alpha, Unlit = true, DoubleSided = true, IgnoresDepth = true };
    private static readonly Material InWorld = new() { Blend = BlendMode.Alpha, Unlit = true, DoubleSided = true };
    private static readonly Mesh UnitSquare = new(ImageMeshes.Grid([0, 1], [0, 1], [0, 1], [0, 1])) { Name = "Unit square" };

    private Material _material = InWorld;
    private float _lastDensity;
    private float _paintedDensity;

    public Color Color { get; set; } = Color.White;

    public float Alpha { get => Color.A; set => Color = Color.WithAlpha(value); }

    /// <summary>Keeps the pointer from whatever lies behind, as long as it can be seen.</summary>
    public bool BlocksPointer { get; set; }

    public sealed override void Describe(DrawList list) => Describe(list, inFront: false);

    internal void Describe(DrawList list, bool inFront)
    {
        float density = Color.A > 0 ? DensityFor(list) : 0;
        if (density > 0)
        {
            _material = inFront ? InFront : InWorld;
            Describe(list, SteadyDensity(density, list));
        }
    }

    /// <summary>Adds the draws, given the real pixels that a local unit is to be painted with.</summary>
    private protected abstract void Describe(DrawList list, float density);

    private protected void AddQuad(DrawList list, Rect area, Texture? texture, Color tint) => AddMesh(list, UnitSquare, area, texture, tint);

    /// <summary>Draws a mesh that spans the unit square over an area of the object's own space.</summary>
    private protected void AddMesh(DrawList list, Mesh mesh, Rect area, Texture? texture, Color tint)
    {
        var place = Matrix4x4.CreateScale(area.Size.WithZ(1)) * Matrix4x4.CreateTranslation(area.Min.WithZ(0));
        list.Add(new Draw(mesh, 0, _material, place * Owner.WorldMatrix) { Texture = texture, Tint = tint, Layer = Owner.Layer });
    }

    /// <summary>Real pixels to the local unit, or 0 if the rectangle is out of sight.</summary>
    private float DensityFor(DrawList list)
    {
        var (camera, size) = (list.Camera, this.Rect.Size);
        var seen = this.Rect.OnScreen(camera);
        var middle = camera.WorldToScreen(Owner.Position);
        if (middle.Z <= 0 || size.X <= 0 || size.Y <= 0 || seen.Max.X < 0 || seen.Max.Y < 0
            || seen.Min.X > camera.PixelSize.X || seen.Min.Y > camera.PixelSize.Y)
        {
            return 0;
        }

        var scale = Vector3.Abs(Owner.WorldScale);
        var aside = camera.WorldToScreen(Owner.Position + camera.Owner.Right);
        return MathF.Max(scale.X, scale.Y) * MathF.Abs(aside.X - middle.X) * list.PixelScale;
    }

    /// <summary>Painting is dear, so something that pops up is painted at its likely size, and again only once it has settled.</summary>
    private float SteadyDensity(float density, DrawList list)
    {
        bool settled = MathF.Abs(density - _lastDensity) < density * 0.002f;
        float ratio = density / _paintedDensity;
        _lastDensity = density;
        if (_paintedDensity == 0)
        {
            _paintedDensity = Headroom * (Interface.IsCamera(list.Camera) ? MathF.Max(density, list.PixelScale) : density);
        }
        else if (ratio > 1.6f || (settled && ratio is > 1.02f or < 0.6f))
        {
            _paintedDensity = Headroom * density;
        }

        return _paintedDensity;
    }
}
