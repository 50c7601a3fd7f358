using System.Collections.Concurrent;

namespace Bedside.Engine;

/// <summary>Bakes the plain shapes of a dormant tree into one mesh, so that a furnished room costs a few draws.</summary>
public static class Merger
{
    private static readonly ConcurrentDictionary<(BlendMode, bool, float, Color, bool, int), Material> Finishes = new();

    /// <summary>The side of the squares in which <see cref="MergedInSquares"/> bakes a tree.</summary>
    public const float Square = 16;

    /// <summary>
    /// Replaces every active shape below <paramref name="root"/> by one renderer. Left where they are: empty markers, and
    /// objects that are hidden, tagged or carry any other component, with everything below them.
    /// </summary>
    public static SceneObject Merged(this SceneObject root) => Merge(root, inSquares: false);

    /// <summary>
    /// Merges like <see cref="Merged"/>, but a tree that spreads wider than a square and a half, such as the floors and
    /// walls under a whole level, is baked in squares by where each shape stands, each square placed at its own middle:
    /// each is then seen, left out and made coarse by itself, so that the level costs what the camera shows of it.
    /// </summary>
    public static SceneObject MergedInSquares(this SceneObject root) => Merge(root, inSquares: true);

    private static SceneObject Merge(SceneObject root, bool inSquares)
    {
        List<Piece> pieces = [];
        Gather(root, Matrix4x4.Identity, pieces);
        foreach (var batch in pieces.GroupBy(piece => (piece.Layer, piece.CastsShadow, piece.ClearsView)))
        {
            foreach (var square in inSquares ? Squares([.. batch]) : [[.. batch]])
            {
                var middle = inSquares ? square.Aggregate(Vector3.Zero, (sum, piece) => sum + piece.ToRoot.Translation) / square.Length : Vector3.Zero;
                var toMiddle = Matrix4x4.CreateTranslation(-middle);
                var finishes = square.GroupBy(piece => Finish(piece.Material)).ToArray();
                MeshData Bake(bool coarse) =>
                    MeshData.Join(finishes.SelectMany((finish, slot) => finish.Select(piece => piece.Bake(finish.Key, coarse, toMiddle).InSlot(slot))));

                var merged = SceneObject.Create("Merged", root);
                merged.Layer = batch.Key.Layer;
                merged.LocalPosition = middle;
                merged.Add(new MeshRenderer
                {
                    Mesh = new Mesh(() => Bake(coarse: false)) { Coarser = new Mesh(() => Bake(coarse: true)), CoarserBelow = Sculpture.CoarseBelow },
                    Materials = [.. finishes.Select(finish => finish.Key)],
                    CastsShadow = batch.Key.CastsShadow,
                    ClearsView = batch.Key.ClearsView,
                });
            }
        }

        return root;
    }

    /// <summary>The pieces in one lot, or, where they spread wider than a square and a half, by the square their origin lies in.</summary>
    private static IEnumerable<Piece[]> Squares(Piece[] pieces)
    {
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var piece in pieces)
        {
            (min, max) = (Vector3.Min(min, piece.ToRoot.Translation), Vector3.Max(max, piece.ToRoot.Translation));
        }

        var spread = max - min;
        return MathF.Max(spread.X, spread.Z) <= Square * 1.5f
            ? [pieces]
            : pieces.GroupBy(piece => (MathF.Floor(piece.ToRoot.Translation.X / Square), MathF.Floor(piece.ToRoot.Translation.Z / Square)))
                .Select(square => square.ToArray());
    }

    private static void Gather(SceneObject parent, Matrix4x4 parentToRoot, List<Piece> pieces)
    {
        foreach (var part in parent.Children.Where(IsPlain).ToArray())
        {
            var toRoot = part.LocalMatrix * parentToRoot;
            if (part.Get<MeshRenderer>() is { Mesh: { } mesh } renderer)
            {
                pieces.AddRange(renderer.Materials.Select((material, slot) => new Piece(mesh, slot, material!, toRoot, part.Layer, renderer.CastsShadow, renderer.ClearsView)));
                part.Remove(renderer);
            }

            Gather(part, toRoot, pieces);
            if (part.Children.Count == 0)
            {
                part.Attach(null, null, keepWorldPose: false);
            }
        }
    }

    private static bool IsPlain(SceneObject part) =>
        part is { Active: true, Tag: "" } and ({ Components: [MeshRenderer { Enabled: true }] } or { Components: [], Children.Count: > 0 });

    /// <summary>Materials that differ in colour alone share a white one, and the colour goes into the vertices.</summary>
    private static Material Finish(Material material) => material is { Texture: null, Effect: null, IgnoresDepth: false }
        ? Finishes.GetOrAdd((material.Blend, material.Unlit, material.Gloss, material.Emission, material.DoubleSided, material.Order), _ =>
        {
            var white = material.Copy();
            white.Color = Color.White;
            return white;
        })
        : material;

    private sealed record Piece(Mesh Mesh, int Slot, Material Material, Matrix4x4 ToRoot, int Layer, bool CastsShadow, bool ClearsView)
    {
        public MeshData Bake(Material finish, bool coarse, Matrix4x4 toMerged)
        {
            var data = (coarse ? Mesh.Coarser ?? Mesh : Mesh).Data;
            var placed = (data.Slots.Length == 1 ? data : data.WithTriangles([data.Slots[Slot]])).Transformed(ToRoot * toMerged);
            return finish == Material ? placed : placed.Tinted(Material.Color);
        }
    }
}
