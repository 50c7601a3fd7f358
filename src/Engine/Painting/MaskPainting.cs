namespace Bedside.Engine;

/// <summary>
/// What a tool that spreads paint over a surface does alike whatever it spreads: find where its point aims on the
/// surface's picture, lay marks along the way from the last one, and dry the paint by sliding the dry picture across.
/// </summary>
public static class MaskPainting
{
    /// <summary>
    /// Where a point seen through the camera lands on a mesh tagged <paramref name="tag"/>, as a place in a canvas that
    /// spans <paramref name="halfSpan"/> either way of its middle.
    /// </summary>
    public static bool Aim(Camera camera, Vector3 aimed, string tag, float halfSpan, out Vector3 point)
    {
        point = default;
        var screen = camera.WorldToScreen(aimed).XY;
        if (!Physics.Raycast(camera.ScreenRay(screen), out var hit, 100)
            || hit.Collider is not MeshCollider { Mesh: not null }
            || hit.Collider.Owner.Tag != tag)
        {
            return false;
        }

        point = new Vector3(hit.Uv.X - halfSpan, hit.Uv.Y - halfSpan, 0);
        return true;
    }

    /// <summary>Marks from <paramref name="last"/> towards <paramref name="to"/>, half a brush apart, while further than a brush away.</summary>
    public static void Walk(ref Vector3 last, Vector3 to, float brush, Action<Vector3> paint)
    {
        while (Vector3.Distance(to, last) > brush)
        {
            last = last.MoveTowards(to, brush / 2);
            paint(last);
        }
    }

    /// <summary>Slides the material's "_DryTextureOffset" to <paramref name="to"/>, linearly.</summary>
    public static Tween Dry(Material material, Vector2 to, float seconds) => Tween.To(
        () => { var offset = material.Vectors.GetValueOrDefault("_DryTextureOffset"); return new Vector2(offset.X, offset.Y); },
        offset => material.Vectors["_DryTextureOffset"] = new Vector4(offset, 0, 0),
        to, seconds);
}
