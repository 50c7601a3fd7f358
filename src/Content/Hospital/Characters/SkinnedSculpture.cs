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

    /// <summary>How deep under a garment something goes over from moving its own way to moving with the garment.</summary>
    private const float Tuck = 0.003f;

    /// <summary>
    /// How far out from a garment's edge what lies beneath already moves partly with it: cloth tucked under a hem is
    /// held by the hem, and the carved surface of a thinned edge lies that much off its field.
    /// </summary>
    private const float TuckReach = 0.012f;

    /// <summary>
    /// Carves the garments and weighs them. <paramref name="fuller"/> says where each point of the body at rest goes on the
    /// fuller figure, from where it lies and the bones that it follows; every garment fills out by the same rule, so
    /// that each stays over what it covers.
    /// </summary>
    public static MeshData Of(Rig rig, int slots, Func<Vector3, BoneWeights, Vector3> fuller, params Garment[] garments)
    {
        var whole = Field.Blend(0, [.. garments.Select(garment => garment.Shape)]);
        var bones = garments.Select(garment => garment.Bones.Select(bone => (Index: (byte)IndexOf(rig, bone.Bone), bone.Flesh, Side: SideOf(bone.Bone))).ToArray()).ToArray();
        var parts = new MeshData[garments.Length];
        Parallel.For(0, garments.Length, i => parts[i] = Sculpture.Carve(garments[i].Shape, garments[i].Cell, garments[i].Triangles).Shaded(whole, 0.07f));

        // The outermost garments are weighed first, so that whatever lies under one can take its weights.
        foreach (var layer in garments.Select((garment, i) => (garment.Layer, i)).GroupBy(garment => garment.Layer).OrderByDescending(layer => layer.Key))
        {
            Parallel.ForEach(layer, garment =>
            {
                var mesh = parts[garment.i];
                mesh.Weights = Array.ConvertAll(mesh.Positions, position => Worn(garments, bones, parts, garment.i, position));
                mesh.BlendShapes = [Filled(mesh, fuller)];
            });
        }

        var joined = MeshData.Join(parts.Select((part, i) => part.InSlot(garments[i].Slot)));
        joined.Slots = [.. Enumerable.Range(0, slots).Select(slot => slot < joined.Slots.Length ? joined.Slots[slot] : [])];
        joined.BlendShapes = [new BlendShape([.. parts.SelectMany(part => part.BlendShapes[0].Positions)], [.. parts.SelectMany(part => part.BlendShapes[0].Normals)])];
        joined.Uvs = [.. joined.Positions.Select(_ => BlankPatch)];
        return joined;
    }

    /// <summary>The same body, thinned for a crowd. Vertices keep their weights and blend shape.</summary>
    public static MeshData Coarse(MeshData fine, int triangles) => Simplifier.Simplify(fine, triangles);

    /// <summary>
    /// The bones that a point of a garment follows: its own flesh's, and under another garment that garment's, taken at
    /// the nearest point of its surface. Cloth and what it covers then turn, bend and fill out alike.
    /// </summary>
    private static BoneWeights Worn(Garment[] garments, (byte Index, Field Flesh, float Side)[][] bones, MeshData[] parts, int garment, Vector3 position)
    {
        var own = Weigh(position, bones[garment], garments[garment].Softness);
        int cover = -1;
        for (int other = 0; other < garments.Length; other++)
        {
            // Of two pieces of one layer, such as a shirt and its sleeve, the one that the point lies deeper in covers it.
            float depth = garments[other].Shape.At(position);
            if (garments[other].Layer > garments[garment].Layer && depth < TuckReach
                && (cover < 0 || garments[other].Layer < garments[cover].Layer || (garments[other].Layer == garments[cover].Layer && depth < garments[cover].Shape.At(position))))
            {
                cover = other;
            }
        }

        if (cover < 0)
        {
            return own;
        }

        var over = Worn(garments, bones, parts, cover, Nearest(position, garments[cover].Shape));
        return Mixed(own, over, Maths.SmoothStep(-TuckReach, Tuck, -garments[cover].Shape.At(position)));
    }

    /// <summary>The fuller figure's offsets, with normals that turn as the surface does.</summary>
    private static BlendShape Filled(MeshData mesh, Func<Vector3, BoneWeights, Vector3> fuller)
    {
        var moved = mesh.Positions.Select((position, i) => fuller(position, mesh.Weights![i])).ToArray();
        var before = new MeshData { Positions = mesh.Positions, Slots = mesh.Slots }.RecalculateNormals().Normals;
        var after = new MeshData { Positions = moved, Slots = mesh.Slots }.RecalculateNormals().Normals;
        return new BlendShape(
            [.. moved.Select((target, i) => target - mesh.Positions[i])],
            [.. mesh.Normals.Select((normal, i) => (normal + after[i] - before[i]).Normalized - normal)]);
    }

    /// <summary>The nearest point of a surface, found by stepping along the field's gradient.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static Vector3 Nearest(Vector3 point, Field surface)
    {
        for (int step = 0; step < 4; step++)
        {
            point -= surface.Normal(point) * surface.At(point);
        }

        return point;
    }

    /// <summary>Two sets of weights in a proportion, keeping the four bones that weigh most.</summary>
    private static BoneWeights Mixed(BoneWeights from, BoneWeights to, float share)
    {
        var shares = new Dictionary<byte, float>();
        void Add(BoneWeights weights, float part)
        {
            (byte, float)[] each = [(weights.Bone0, weights.Shares.X), (weights.Bone1, weights.Shares.Y), (weights.Bone2, weights.Shares.Z), (weights.Bone3, weights.Shares.W)];
            foreach (var (bone, weight) in each)
            {
                shares[bone] = shares.GetValueOrDefault(bone) + weight * part;
            }
        }

        Add(from, 1 - share);
        Add(to, share);
        var most = shares.OrderByDescending(bone => bone.Value).Take(4).ToArray();
        float Share(int i) => i < most.Length ? most[i].Value : 0;
        byte Index(int i) => most[Math.Min(i, most.Length - 1)].Key;
        var kept = new Vector4(Share(0), Share(1), Share(2), Share(3));
        return new BoneWeights(Index(0), Index(1), Index(2), Index(3), kept / Vector4.Sum(kept));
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
