using System.Runtime.CompilerServices;

namespace Bedside.Engine;

/// <summary>
/// Clay for organic shapes: the signed distance to a surface, negative inside. Shapes are blended and cut as
/// fields, then meshed by <see cref="Sculpture"/>.
/// </summary>
public sealed class Field(Bounds bounds, Func<Vector3, float> distance)
{
    /// <summary>
    /// A field is asked millions of times while the first meshes are built at launch, before the runtime would have
    /// got round to optimising it, so its code is optimised from the first call.
    /// </summary>
    internal const MethodImplOptions Hot = MethodImplOptions.AggressiveOptimization;

    /// <summary>A box that the surface lies within.</summary>
    public Bounds Bounds => bounds;

    public static Field Ball(Vector3 center, float radius) =>
        new(Bounds.Around(center, new(2 * radius)), [MethodImpl(Hot)] (point) => Vector3.Distance(point, center) - radius);

    public static Field Ellipsoid(Vector3 center, Vector3 radii) => new(Bounds.Around(center, 2 * radii), [MethodImpl(Hot)] (point) =>
    {
        var scaled = (point - center) / radii;
        float length = scaled.Length();
        return length < 1e-6f ? -MathF.Min(radii.X, MathF.Min(radii.Y, radii.Z)) : length * (length - 1) / (scaled / radii).Length();
    });

    /// <summary>A capsule that tapers from one radius to another.</summary>
    public static Field Limb(Vector3 from, float fromRadius, Vector3 to, float toRadius)
    {
        var along = to - from;
        var scaled = along / MathF.Max(along.LengthSquared(), 1e-12f);
        return new(Ball(from, fromRadius).Bounds.Union(Ball(to, toRadius).Bounds), [MethodImpl(Hot)] (point) =>
        {
            float t = Maths.Clamp01(Vector3.Dot(point - from, scaled));
            return Vector3.Distance(point, from + along * t) - (fromRadius + (toRadius - fromRadius) * t);
        });
    }

    /// <summary>A smooth strand through points, with a radius at each: a lock of hair, a tail, a rib.</summary>
    public static Field Strand(params (Vector3 Point, float Radius)[] knots)
    {
        var path = new Spline([.. knots.Select(knot => knot.Point)]);
        var radius = new Curve([.. knots.Select((knot, i) => ((float)i / (knots.Length - 1), knot.Radius))]);
        int links = 4 * (knots.Length - 1);
        return Blend(0, [.. Enumerable.Range(0, links)
            .Select(link => (From: (float)link / links, To: (link + 1f) / links))
            .Select(link => Limb(path.At(link.From), radius.Evaluate(link.From), path.At(link.To), radius.Evaluate(link.To)))]);
    }

    public static Field Block(Vector3 center, Vector3 size, float radius) => new(Bounds.Around(center, size), [MethodImpl(Hot)] (point) =>
    {
        var outside = Vector3.Abs(point - center) - size / 2 + new Vector3(radius);
        return Vector3.MaxNative(outside, Vector3.Zero).Length() + MathF.Min(MathF.Max(outside.X, MathF.Max(outside.Y, outside.Z)), 0) - radius;
    });

    /// <summary>A torus that lies flat, round the y axis.</summary>
    public static Field Ring(Vector3 center, float radius, float thickness) => new(
        Bounds.Around(center, 2 * new Vector3(radius + thickness, thickness, radius + thickness)),
        [MethodImpl(Hot)] (point) => new Vector2((point - center).WithY(0).Length() - radius, point.Y - center.Y).Length() - thickness);

    /// <summary>Melts shapes together, filling the creases between them about <paramref name="softness"/> wide.</summary>
    public static Field Blend(float softness, params Field[] parts)
    {
        var boxes = Array.ConvertAll(parts, part => part.Bounds);
        return new(boxes.Aggregate((all, box) => all.Union(box)).Grown(softness / 3), [MethodImpl(Hot)] (point) =>
        {
            float nearest = parts[0].At(point);
            for (int i = 1; i < parts.Length; i++)
            {
                // Most parts are too far from most points to matter, and their boxes are cheap to ask.
                float reach = MathF.Max(nearest + softness, 0);
                if (Vector3.DistanceSquared(point, Vector3.ClampNative(point, boxes[i].Min, boxes[i].Max)) <= reach * reach)
                {
                    nearest = SoftMin(nearest, parts[i].At(point), softness);
                }
            }

            return nearest;
        });
    }

    [MethodImpl(Hot)]
    public float At(Vector3 point) => distance(point);

    /// <summary>The direction out of the surface, measured over <paramref name="step"/>.</summary>
    [MethodImpl(Hot)]
    public Vector3 Normal(Vector3 point, float step = 0.002f)
    {
        var sum = Vector3.Zero;
        foreach (var corner in (ReadOnlySpan<Vector3>)[new(1, -1, -1), new(-1, -1, 1), new(-1, 1, -1), new(1, 1, 1)])
        {
            sum += corner * distance(point + corner * step);
        }

        return (sum / step).Normalized;
    }

    /// <summary>Carves another shape out of this one.</summary>
    public Field Cut(Field other, float softness = 0) => new(bounds, [MethodImpl(Hot)] (point) => -SoftMin(-distance(point), other.At(point), softness));

    /// <summary>Keeps what lies inside another shape.</summary>
    public Field Within(Field other, float softness = 0) => new(
        new(Vector3.Max(bounds.Min, other.Bounds.Min), Vector3.Min(bounds.Max, other.Bounds.Max)),
        [MethodImpl(Hot)] (point) => -SoftMin(-distance(point), -other.At(point), softness));

    /// <summary>Slices off what lies beyond a plane, on the side that <paramref name="away"/> points to.</summary>
    public Field Sliced(Vector3 onPlane, Vector3 away, float softness = 0)
    {
        var normal = away.Normalized;
        return new(bounds, [MethodImpl(Hot)] (point) => -SoftMin(-distance(point), Vector3.Dot(onPlane - point, normal), softness));
    }

    /// <summary>Thicker all round, or with a negative amount thinner.</summary>
    public Field Grown(float by) => new(bounds.Grown(MathF.Max(by, 0)), [MethodImpl(Hot)] (point) => distance(point) - by);

    public Field Moved(Vector3 by) => new(new(bounds.Min + by, bounds.Max + by), [MethodImpl(Hot)] (point) => distance(point - by));

    /// <summary>Turned by Euler angles about a point.</summary>
    public Field Turned(Vector3 angles, Vector3 about = default)
    {
        var matrix = Matrix4x4.CreateTranslation(-about) * Matrix4x4.CreateFromQuaternion(Quaternion.Euler(angles)) * Matrix4x4.CreateTranslation(about);
        Matrix4x4.Invert(matrix, out var back);
        return new(bounds.Transformed(matrix), [MethodImpl(Hot)] (point) => distance(Vector3.Transform(point, back)));
    }

    /// <summary>Stretched about a point.</summary>
    public Field Scaled(Vector3 by, Vector3 about = default)
    {
        float least = MathF.Min(by.X, MathF.Min(by.Y, by.Z));
        return new(new(about + (bounds.Min - about) * by, about + (bounds.Max - about) * by), [MethodImpl(Hot)] (point) => distance(about + (point - about) / by) * least);
    }

    /// <summary>The half on the +x side, with its mirror image on the other.</summary>
    public Field Mirrored() => new(new(bounds.Min.WithX(-bounds.Max.X), bounds.Max), [MethodImpl(Hot)] (point) => distance(point.WithX(MathF.Abs(point.X))));

    private static float SoftMin(float a, float b, float softness)
    {
        float overlap = softness - MathF.Abs(a - b);
        return (a < b ? a : b) - (overlap > 0 ? overlap * overlap / (4 * softness) : 0);
    }
}
