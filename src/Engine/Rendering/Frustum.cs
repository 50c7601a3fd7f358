namespace Bedside.Engine;

/// <summary>The six planes of what a projection takes in, each facing inwards, for a projection with depth from 0 to 1.</summary>
public readonly struct Frustum
{
    private readonly Vector4 _left, _right, _bottom, _top, _near, _far;

    public Frustum(in Matrix4x4 viewProjection)
    {
        var m = viewProjection;
        var x = new Vector4(m.M11, m.M21, m.M31, m.M41);
        var y = new Vector4(m.M12, m.M22, m.M32, m.M42);
        var z = new Vector4(m.M13, m.M23, m.M33, m.M43);
        var w = new Vector4(m.M14, m.M24, m.M34, m.M44);
        (_left, _right, _bottom, _top, _near, _far) = (w + x, w - x, w + y, w - y, z, w - z);
    }

    /// <summary>Whether any part of a box may be seen. A box that is merely near a corner may pass.</summary>
    public bool Touches(in Bounds box) =>
        Ahead(_left, box) && Ahead(_right, box) && Ahead(_bottom, box) && Ahead(_top, box) && Ahead(_near, box) && Ahead(_far, box);

    private static bool Ahead(Vector4 plane, in Bounds box)
    {
        var normal = plane.AsVector3();
        var farthest = new Vector3(
            normal.X >= 0 ? box.Max.X : box.Min.X,
            normal.Y >= 0 ? box.Max.Y : box.Min.Y,
            normal.Z >= 0 ? box.Max.Z : box.Min.Z);
        return Vector3.Dot(normal, farthest) + plane.W >= 0;
    }
}
