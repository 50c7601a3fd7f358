using System.Runtime.CompilerServices;

namespace Bedside.Content;

/// <summary>
/// Carves garments into one skinned mesh: a slot for each material, the shade of the creases in the vertex colours,
/// bone weights from the flesh that each vertex lies on, and blend shape 0 towards the fuller body.
/// </summary>
public static class SkinnedSculpture
{
    /// <summary>
    /// Where every vertex of a body lies on the face texture that it shares with the head: a patch that every face leaves
    /// clear, so the skin stays plain.
    /// </summary>
    public static readonly Vector2 BlankPatch = new(0.01f, 0.01f);

    /// <summary>How far either side of the middle a vertex may still follow the bones of both sides.</summary>
    private const float Midline = 0.02f;

    public static MeshData Of(Rig rig, int slots, params Garment[] garments)
    {
        var whole = Field.Blend(0, [.. garments.Select(garment => garment.Shape)]);
        var parts = new MeshData[garments.Length];
        Parallel.For(0, garments.Length, i => parts[i] = Carve(rig, garments[i], whole));
        var joined = MeshData.Join(parts.Select((part, i) => part.InSlot(garments[i].Slot)));
        joined.Slots = [.. Enumerable.Range(0, slots).Select(slot => slot < joined.Slots.Length ? joined.Slots[slot] : [])];
        joined.BlendShapes = [new BlendShape([.. parts.SelectMany(part => part.BlendShapes[0].Positions)], [.. parts.SelectMany(part => part.BlendShapes[0].Normals)])];
        joined.Uvs = [.. joined.Positions.Select(_ => BlankPatch)];
        return joined;
    }

    /// <summary>The same body, thinned for a crowd. Vertices keep their weights and blend shape.</summary>
    public static MeshData Coarse(MeshData fine, int triangles) => Simplifier.Simplify(fine, triangles);

    private static MeshData Carve(Rig rig, Garment garment, Field whole)
    {
        var mesh = Sculpture.Carve(garment.Shape, garment.Cell, garment.Triangles).Shaded(whole, 0.07f);
        var bones = garment.Bones.Select(bone => (Index: (byte)IndexOf(rig, bone.Bone), bone.Flesh, Side: SideOf(bone.Bone))).ToArray();
        mesh.Weights = Array.ConvertAll(mesh.Positions, position => Weigh(position, bones, garment.Softness));
        var fuller = Array.ConvertAll(mesh.Positions, position => Fill(position, garment.Fuller));
        mesh.BlendShapes =
        [
            new BlendShape(
                [.. fuller.Select((target, i) => target - mesh.Positions[i])],
                [.. fuller.Select((target, i) => garment.Fuller.Normal(target) - mesh.Normals[i])]),
        ];
        return mesh;
    }

    /// <summary>The nearest point of the fuller surface, found by stepping along the field's gradient.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static Vector3 Fill(Vector3 point, Field fuller)
    {
        for (int step = 0; step < 4; step++)
        {
            point -= fuller.Normal(point) * fuller.At(point);
        }

        return point;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static BoneWeights Weigh(Vector3 position, (byte Index, Field Flesh, float Side)[] bones, float softness)
    {
        // A bone of the other side seems further away the further the vertex lies from the middle, so that the cloth
        // between the legs stays with its own thigh and only the seam down the middle follows both.
        float Across(float side) => softness * MathF.Max(0, -side * position.X) / Midline;
        var nearest = bones.Select(bone => (bone.Index, Distance: bone.Flesh.At(position) + Across(bone.Side))).OrderBy(bone => bone.Distance).Take(4).ToArray();
        float Share(int i) => i < nearest.Length ? Maths.SmoothStep(softness, 0, nearest[i].Distance - nearest[0].Distance) : 0;
        byte Index(int i) => nearest[Math.Min(i, nearest.Length - 1)].Index;
        var shares = new Vector4(1, Share(1), Share(2), Share(3));
        return new BoneWeights(Index(0), Index(1), Index(2), Index(3), shares / Vector4.Sum(shares));
    }

    /// <summary>The right's bones lie at +1, the left's at -1 and the trunk's at 0.</summary>
    private static float SideOf(string bone) => Side.Both.FirstOrDefault(side => bone.StartsWith(side.Name, StringComparison.Ordinal)).X;

    private static int IndexOf(Rig rig, string bone) =>
        rig.Bones.Select(known => known.Name).ToList().IndexOf(bone) is >= 0 and var index ? index : throw new ArgumentException($"There is no bone \"{bone}\".");
}
