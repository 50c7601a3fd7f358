namespace Bedside.Desktop;

/// <summary>
/// Soft dark patches under people and small things, for the lowest tier, which has no shadow map. Pieces that stand
/// together, such as the parts of one person, share one patch.
/// </summary>
internal sealed class BlobShadows
{
    private const float Widest = 1.8f;
    private const float Tallest = 2.6f;

    private static readonly Mesh Patch = new(new MeshData
    {
        Positions = [new(-0.5f, 0, -0.5f), new(0.5f, 0, -0.5f), new(-0.5f, 0, 0.5f), new(0.5f, 0, 0.5f)],
        Normals = [Vector3.Up, Vector3.Up, Vector3.Up, Vector3.Up],
        Uvs = [new(0, 0), new(1, 0), new(0, 1), new(1, 1)],
        Slots = [[0, 2, 1, 1, 2, 3]],
    })
    { Name = "Blob shadow" };

    private readonly List<Bounds> _blobs = [];

    private readonly Material _material = new()
    {
        Blend = BlendMode.Alpha,
        Unlit = true,
        Texture = new Texture(64, 64, Paint) { Name = "Blob" },
    };

    /// <summary>The patches under the solid draws of a view that the sun lights.</summary>
    public IEnumerable<Draw> For(CameraView view, Light sun)
    {
        _blobs.Clear();
        foreach (var draw in view.Opaque)
        {
            if (!draw.CastsShadow || (sun.Layers & 1 << draw.Layer) == 0)
            {
                continue;
            }

            // The mesh at rest, not the skin's wider box, which reaches below the feet.
            var bounds = draw.Mesh.Bounds.Transformed(draw.World);
            if (bounds.Size.X > Widest || bounds.Size.Z > Widest || bounds.Size.Y > Tallest)
            {
                continue;
            }

            Join(bounds);
        }

        foreach (var blob in _blobs)
        {
            var size = blob.Size;
            float across = MathF.Max(size.X, size.Z) * 1.25f;
            var place = Matrix4x4.CreateScale(across, 1, across) * Matrix4x4.CreateTranslation(blob.Center.X, blob.Min.Y + 0.015f, blob.Center.Z);
            yield return new Draw(Patch, 0, _material, place) { Layer = 0 };
        }
    }

    private static Color32[] Paint()
    {
        var pixels = new Color32[64 * 64];
        var shade = new Vector3(0.22f, 0.16f, 0.36f);
        for (int y = 0; y < 64; y++)
        {
            for (int x = 0; x < 64; x++)
            {
                float distance = Vector2.Distance(new(x + 0.5f, y + 0.5f), new(32, 32)) / 32;
                float alpha = 0.42f * Maths.SmoothStep(1, 0.2f, distance);
                pixels[y * 64 + x] = new Color(shade.X * alpha, shade.Y * alpha, shade.Z * alpha, alpha);
            }
        }

        return pixels;
    }

    private void Join(Bounds bounds)
    {
        for (int i = 0; i < _blobs.Count; i++)
        {
            var blob = _blobs[i];
            var gap = Vector2.Distance(new(blob.Center.X, blob.Center.Z), new(bounds.Center.X, bounds.Center.Z));
            if (gap < 0.3f && MathF.Abs(blob.Min.Y - bounds.Min.Y) < 1.2f)
            {
                _blobs[i] = blob.Union(bounds);
                return;
            }
        }

        _blobs.Add(bounds);
    }
}
