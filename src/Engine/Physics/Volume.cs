using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Bedside.Engine;

/// <summary>A box grown all round by a radius, which describes a box, a sphere and a capsule alike.</summary>
internal readonly record struct Volume(Vector3 Center, Quaternion Rotation, Vector3 HalfSize, float Radius) : ISupportMappable
{
    public Vector3 Extent => HalfSize + new Vector3(Radius);

    public Bounds Bounds => Bounds.Around(Vector3.Zero, HalfSize * 2)
        .Transformed(Matrix4x4.CreateFromQuaternion(Rotation) with { Translation = Center })
        .Grown(Radius);

    /// <summary>The same volume as seen from a frame at that position and rotation.</summary>
    public Volume RelativeTo(Vector3 position, Quaternion rotation) =>
        this with { Center = rotation.Inverted * (Center - position), Rotation = rotation.Inverted * Rotation };

    public bool IsCloseTo(in Volume other)
    {
        const float tolerance = 1e-3f;
        return Vector3.Distance(Center, other.Center) < tolerance
            && Vector3.Distance(Extent, other.Extent) < tolerance
            && (Rotation - other.Rotation).Length() < tolerance;
    }

    public bool Contains(Vector3 point)
    {
        var local = Rotation.Inverted * (point - Center);
        return Vector3.Distance(local, Vector3.Clamp(local, -HalfSize, HalfSize)) <= Radius;
    }

    // The tests below work around this volume's centre, so that they are as exact far down a road as at the origin.
    public bool Overlaps(in Volume other) =>
        NarrowPhase.Overlap(AtOrigin, other.AtOrigin, JQuaternion.Identity, other.Center - Center);

    /// <summary>Whether the other volume touched this one on its way here, having come by <paramref name="travel"/>.</summary>
    public bool WasCrossedBy(in Volume other, Vector3 travel) =>
        NarrowPhase.Sweep(AtOrigin, other.AtOrigin, JQuaternion.Identity, other.Center - Center, -travel, out _, out _, out _, out float time)
        && time < 1;

    /// <summary>Meets a ray that is known to be clear up to the distance <paramref name="clear"/>.</summary>
    public bool Raycast(in Ray ray, float clear, out float distance, out Vector3 normal)
    {
        float skipped = MathF.Max(clear - 1, 0);
        bool isHit = NarrowPhase.RayCast(AtOrigin, ray.At(skipped) - Center, ray.Direction, out distance, out var outward);
        distance += skipped;
        normal = ((Vector3)outward).Normalized;
        return isHit;
    }

    public void SupportMap(in JVector direction, out JVector result)
    {
        var corner = Vector3.CopySign(HalfSize, Rotation.Inverted * (Vector3)direction);
        result = Center + Rotation * corner + (Vector3)JVector.NormalizeSafe(direction, 1e-30f) * Radius;
    }

    public void GetCenter(out JVector point) => point = Center;

    private Volume AtOrigin => this with { Center = Vector3.Zero };
}
