using Bedside.Content;
using Bedside.Game;
using Xunit.Abstractions;

namespace Bedside.Tests;

/// <summary>
/// Poses both bodies through every clip, ordinary, fuller and slimmed, and skins them as the renderer does, to see that
/// no cloth lets through what it covers and no hand sinks into the clothes.
/// </summary>
public sealed class ClothesTests(ITestOutputHelper output) : IDisposable
{
    /// <summary>How far something covered may come through its cover before it shows.</summary>
    private const float Poke = 0.004f;

    /// <summary>How far a hand may press into the clothes, as into soft cloth.</summary>
    private const float Press = 0.012f;

    private static readonly float[] Phases = [0, 0.25f, 0.5f, 0.75f];

    private readonly GameConfig _config = Prepare();

    public void Dispose() => Assert.Null(Faults.First);

    [Theory]
    [InlineData(CharacterLoader.Boy)]
    [InlineData(CharacterLoader.Girl)]
    public void Clothes_cover_what_they_cover_and_hands_stay_on_them_in_every_pose(int body)
    {
        var (mesh, slots) = body == CharacterLoader.Girl ? (Bodies.Girl.Data, Bodies.GirlSlots) : (Bodies.Boy.Data, Bodies.BoySlots);
        var inSlot = mesh.Slots.Select(slot => slot.Distinct().ToArray()).ToArray();
        var rest = Skinned(mesh, [.. Skeleton.Rig.Bones.Select(_ => Matrix4x4.Identity)], 0);
        var hands = Skeleton.Rig.Bones.Select((bone, i) => (bone, i)).Where(bone => bone.bone.Name.Contains("Hand", StringComparison.Ordinal) || Skeleton.Fingers.Any(finger => bone.bone.Name.Contains(finger, StringComparison.Ordinal))).Select(bone => bone.i).ToHashSet();

        // What the garments cover at rest on the ordinary body is what they must go on covering: the top the waistband
        // and the skin of the neck and shoulders, the bottom the legs and the tops of the shoes, the shoes the ankles.
        // Something under two garments shows only where it comes out of both. Just below a hem, behind the tangent of
        // its rounded edge, is not under it: covered is inside the garment's closed surface as well.
        var over = new Dictionary<int, int[]> { [slots.Skin] = [slots.Top, slots.Bottom, slots.Shoes], [slots.Bottom] = [slots.Top], [slots.Shoes] = [slots.Bottom] };
        var covered = over.SelectMany(layer => inSlot[layer.Key].Select(vertex => (Vertex: vertex, Covers: layer.Value
                .Where(outer => Depth(rest, inSlot[outer], rest.Positions[vertex]) < -Poke && Inside(rest.Positions, mesh.Slots[outer], rest.Positions[vertex])).ToArray())))
            .Where(vertex => vertex.Covers.Length > 0).ToArray();
        var hand = inSlot[slots.Skin].Where(vertex => hands.Contains(Dominant(mesh.Weights![vertex])) && !covered.Any(under => under.Vertex == vertex)).ToArray();
        Assert.NotEmpty(hand);
        Assert.True(covered.Count(under => under.Covers.Contains(slots.Top) && inSlot[slots.Bottom].Contains(under.Vertex)) > 50);

        var faults = new List<(float Depth, string Where)>();
        var clips = Enum.GetValues<CharacterAnimationType>().Where(type => type is not CharacterAnimationType.SitIdle and not CharacterAnimationType.Stand).ToArray();
        foreach (var fuller in new[] { 0f, 100, -15 })
        {
            foreach (var type in clips)
            {
                foreach (float phase in Phases)
                {
                    var posed = Skinned(mesh, Bones(body, type, phase, fuller), fuller);
                    string at = $"{type} at {phase} with fuller {fuller}";
                    foreach (var (vertex, covers) in covered)
                    {
                        var point = posed.Positions[vertex];
                        float through = covers.Min(outer => Depth(posed, inSlot[outer], point));
                        if (through > Poke && !covers.Any(outer => Inside(posed.Positions, mesh.Slots[outer], point)))
                        {
                            faults.Add((through, $"vertex {vertex} (at rest {rest.Positions[vertex]}) shows {through:0.000} through slot {string.Join(" and ", covers)}: {at}"));
                        }
                    }

                    foreach (int outer in new[] { slots.Top, slots.Bottom })
                    {
                        float sunk = -hand.Select(vertex => Depth(posed, inSlot[outer], posed.Positions[vertex]))
                            .Where((depth, i) => depth >= -Press || Inside(posed.Positions, mesh.Slots[outer], posed.Positions[hand[i]])).DefaultIfEmpty(0).Min();
                        if (sunk > Press)
                        {
                            faults.Add((sunk, $"a hand sinks {sunk:0.000} into slot {outer}: {at}"));
                        }
                    }
                }
            }
        }

        foreach (var fault in faults.OrderByDescending(fault => fault.Depth).Take(40))
        {
            output.WriteLine(fault.Where);
        }

        Assert.True(faults.Count == 0, $"{faults.Count} clashes, the worst: {string.Join("; ", faults.OrderByDescending(fault => fault.Depth).Take(5).Select(fault => fault.Where))}");
    }

    // A sleeve goes up with its arm, whole: the outer half of each sleeve stays as far from the upper arm's line as it
    // was at rest, in every pose. A sleeve that went partly with the chest was left behind as the arm rose,
    // and the arm came out through its top in the cheering and dancing poses.
    [Theory]
    [InlineData(CharacterLoader.Boy)]
    [InlineData(CharacterLoader.Girl)]
    public void Sleeves_stay_round_their_arms_in_every_pose(int body)
    {
        var (mesh, slots) = body == CharacterLoader.Girl ? (Bodies.Girl.Data, Bodies.GirlSlots) : (Bodies.Boy.Data, Bodies.BoySlots);
        var rest = Skinned(mesh, [.. Skeleton.Rig.Bones.Select(_ => Matrix4x4.Identity)], 0);
        int Bone(string name) => Skeleton.Rig.Bones.Select(bone => bone.Name).ToList().IndexOf(name);
        static float FromLine(Vector3 point, Vector3 from, Vector3 to)
        {
            var along = Vector3.Normalize(to - from);
            var off = point - from;
            return (off - along * Vector3.Dot(off, along)).Length();
        }

        var sleeves = Side.Both.Select(side =>
        {
            var (shoulder, elbow, down) = (Skeleton.Shoulder(side), Skeleton.Elbow(side), Skeleton.ArmDown(side));
            var outwards = Vector3.Cross(Vector3.Forward * side.X, down);
            var cloth = mesh.Slots[slots.Top].Distinct().Where(vertex => rest.Positions[vertex] - shoulder is var off
                && Vector3.Dot(off, down) is > 0.04f and < 0.11f && Vector3.Dot(off, outwards) > 0.01f && FromLine(rest.Positions[vertex], shoulder, elbow) > 0.07f).ToArray();
            return (Side: side, Arm: Bone(Skeleton.UpperArm(side)), Cloth: cloth, Reach: cloth.Select(vertex => FromLine(rest.Positions[vertex], shoulder, elbow)).ToArray());
        }).ToArray();
        Assert.All(sleeves, sleeve => Assert.True(sleeve.Cloth.Length > 4));

        var worst = (Off: 0f, Where: "");
        foreach (var type in Enum.GetValues<CharacterAnimationType>())
        {
            foreach (float phase in Phases)
            {
                var bones = Bones(body, type, phase, 0);
                var posed = Skinned(mesh, bones, 0);
                foreach (var sleeve in sleeves)
                {
                    var (from, to) = (Vector3.Transform(Skeleton.Shoulder(sleeve.Side), bones[sleeve.Arm]), Vector3.Transform(Skeleton.Elbow(sleeve.Side), bones[sleeve.Arm]));
                    for (int i = 0; i < sleeve.Cloth.Length; i++)
                    {
                        float off = MathF.Abs(FromLine(posed.Positions[sleeve.Cloth[i]], from, to) - sleeve.Reach[i]);
                        if (off > worst.Off)
                        {
                            worst = (off, $"vertex {sleeve.Cloth[i]} of the {sleeve.Side} sleeve moves {off:0.000} off its arm: {type} at {phase}");
                        }
                    }
                }
            }
        }

        Assert.True(worst.Off < 0.01f, worst.Where);
    }

    // The slimming gym must have something to slim: the fuller figure is plainly round at the tummy, the hips and the
    // thighs, with the arms held out to clear them, and its blend shape run the other way leaves a body a little slimmer than the ordinary one.
    [Theory]
    [InlineData(CharacterLoader.Boy)]
    [InlineData(CharacterLoader.Girl)]
    public void The_fuller_body_is_plainly_plump_and_slims_past_the_ordinary_one(int body)
    {
        var mesh = (body == CharacterLoader.Girl ? Bodies.Girl : Bodies.Boy).Data;
        Vector3[] At(float fuller) => [.. mesh.Positions.Select((position, i) => position + mesh.BlendShapes[0].Positions[i] * fuller / 100)];
        float Most(Vector3[] body, float from, float to, Func<Vector3, float> measure) => body.Where(point => point.Y > from && point.Y < to).Max(measure);
        var (ordinary, fuller, slim) = (At(0), At(100), At(-15));

        Assert.InRange(Most(fuller, 0.8f, 0.95f, point => point.Z) - Most(ordinary, 0.8f, 0.95f, point => point.Z), 0.16f, 0.3f);
        Assert.InRange(Most(fuller, 0.72f, 0.85f, point => point.X) - Most(ordinary, 0.72f, 0.85f, point => point.X), 0.1f, 0.22f);
        // The hands hang beside the thighs, so a thigh's fullness is measured in front.
        Assert.InRange(Most(fuller, 0.55f, 0.7f, point => point.Z) - Most(ordinary, 0.55f, 0.7f, point => point.Z), 0.06f, 0.2f);
        Assert.True(Most(slim, 0.8f, 0.95f, point => point.Z) < Most(ordinary, 0.8f, 0.95f, point => point.Z) - 0.01f);
    }

    // A fat patient with a thin face reads as a thin head on a padded suit: whatever weight the worn body is given, the
    // head shows it too, with round jowls and a double chin, and leaves the crown where hair and hats sit.
    [Theory]
    [InlineData(CharacterLoader.Boy)]
    [InlineData(CharacterLoader.Girl)]
    public void The_head_fills_out_with_the_body_that_it_is_worn_on(int body)
    {
        var character = _config.CharacterObject.Owner.Copy();
        var loader = character.Require<CharacterLoader>();
        loader.LoadCharacter(new CharacterModel { BodyId = body, HeadId = CharacterLoader.HumanHead });
        var worn = body == CharacterLoader.Girl ? loader.GirlBodyRenderer : loader.BoyBodyRenderer;
        worn.BlendWeights[0] = 85;
        var head = Assert.IsType<SkinnedMeshRenderer>(loader.Head[CharacterLoader.HumanHead]);
        Assert.Equal(85, head.ShownWeights[0]);
        character.Destroy();

        foreach (var (name, mesh) in Heads.All)
        {
            var data = mesh.Data;
            Vector3[] At(float fuller) => [.. data.Positions.Select((position, i) => position + data.BlendShapes[0].Positions[i] * fuller / 100)];
            float Most(Vector3[] head, float from, float to, Func<Vector3, float> measure) => head.Where(point => point.Y > from && point.Y < to).Max(measure);
            var (ordinary, fuller) = (At(0), At(100));
            Assert.True(Most(fuller, 1.24f, 1.3f, point => point.X) - Most(ordinary, 1.24f, 1.3f, point => point.X) > 0.025f, name);
            Assert.True(Most(fuller, 0, 1.3f, point => point.Z > 0.15f ? -point.Y : -9) - Most(ordinary, 0, 1.3f, point => point.Z > 0.15f ? -point.Y : -9) > 0.015f, name);
            Assert.All(data.Positions.Select((position, i) => (position, i)).Where(point => point.position.Y > 1.55f), point => Assert.True(data.BlendShapes[0].Positions[point.i].Length() < 0.002f, name));
        }
    }

    private static GameConfig Prepare()
    {
        Runtime.Reset(3);
        var config = new GameConfig();
        Wardrobe.Fill(config);
        Configs.GameConfigs = config;
        return config;
    }

    /// <summary>The bones of the body, from its rest into the world, as the gallery holds the pose.</summary>
    private Matrix4x4[] Bones(int body, CharacterAnimationType type, float phase, float fuller)
    {
        var character = _config.CharacterObject.Owner.Copy();
        character.Add(new HeldPose { Look = new CharacterModel { BodyId = body, HeadId = CharacterLoader.HumanHead }, Animation = type, Phase = phase, Fuller = fuller });
        Runtime.Step();
        var loader = character.Require<CharacterLoader>();
        var renderer = body == CharacterLoader.Girl ? loader.GirlBodyRenderer : loader.BoyBodyRenderer;
        Assert.Equal(fuller, renderer.BlendWeights[0]);
        var root = Matrix4x4.Invert(character.WorldMatrix, out var inverse) ? inverse : Matrix4x4.Identity;
        var bones = Enumerable.Range(0, renderer.Bones.Length).Select(bone => renderer.BoneMatrix(bone) * root).ToArray();
        character.Destroy();
        return bones;
    }

    /// <summary>Blend shape first, then the bones, the way the renderer skins a body.</summary>
    private static (Vector3[] Positions, Vector3[] Normals) Skinned(MeshData mesh, Matrix4x4[] bones, float fuller)
    {
        var shape = mesh.BlendShapes[0];
        var positions = new Vector3[mesh.Positions.Length];
        var normals = new Vector3[mesh.Positions.Length];
        for (int i = 0; i < positions.Length; i++)
        {
            var weights = mesh.Weights![i];
            var matrix = bones[weights.Bone0] * weights.Shares.X + bones[weights.Bone1] * weights.Shares.Y + bones[weights.Bone2] * weights.Shares.Z + bones[weights.Bone3] * weights.Shares.W;
            positions[i] = Vector3.Transform(mesh.Positions[i] + shape.Positions[i] * fuller / 100, matrix);
            normals[i] = Vector3.Normalize(Vector3.TransformNormal(mesh.Normals[i] + shape.Normals[i] * fuller / 100, matrix));
        }

        return (positions, normals);
    }

    /// <summary>How far a point lies outside a closed surface, taken on the tangent plane at the surface's nearest vertex.</summary>
    private static float Depth((Vector3[] Positions, Vector3[] Normals) mesh, int[] surface, Vector3 point)
    {
        int nearest = surface[0];
        float best = float.MaxValue;
        foreach (int vertex in surface)
        {
            float distance = Vector3.DistanceSquared(mesh.Positions[vertex], point);
            if (distance < best)
            {
                (best, nearest) = (distance, vertex);
            }
        }

        return Vector3.Dot(point - mesh.Positions[nearest], mesh.Normals[nearest]);
    }

    /// <summary>
    /// Whether a point lies within a closed surface by its winding number, which also holds where two parts of one
    /// garment (a sleeve pressed to the chest) overlap and their nearest vertex alone would mislead.
    /// </summary>
    private static bool Inside(Vector3[] positions, int[] triangles, Vector3 point)
    {
        double solid = 0;
        for (int i = 0; i < triangles.Length; i += 3)
        {
            var (a, b, c) = (positions[triangles[i]] - point, positions[triangles[i + 1]] - point, positions[triangles[i + 2]] - point);
            var (la, lb, lc) = (a.Length(), b.Length(), c.Length());
            float above = Vector3.Dot(a, Vector3.Cross(b, c));
            float below = la * lb * lc + Vector3.Dot(a, b) * lc + Vector3.Dot(b, c) * la + Vector3.Dot(c, a) * lb;
            solid += 2 * Math.Atan2(above, below);
        }

        return solid / (4 * Math.PI) > 0.5;
    }

    private static int Dominant(BoneWeights weights)
    {
        var shares = weights.Shares;
        float most = MathF.Max(MathF.Max(shares.X, shares.Y), MathF.Max(shares.Z, shares.W));
        return most == shares.X ? weights.Bone0 : most == shares.Y ? weights.Bone1 : most == shares.Z ? weights.Bone2 : weights.Bone3;
    }
}
