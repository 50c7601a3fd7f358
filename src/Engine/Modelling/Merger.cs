using System.Collections.Concurrent;

namespace Bedside.Engine;

/// <summary>Bakes the plain shapes of a dormant tree into one mesh, so that a furnished room costs a few draws.</summary>
public static class Merger
{
    private static readonly ConcurrentDictionary<(BlendMode, bool, float, Color, bool, int), Material> Finishes = new();

    /// <summary>
    /// Replaces every active shape below <paramref name="root"/> by one renderer. Left where they are: empty markers, and
    /// objects that are hidden, tagged or carry any other component, with everything below them.
    /// </summary>
    public static SceneObject Merged(this SceneObject root)
    {
        List<Piece> pieces = [];
        Gather(root, Matrix4x4.Identity, pieces);
        foreach (var batch in pieces.GroupBy(piece => (piece.Layer, piece.CastsShadow)))
        {
            var finishes = batch.GroupBy(piece => Finish(piece.Material)).ToArray();
            MeshData Bake(bool coarse) =>
                MeshData.Join(finishes.SelectMany((finish, slot) => finish.Select(piece => piece.Bake(finish.Key, coarse).InSlot(slot))));

            var merged = SceneObject.Create("Merged", root);
            merged.Layer = batch.Key.Layer;
            merged.Add(new MeshRenderer
            {
                Mesh = new Mesh(() => Bake(coarse: false)) { Coarser = new Mesh(() => Bake(coarse: true)), CoarserBelow = Sculpture.CoarseBelow },
                Materials = [.. finishes.Select(finish => finish.Key)],
                CastsShadow = batch.Key.CastsShadow,
            });
        }

        return root;
    }

    private static void Gather(SceneObject parent, Matrix4x4 parentToRoot, List<Piece> pieces)
    {
        foreach (var part in parent.Children.Where(IsPlain).ToArray())
        {
            var toRoot = part.LocalMatrix * parentToRoot;
            if (part.Get<MeshRenderer>() is { Mesh: { } mesh } renderer)
            {
                pieces.AddRange(renderer.Materials.Select((material, slot) => new Piece(mesh, slot, material!, toRoot, part.Layer, renderer.CastsShadow)));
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

    private sealed record Piece(Mesh Mesh, int Slot, Material Material, Matrix4x4 ToRoot, int Layer, bool CastsShadow)
    {
        public MeshData Bake(Material finish, bool coarse)
        {
            var data = (coarse ? Mesh.Coarser ?? Mesh : Mesh).Data;
            var placed = (data.Slots.Length == 1 ? data : data.WithTriangles([data.Slots[Slot]])).Transformed(ToRoot);
            return finish == Material ? placed : placed.Tinted(Material.Color);
        }
    }
}
