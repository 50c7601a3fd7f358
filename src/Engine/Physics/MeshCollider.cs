/*
 * Tests rays against the triangles of a mesh in the object's own frame. Raycast first discards a
 * stale box if the mesh has changed, and the base class then calls Intersect only for rays that
 * reach the box. Intersect goes through the triangles of all slots and keeps the nearest hit, with
 * its normal and texture coordinate.
 */
namespace Bedside.Engine;

/// <summary>A surface for tools to aim at. Rays hit its outer side and learn the texture coordinate; bodies pass through it.</summary>
public sealed class MeshCollider : Collider
{
    // Keeps a ray from slipping through the seam between two triangles.
    private const float Seam = 1e-5f;

    private int _meshVersion;

    public Mesh? Mesh
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    }

    internal override bool Raycast(in Ray ray, float reach, out RayHit hit)
    {
        // Changing the mesh's data leaves the object's pose alone, so the pose check in Measure
        // would not notice it.
        if (Mesh is not null && Mesh.Version != _meshVersion)
        {
            _meshVersion = Mesh.Version;
            Invalidate();
        }

        return base.Raycast(ray, reach, out hit);
    }

    /// <summary>
    /// The margin gives a flat mesh's box some thickness; without a mesh the box is empty-sized and
    /// Intersect refuses the ray.
    /// </summary>
    private protected override Bounds Place() => (Mesh?.Bounds ?? default).Transformed(Owner.WorldMatrix).Grown(1e-3f);

    private protected override bool Intersect(in Ray ray, float enter, out RayHit hit)
    {
        hit = default;
        if (Mesh?.Data is not { } data || !Matrix4x4.Invert(Owner.WorldMatrix, out var toLocal))
        {
            return false;
        }

        // The direction keeps the object's scale, so that distances along it stay world distances.
        var local = new Ray(Vector3.Transform(ray.Origin, toLocal), Vector3.TransformNormal(ray.Direction, toLocal));
        float nearest = float.PositiveInfinity;
        foreach (int[] slot in data.Slots)
        {
            for (int i = 0; i < slot.Length; i += 3)
            {
                var (a, b, c) = (slot[i], slot[i + 1], slot[i + 2]);
                var (corner, ab, ac) = (data.Positions[a], data.Positions[b] - data.Positions[a], data.Positions[c] - data.Positions[a]);
                if (Crosses(local, corner, ab, ac, out float distance, out float u, out float v) && distance < nearest)
                {
                    nearest = distance;
                    // The transposed inverse keeps the normal at right angles to the surface under
                    // uneven scale.
                    var normal = Vector3.Normalize(Vector3.TransformNormal(Vector3.Cross(ab, ac), Matrix4x4.Transpose(toLocal)));
                    // Blends the corners by their weights: u = v = 0.25 takes half of a and a
                    // quarter each of b and c.
                    var uv = data.Uvs is { } uvs ? uvs[a] * (1 - u - v) + uvs[b] * u + uvs[c] * v : Vector2.Zero;
                    hit = new(this, ray.At(distance), normal, distance, uv);
                }
            }
        }

        return float.IsFinite(nearest);
    }

    private static bool Crosses(in Ray ray, Vector3 corner, Vector3 ab, Vector3 ac, out float distance, out float u, out float v)
    {
        var across = Vector3.Cross(ray.Direction, ac);
        float facing = Vector3.Dot(ab, across);
        var offset = ray.Origin - corner;
        var along = Vector3.Cross(offset, ab);
        u = Vector3.Dot(offset, across) / facing;
        v = Vector3.Dot(ray.Direction, along) / facing;
        distance = Vector3.Dot(ac, along) / facing;
        // Facing is positive only when the ray runs against cross(ab, ac), which drops back sides;
        // a parallel ray or a triangle without area gives zero, so the divisions above do no harm.
        return facing > 0 && u >= -Seam && v >= -Seam && u + v <= 1 + Seam && distance >= 0;
    }
}
