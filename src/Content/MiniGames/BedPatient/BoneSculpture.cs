using static Bedside.Content.Skeleton;

namespace Bedside.Content;

/// <summary>
/// The skeleton that shows under the x-ray skin: a skull with dark sockets, a spine of rounded vertebrae, ribs, a
/// pelvis, long bones with knobbed ends and every finger bone. Each piece rides on its bone alone and lies in its glow
/// cell, so that a displaced bone can light up by itself.
/// </summary>
public static class BoneSculpture
{
    public static readonly Mesh Mesh = new(Sculpt) { Name = "Skeleton" };

    /// <summary>How dark the inside of a socket is against the bright bone, so that it reads as a hollow from straight above.</summary>
    private static readonly Color HollowTone = new(0.16f, 0.18f, 0.26f);

    private sealed record Piece(string Bone, int Cell, Field Shape, float Grain, int Triangles, Field? Hollows = null);

    private static MeshData Sculpt()
    {
        var pieces = Pieces().ToArray();
        var carved = new MeshData[pieces.Length];
        Parallel.For(0, pieces.Length, i => carved[i] = Carve(pieces[i]));
        return MeshData.Join(carved);
    }

    private static MeshData Carve(Piece piece)
    {
        var mesh = Sculpture.Carve(piece.Shape, piece.Grain, piece.Triangles).Shaded(piece.Shape, piece.Grain * 4, 0.6f);
        if (piece.Hollows is { } hollows)
        {
            mesh = Darkened(mesh, hollows);
        }

        byte bone = (byte)Skeleton.Rig.Bones.Select(known => known.Name).ToList().IndexOf(piece.Bone);
        mesh.Weights = [.. mesh.Positions.Select(_ => new BoneWeights(bone, bone, bone, bone, new Vector4(1, 0, 0, 0)))];
        mesh.Uvs = [.. mesh.Positions.Select(_ => BoneCells.Middle(piece.Cell))];
        return mesh;
    }

    private static IEnumerable<Piece> Pieces()
    {
        yield return new(Head, BoneCells.Plain, Skull(), 0.008f, 2600, SkullHollows());
        yield return new(Chest, BoneCells.Plain, Ribs(), 0.0035f, 5000);
        yield return new(Hips, BoneCells.Plain, Pelvis(), 0.01f, 900);
        yield return new(Spine, (int)CTB_BoneType.Spine, Vertebrae(0.8f, 1.03f, 6), 0.008f, 700);
        yield return new(Chest, (int)CTB_BoneType.Spine, Vertebrae(1.03f, 1.17f, 4), 0.008f, 500);
        yield return new(Neck, BoneCells.Plain, Vertebrae(1.17f, 1.27f, 3), 0.008f, 350);
        foreach (var side in Side.Both)
        {
            bool right = side.X > 0;
            int arm = (int)(right ? CTB_BoneType.Arm_R : CTB_BoneType.Arm_L);
            int leg = (int)(right ? CTB_BoneType.Leg_R : CTB_BoneType.Leg_L);
            yield return new(Chest, BoneCells.Plain, Collarbone(side), 0.007f, 300);
            yield return new(UpperArm(side), arm, LongBone(Shoulder(side), Elbow(side), 0.017f, 0.03f), 0.007f, 500);
            yield return new(Forearm(side), arm, Field.Blend(0.004f,
                LongBone(Elbow(side), Wrist(side), 0.011f, 0.02f).Moved(PalmFacing(side) * 0.008f),
                LongBone(Elbow(side), Wrist(side), 0.01f, 0.018f).Moved(-PalmFacing(side) * 0.008f)), 0.006f, 600);
            yield return new(Hand(side), BoneCells.Plain, BackOfHand(side), 0.004f, 600);
            for (int finger = 0; finger < Fingers.Length; finger++)
            {
                var (root, middle, tip, radius) = FingerLine(side, finger);
                int cell = (int)FingerBone(side, finger);
                yield return new(Finger(side, Fingers[finger], 1), cell, LongBone(root, middle, radius * 0.45f, radius * 0.7f), 0.0035f, 260);
                yield return new(Finger(side, Fingers[finger], 2), cell, LongBone(middle, tip, radius * 0.4f, radius * 0.62f), 0.0035f, 260);
            }

            yield return new(Thigh(side), leg, LongBone(HipJoint(side), Knee(side), 0.022f, 0.04f), 0.008f, 600);
            yield return new(Shin(side), leg, Field.Blend(0.006f,
                LongBone(Knee(side), Ankle(side), 0.02f, 0.036f),
                LongBone(Knee(side) + side.Of(new(0.025f, -0.02f, -0.01f)), Ankle(side) + side.Of(new(0.02f, 0.02f, 0)), 0.009f, 0.014f)), 0.008f, 600);
            yield return new(Foot(side), BoneCells.Plain, FootBones(side), 0.004f, 900);
        }
    }

    /// <summary>The bone of a finger, thumb first, on a side.</summary>
    public static CTB_BoneType FingerBone(Side side, int finger) => (CTB_BoneType)(side.X > 0 ? 5 + 2 * finger : 6 + 2 * finger);

    /// <summary>A shaft that swells into a round knob at each end.</summary>
    private static Field LongBone(Vector3 from, Vector3 to, float shaft, float knob)
    {
        var along = (to - from).Normalized;
        float length = Vector3.Distance(from, to);
        var inset = along * MathF.Min(knob * 0.7f, length * 0.25f);
        return Field.Blend(knob * 0.6f,
            Field.Limb(from + inset, shaft, to - inset, shaft),
            Field.Ball(from + inset, knob),
            Field.Ball(to - inset, knob * 0.9f));
    }

    /// <summary>
    /// Lit from above like the rest of the bone, a hollow looks as bright as the brow about it and reads as a bump;
    /// the walls and floor of each socket are shaded dark, as on a film, so that they sink in.
    /// </summary>
    private static MeshData Darkened(MeshData mesh, Field hollows) => mesh with
    {
        Colors = [.. mesh.Positions.Select((position, i) =>
        {
            float inside = 1 - Maths.SmoothStep(-0.004f, 0.026f, hollows.At(position));
            var tone = Color.Lerp(Color.White, HollowTone, inside);
            return (Color32)(tone * (mesh.Colors?[i].ToColor() ?? Color.White));
        })],
    };

    /// <summary>The eye sockets and the nose opening that are cut out of the skull.</summary>
    private static Field SkullHollows()
    {
        var centre = HeadCentre;
        return Field.Blend(0.01f,
            Field.Ellipsoid(centre + new Vector3(-0.065f, -0.02f, 0.19f), new(0.05f, 0.045f, 0.06f)),
            Field.Ellipsoid(centre + new Vector3(0.065f, -0.02f, 0.19f), new(0.05f, 0.045f, 0.06f)),
            Field.Ellipsoid(centre + new Vector3(0, -0.085f, 0.2f), new(0.022f, 0.03f, 0.05f)));
    }

    /// <summary>A rounded cranium with a cheekbone band and a jaw, the eye sockets and nose hollowed out.</summary>
    private static Field Skull()
    {
        var centre = HeadCentre;
        var cranium = Field.Ellipsoid(centre + new Vector3(0, 0.035f, -0.015f), new(0.2f, 0.2f, 0.215f));
        var face = Field.Ellipsoid(centre + new Vector3(0, -0.06f, 0.08f), new(0.15f, 0.13f, 0.13f));
        var jaw = Field.Blend(0.03f,
            Field.Ellipsoid(centre + new Vector3(0, -0.16f, 0.1f), new(0.11f, 0.05f, 0.09f)),
            Field.Limb(centre + new Vector3(-0.11f, -0.1f, 0.02f), 0.025f, centre + new Vector3(-0.07f, -0.17f, 0.12f), 0.022f),
            Field.Limb(centre + new Vector3(0.11f, -0.1f, 0.02f), 0.025f, centre + new Vector3(0.07f, -0.17f, 0.12f), 0.022f));
        return Field.Blend(0.06f, cranium, face, jaw).Cut(SkullHollows(), 0.022f);
    }

    /// <summary>
    /// Seven pairs of ribs. Each leaves the spine at the back, bows out and down round the side of the chest and comes
    /// up and in again to the breastbone at the front, thinning as it goes; the middle ones are the widest. Seen from the
    /// front each pair makes an arch that is highest in the middle, the arches nested one under another, so that through
    /// the skin they read as a rib cage rather than as a row of bars.
    /// </summary>
    private static Field Ribs()
    {
        const int Pairs = 7, Knots = 10;
        var ribs = new List<Field>();
        for (int i = 0; i < Pairs; i++)
        {
            float top = 0.99f + i * 0.027f;
            float width = 0.115f + 0.035f * MathF.Sin((i + 1.5f) / 8.5f * MathF.PI);
            float sag = 0.06f + i * 0.002f;
            foreach (float side in (ReadOnlySpan<float>)[-1, 1])
            {
                var knots = new (Vector3 Point, float Radius)[Knots];
                for (int k = 0; k < Knots; k++)
                {
                    // From the spine (a quarter turn behind the side) round to just short of the breastbone.
                    float t = k / (Knots - 1f);
                    float turn = MathF.PI * (0.06f + 0.86f * t);
                    float x = side * (0.022f + (width - 0.022f) * MathF.Sin(turn));
                    float z = -0.045f - 0.035f * MathF.Cos(turn) + 0.13f * t * t * 0.6f;
                    float y = top - sag * MathF.Pow(MathF.Sin(turn), 2.5f) - 0.01f * t;
                    knots[k] = (new Vector3(x, y, z), 0.0068f - 0.0025f * t);
                }

                ribs.Add(Field.Strand(knots));
            }
        }

        var sternum = Field.Limb(new(0, 0.955f, 0.085f), 0.013f, new(0, 1.13f, 0.085f), 0.018f);
        return Field.Blend(0.003f, [.. ribs, sternum]);
    }

    private static Field Pelvis()
    {
        var wings = Field.Blend(0.04f,
            Field.Ellipsoid(new(-0.085f, 0.84f, -0.005f), new(0.07f, 0.06f, 0.03f)),
            Field.Ellipsoid(new(0.085f, 0.84f, -0.005f), new(0.07f, 0.06f, 0.03f)),
            Field.Ellipsoid(new(0, 0.78f, 0.0f), new(0.11f, 0.035f, 0.06f)));
        return wings.Cut(Field.Ellipsoid(new(0, 0.8f, 0.0f), new(0.06f, 0.05f, 0.08f)), 0.01f);
    }

    private static Field Vertebrae(float from, float to, int count) => Field.Blend(0.006f, [.. Enumerable.Range(0, count).Select(i =>
    {
        float y = from + (to - from) * (i + 0.5f) / count;
        return Field.Blend(0.008f,
            Field.Ellipsoid(new(0, y, -0.04f), new(0.03f, (to - from) / count * 0.36f, 0.026f)),
            Field.Limb(new(0, y, -0.05f), 0.008f, new(0, y - 0.01f, -0.085f), 0.006f));
    })]);

    private static Field Collarbone(Side side) => Field.Limb(new(side.X * 0.03f, 1.14f, 0.06f), 0.01f, Shoulder(side) + new Vector3(0, 0.025f, 0.01f), 0.012f);

    /// <summary>The back of the hand: four slim bones fanning from the wrist to the knuckles.</summary>
    private static Field BackOfHand(Side side) => Field.Blend(0.003f, [.. Enumerable.Range(1, 4).Select(finger =>
    {
        var (root, _, _, radius) = FingerLine(side, finger);
        return LongBone(Wrist(side) + ArmDown(side) * 0.015f + (root - Knuckles(side)) * 0.5f, root, radius * 0.4f, radius * 0.6f);
    }), Field.Ellipsoid(Wrist(side) + ArmDown(side) * 0.008f, new(0.022f, 0.012f, 0.022f))]);

    /// <summary>The heel, the arch and a row of four toes, so that a foot reads as a foot in a close-up on the leg.</summary>
    private static Field FootBones(Side side) => Field.Blend(0.006f, [
        Field.Ellipsoid(Ankle(side) + new Vector3(0, -0.03f, -0.01f), new(0.03f, 0.03f, 0.04f)),
        LongBone(Ankle(side) + new Vector3(0, -0.035f, 0.02f), Toes(side) + new Vector3(0, -0.03f, -0.03f), 0.012f, 0.018f),
        .. Enumerable.Range(0, 4).Select(toe =>
        {
            var root = Toes(side) + new Vector3(side.X * (toe - 1.5f) * 0.017f, -0.03f, -0.035f);
            return LongBone(root, root + new Vector3(side.X * (toe - 1.5f) * 0.004f, -0.004f, 0.045f - toe * 0.004f), 0.0045f, 0.007f);
        })]);
}
