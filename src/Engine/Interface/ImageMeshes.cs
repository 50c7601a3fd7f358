namespace Bedside.Engine;

/// <summary>The shapes of sliced and partly filled images, within the unit square.</summary>
internal static class ImageMeshes
{
    /// <summary>A picture whose margins take the given shares of the shape and of the picture, cut off at <paramref name="shown"/>.</summary>
    public static MeshData Sliced(Vector4 shapeBorder, Vector4 pictureBorder, Vector2 shown)
    {
        var (xs, us) = Cuts(shapeBorder.X, shapeBorder.Z, pictureBorder.X, pictureBorder.Z, shown.X);
        var (ys, vs) = Cuts(shapeBorder.Y, shapeBorder.W, pictureBorder.Y, pictureBorder.W, shown.Y);
        return Grid(xs, ys, us, vs);
    }

    public static MeshData Grid(float[] xs, float[] ys, float[] us, float[] vs)
    {
        int columns = xs.Length;
        var cells = Enumerable.Range(0, columns * (ys.Length - 1)).Where(corner => corner % columns < columns - 1);
        return Flat(
            [.. ys.SelectMany(y => xs.Select(x => new Vector2(x, y)))],
            [.. vs.SelectMany(v => us.Select(u => new Vector2(u, v)))],
            [.. cells.SelectMany(i => new[] { i, i + columns, i + 1, i + 1, i + columns, i + columns + 1 })]);
    }

    /// <summary>A fan from the middle. The corners that the sweep has not reached yet lie on its leading edge.</summary>
    public static MeshData Sector(float amount)
    {
        float[] corners = [0, 45, 135, 225, 315, 360];
        Vector2[] points = [UiRect.Middle, .. corners.Select(corner => OnEdge(MathF.Min(corner, 360 * amount)))];
        return Flat(points, points, [.. Enumerable.Range(1, corners.Length - 1).SelectMany(i => new[] { 0, i, i + 1 })]);
    }

    private static Vector2 OnEdge(float degrees)
    {
        var way = new Vector2(Maths.Sin(degrees), Maths.Cos(degrees));
        return UiRect.Middle + way / (2 * MathF.Max(MathF.Abs(way.X), MathF.Abs(way.Y)));
    }

    private static (float[] Shape, float[] Picture) Cuts(float low, float high, float pictureLow, float pictureHigh, float shown)
    {
        float[] shape = [0, low, 1 - high, 1];
        float[] picture = [0, pictureLow, 1 - pictureHigh, 1];
        for (int i = 1; i < shape.Length; i++)
        {
            if (shape[i] > shown)
            {
                picture[i] = Maths.Lerp(picture[i - 1], picture[i], Maths.InverseLerp(shape[i - 1], shape[i], shown));
                shape[i] = shown;
            }
        }

        return (shape, picture);
    }

    private static MeshData Flat(Vector2[] points, Vector2[] uvs, int[] triangles) => new()
    {
        Positions = [.. points.Select(point => point.WithZ(0))],
        Normals = [.. points.Select(_ => Vector3.Back)],
        Uvs = uvs,
        Slots = [triangles],
    };
}
