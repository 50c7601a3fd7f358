namespace Bedside.Engine;

/// <summary>Turns fields into meshes, with the shade of their creases baked into the vertex colours.</summary>
public static class Sculpture
{
    /// <summary>The pixels to a unit below which the kit's meshes give way to their coarse versions.</summary>
    public const float CoarseBelow = 120;

    private static readonly Color CreaseTint = new(0.66f, 0.5f, 0.56f);

    /// <summary>
    /// A deferred mesh of coloured pieces that shade each other, with a coarse version for a distance. Keep it in a
    /// static field. <paramref name="cell"/> should be under the radius of the thinnest feature.
    /// </summary>
    public static Mesh Of(float cell, int triangles, params (Field Shape, Color Color)[] pieces) =>
        WithCoarse(() => Built(cell, triangles, pieces), Math.Max(triangles / 4, 40 * pieces.Length));

    /// <summary>The data of <see cref="Of"/>, built at once, for a mesh that is finished further before it is kept.</summary>
    public static MeshData Built(float cell, int triangles, params (Field Shape, Color Color)[] pieces)
    {
        var whole = Field.Blend(0, [.. pieces.Select(piece => piece.Shape)]);
        var meshes = Spread.Map(pieces, (piece, _) => Carve(piece.Shape, cell).Tinted(piece.Color), least: 2);
        return Simplifier.Simplify(MeshData.Join(meshes), triangles).Shaded(whole, whole.Bounds.Size.Length() * 0.06f);
    }

    /// <summary>A deferred mesh that is thinned to <paramref name="coarseTriangles"/> at a distance.</summary>
    public static Mesh WithCoarse(Func<MeshData> build, int coarseTriangles, float below = CoarseBelow)
    {
        var fine = new Lazy<MeshData>(build);
        return new Mesh(() => fine.Value) { Coarser = new Mesh(() => Simplifier.Simplify(fine.Value, coarseTriangles)), CoarserBelow = below };
    }

    /// <summary>The bare surface of a field, with evenly spaced vertices about <paramref name="cell"/> apart.</summary>
    public static MeshData Carve(Field shape, float cell) => SurfaceNet.Of(shape, cell);

    /// <summary>The bare surface of a field, thinned to about so many triangles.</summary>
    public static MeshData Carve(Field shape, float cell, int triangles) => Simplifier.Simplify(Carve(shape, cell), triangles);

    /// <summary>Darkens the vertices, warmly, where <paramref name="surroundings"/> close in on them within <paramref name="reach"/>.</summary>
    public static MeshData Shaded(this MeshData mesh, Field surroundings, float reach, float strength = 1) => mesh with
    {
        Colors = Spread.Map(mesh.Positions, (position, i) =>
        {
            float closed = 0;
            foreach (float part in (ReadOnlySpan<float>)[0.3f, 0.6f, 1])
            {
                closed += Maths.Clamp01(1 - surroundings.At(position + mesh.Normals[i] * reach * part) / (reach * part * 0.85f)) / 3;
            }

            return (Color32)(Color.Lerp(Color.White, CreaseTint, closed * strength) * (mesh.Colors?[i].ToColor() ?? Color.White));
        }),
    };
}
