using System.Collections.Concurrent;

namespace Bedside.Content;

/// <summary>
/// The building blocks of models. Each is a dormant object centred on its origin, with its axis along y; place it with
/// <see cref="Placing"/> and call <see cref="Merger.Merged"/> on whatever stands still. Meshes are built lazily, shared by
/// their measures, and come with a coarse version for a distance.
/// </summary>
public static class Shapes
{
    private static readonly ConcurrentDictionary<(string Kind, Vector4 Measures), Mesh> Meshes = new();

    /// <summary>An object that holds others; without any, a marker.</summary>
    public static SceneObject Group(string name, params IEnumerable<SceneObject> children) => new SceneObject(name).Holding(children);

    /// <summary>Shows any mesh, with a paint for each slot. A sculpture of coloured pieces needs none.</summary>
    public static SceneObject Model(string name, Mesh mesh, params Paint[] paints)
    {
        Material[] materials = paints.Length == 0 ? [Paint.Matt(Color.White)] : [.. paints.Select(paint => paint.Material)];
        return new SceneObject(name).With(new MeshRenderer { Mesh = mesh, Materials = materials, CastsShadow = materials[0].Blend == BlendMode.Opaque });
    }

    /// <summary>A box with sharp edges, 12 triangles: for floors, walls and small details.</summary>
    public static SceneObject Box(Vector3 size, Paint paint) => Shared("Box", new(size, 0), paint, _ => Solids.Box(size, 0, 0));

    /// <summary>The everyday block. Without a radius its edges are rounded to suit its size.</summary>
    public static SceneObject RoundedBox(Vector3 size, Paint paint, float? radius = null)
    {
        float rounding = radius ?? MathF.Min(0.3f * MathF.Min(size.X, MathF.Min(size.Y, size.Z)), 0.07f);
        int fineSteps = rounding < 0.025f ? 1 : rounding < 0.12f ? 2 : 4;
        return Shared("RoundedBox", new(size, rounding), paint, fine => Solids.Box(size, rounding, fine ? fineSteps : fineSteps / 2));
    }

    public static SceneObject Sphere(float radius, Paint paint) => Ellipsoid(new Vector3(radius), paint);

    public static SceneObject Ellipsoid(Vector3 radii, Paint paint) => Shared("Ellipsoid", new(radii, 0), paint, fine =>
    {
        int sides = Sides(MathF.Max(radii.X, MathF.Max(radii.Y, radii.Z)), fine);
        return Solids.Lathe(Outlines.Arc(Vector2.Zero, 1, -90, 90, sides / 2 + 1), sides).Transformed(Matrix4x4.CreateScale(radii));
    });

    /// <summary>The upper half of a ball, standing on its origin.</summary>
    public static SceneObject Dome(float radius, Paint paint) => Shared("Dome", new(radius), paint, fine =>
        Solids.Lathe([Vector2.Zero, .. Outlines.Arc(Vector2.Zero, radius, 0, 90, Sides(radius, fine) / 4 + 1)], Sides(radius, fine)));

    /// <summary>A cylinder with softened rims.</summary>
    public static SceneObject Cylinder(float radius, float height, Paint paint) => Cone(radius, radius, height, paint);

    public static SceneObject Cone(float bottomRadius, float topRadius, float height, Paint paint) =>
        Shared("Cone", new(bottomRadius, topRadius, height, 0), paint, fine =>
        {
            float widest = MathF.Max(bottomRadius, topRadius);
            float bevel = MathF.Min(MathF.Min(widest, height) * 0.2f, 0.04f);
            Vector2[] profile = [new(0, -height / 2), new(bottomRadius, -height / 2), new(MathF.Max(topRadius, 1e-3f), height / 2), new(0, height / 2)];
            bool soft = fine && bevel > 0.008f;
            return Solids.Lathe(soft ? [profile[0], .. Outlines.Rounded(profile, bevel, 2)[3..9], profile[3]] : profile, Sides(widest, fine));
        });

    /// <summary>A pill; the height includes its round ends.</summary>
    public static SceneObject Capsule(float radius, float height, Paint paint) => Shared("Capsule", new(radius, height, 0, 0), paint, fine =>
    {
        var (end, steps) = (new Vector2(0, MathF.Max(height / 2 - radius, 1e-4f)), Sides(radius, fine) / 4 + 1);
        return Solids.Lathe([.. Outlines.Arc(-end, radius, -90, 0, steps), .. Outlines.Arc(end, radius, 0, 90, steps)], Sides(radius, fine));
    });

    /// <summary>A ring that lies flat; <paramref name="thickness"/> is the radius of its section.</summary>
    public static SceneObject Torus(float radius, float thickness, Paint paint) => Shared("Torus", new(radius, thickness, 0, 0), paint, fine =>
        Solids.Lathe(Outlines.Arc(new(radius, 0), thickness, -180, 180, Math.Max(Sides(thickness, fine), 8)), Sides(radius, fine) + 4));

    /// <summary>A flat circle that faces up.</summary>
    public static SceneObject Disc(float radius, Paint paint) =>
        Shared("Disc", new(radius), paint, fine => Solids.Lathe([new(radius, 0), Vector2.Zero], Sides(radius, fine) + 6)).Shadowless();

    /// <summary>A rectangle that faces -z, as the interface does, showing the whole of its texture.</summary>
    public static SceneObject Quad(Vector2 size, Paint paint) => Shared("Quad", new(size, 0, 0), paint, _ => Solids.Quad(size)).Shadowless();

    /// <summary>An SVG picture on a <see cref="Quad"/>: a poster, a sign or, glowing, a screen.</summary>
    public static SceneObject Picture(string path, float width, bool glowing = false, bool seeThrough = false, int pixels = 256)
    {
        var texture = Pictures.Texture(path, pixels);
        return Quad(new(width, width * texture.Height / texture.Width), Paint.Printed(texture, glowing, seeThrough));
    }

    /// <summary>A profile of (radius, height) points, from the bottom up its outside, turned about the y axis.</summary>
    public static SceneObject Lathe(Paint paint, params Vector2[] profile) =>
        Model("Lathe", Detailed(fine => Solids.Lathe(profile, Sides(profile.Max(point => point.X), fine))), paint);

    /// <summary>An outline in x and y (see <see cref="Outlines"/>), thickened along z.</summary>
    public static SceneObject Extruded(Vector2[] outline, float depth, Paint paint, float? bevel = null) =>
        Model("Extruded", Detailed(fine => Solids.Extrusion(outline, depth, fine ? bevel ?? MathF.Min(depth * 0.25f, 0.02f) : 0)), paint);

    /// <summary>A straight bar between two points.</summary>
    public static SceneObject Rod(Vector3 from, Vector3 to, float radius, Paint paint)
    {
        var rod = Cylinder(radius, Vector3.Distance(from, to), paint).At((from + to) / 2);
        rod.LocalRotation = Quaternion.FromTo(Vector3.Up, to - from);
        return rod;
    }

    /// <summary>A hose, cable or bent rail that curves smoothly through points.</summary>
    public static SceneObject Tube(float radius, Paint paint, params Vector3[] through) => Model("Tube", Detailed(fine =>
    {
        var (curve, steps) = (new Spline(through), (through.Length - 1) * (fine ? 5 : 2));
        return Solids.Tube([.. Enumerable.Range(0, steps + 1).Select(step => curve.At((float)step / steps))], _ => radius, Sides(radius, fine));
    }), paint);

    /// <summary>Several of a thing, each made from its number.</summary>
    public static SceneObject Several(int count, Func<int, SceneObject> make) => Group("Several", Enumerable.Range(0, count).Select(make));

    /// <summary>A thing and its mirror image across x = 0; it is made from its side, -1 or 1.</summary>
    public static SceneObject Pair(Func<int, SceneObject> make) => Group("Pair", make(-1), make(1));

    /// <summary>One of a thing at each corner of a rectangle on the floor.</summary>
    public static SceneObject Corners(float width, float depth, Func<SceneObject> make) =>
        Several(4, corner => Group("Corner", make()).At((corner % 2 - 0.5f) * width, 0, (corner / 2 - 0.5f) * depth));

    private static int Sides(float radius, bool fine) =>
        fine ? 2 * (int)Math.Clamp(3 + 14 * MathF.Sqrt(radius), 4, 18) : (int)Math.Clamp(3 + 12 * MathF.Sqrt(radius), 4, 18);

    private static SceneObject Shared(string kind, Vector4 measures, Paint paint, Func<bool, MeshData> build) =>
        Model(kind, Meshes.GetOrAdd((kind, measures), _ => Detailed(build)), paint);

    private static Mesh Detailed(Func<bool, MeshData> build) =>
        new(() => build(true)) { Coarser = new Mesh(() => build(false)), CoarserBelow = Sculpture.CoarseBelow };
}
