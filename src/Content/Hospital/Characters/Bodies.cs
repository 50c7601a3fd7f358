using static Bedside.Content.Skeleton;

namespace Bedside.Content;

/// <summary>
/// The boy's and the girl's bodies: chubby, short-limbed and soft, like toys, with real fingers. Each is one skinned mesh
/// on <see cref="Skeleton"/> with four material slots and blend shape 0 towards a fuller figure.
/// </summary>
public static class Bodies
{
    public static readonly BodySlots BoySlots = new(Top: 0, Bottom: 1, Skin: 2, Shoes: 3);
    public static readonly BodySlots GirlSlots = new(Top: 0, Bottom: 2, Skin: 1, Shoes: 3);

    /// <summary>
    /// The pixels to a unit below which a person gives way to the crowd version: people are drawn small wherever many
    /// of them are, and the crowd version still reads at a third of the screen's height.
    /// </summary>
    public const float CrowdBelow = 180;

    private const int CrowdTriangles = 1000;

    /// <summary>How high bare legs reach under a skirt, whose hem is at 0.6 and whose cloth is solid.</summary>
    private const float BareThighTop = 0.72f;

    /// <summary>How many degrees further from the sides a fuller body holds its arms.</summary>
    private const float ArmsOut = 22;

    /// <summary>How many degrees further back a fuller body holds its arms.</summary>
    private const float ArmsBack = 6;

    /// <summary>How many degrees a fuller body's forearms turn the palms back.</summary>
    private const float PalmsBack = 26;

    /// <summary>How far down the arm, from the shoulder to the wrist, the elbow lies.</summary>
    private static readonly float ElbowAlong = Vector3.Distance(Shoulder(Side.Right), Elbow(Side.Right)) / Vector3.Distance(Shoulder(Side.Right), Wrist(Side.Right));

    private static readonly float[] SideOfBone = [.. Skeleton.Rig.Bones.Select(bone => Side.Both.FirstOrDefault(side => bone.Name.StartsWith(side.Name, StringComparison.Ordinal)).X)];

    private static readonly bool[] IsLeg = [.. Skeleton.Rig.Bones.Select(bone => Side.Both.Any(side => bone.Name == Thigh(side) || bone.Name == Shin(side) || bone.Name == Foot(side)))];

    /// <summary>Every bone of a side that is not the leg's is the arm's, down to the fingertips.</summary>
    private static readonly bool[] IsArm = [.. Skeleton.Rig.Bones.Select((_, bone) => SideOfBone[bone] != 0 && !IsLeg[bone])];

    public static readonly Mesh Boy = BoyIn(BoySlots, "Boy body");

    public static readonly Mesh Girl = GirlIn(GirlSlots, "Girl body");

    /// <summary>The boy's body with its materials in other slots, for figures whose renderers order them otherwise.</summary>
    public static Mesh BoyIn(BodySlots slots, string name) => Build(name, () => SkinnedSculpture.Of(Skeleton.Rig, 4, Plump, [
        .. Top(slots, waist: 0.2f, sleeve: 0.08f, over: Trousers(slots), hemClearance: 0.012f),
        Trousers(slots),
        Skin(slots, bareLegs: false),
        .. Hands(slots),
        Shoes(slots),
    ]));

    /// <summary>The girl's body with its materials in other slots.</summary>
    public static Mesh GirlIn(BodySlots slots, string name) => Build(name, () => SkinnedSculpture.Of(Skeleton.Rig, 4, Plump, [
        .. Top(slots, waist: 0.178f, sleeve: 0.083f, over: Skirt(slots), hemClearance: 0.016f),
        Skirt(slots),
        Skin(slots, bareLegs: true),
        .. Hands(slots),
        Shoes(slots),
    ]));

    private static Mesh Build(string name, Func<MeshData> sculpt)
    {
        var fine = new Lazy<MeshData>(sculpt);
        return new Mesh(() => fine.Value) { Name = name, Coarser = new Mesh(() => SkinnedSculpture.Coarse(fine.Value, CrowdTriangles)), CoarserBelow = CrowdBelow };
    }

    /// <summary>
    /// A T-shirt: a round chest over a soft belly, with short sleeves. Its hem covers the waistband of what it is worn
    /// <paramref name="over"/>, standing <paramref name="hemClearance"/> off it.
    /// </summary>
    private static IEnumerable<Garment> Top(BodySlots slots, float waist, float sleeve, Garment over, float hemClearance)
    {
        var chest = Field.Ellipsoid(new(0, 1.0f, 0), new(0.21f, 0.17f, 0.15f));
        var belly = Field.Ellipsoid(new(0, 0.87f, 0.004f), new(waist + 0.01f, 0.14f, 0.155f));
        var shoulders = Field.Limb(Shoulder(Side.Left), 0.068f, Shoulder(Side.Right), 0.068f);
        Field Sleeve(Side side) => Field.Limb(Shoulder(side), 0.08f, Shoulder(side) + ArmDown(side) * 0.1f, sleeve)
            .Sliced(Shoulder(side) + ArmDown(side) * 0.115f, ArmDown(side), 0.01f);

        // The hem hangs a little clear of the waistband all round, so that the two cloths meet at a crisp edge; where
        // they lay nearly flush the line between them came out ragged.
        var hem = over.Shape.Grown(hemClearance).Sliced(new(0, 0.87f, 0), Vector3.Up, 0.02f);
        var torso = Field.Blend(0.03f, Field.Blend(0.09f, chest, belly, shoulders), hem).Sliced(new(0, 0.78f, 0), Vector3.Down, 0.015f);
        yield return new Garment("Top", slots.Top, torso, 0.02f, 820)
        {
            Layer = 3,
            Softness = 0.1f,
            Bones = [(Spine, belly), (Chest, Field.Blend(0.04f, chest, shoulders)), (Hips, Field.Ellipsoid(new(0, 0.8f, 0), new(0.18f, 0.06f, 0.13f)))],
        };

        // The sleeves are sewn on, each a tube of its own whose round top sits over the shoulder's joint: each goes with
        // its arm alone, the same all round, so that a raised arm takes its whole sleeve with it and the sleeve's end
        // stays on the arm. Carved into the shirt as one surface, the sleeves went half with the chest: a raised sleeve
        // was left behind at the top, the arm came out through it and the cloth between tore into points.
        yield return new Garment("Sleeves", slots.Top, Field.Blend(0, Sleeve(Side.Left), Sleeve(Side.Right)), 0.02f, 260)
        {
            Layer = 3,
            Softness = 0.02f,
            Bones = [.. Side.Both.Select(side => (UpperArm(side), Field.Limb(Shoulder(side), 0.08f, Elbow(side), 0.08f)))],
        };
    }

    /// <summary>Long trousers with a round seat, down over the tops of the shoes.</summary>
    private static Garment Trousers(BodySlots slots)
    {
        var seat = Field.Ellipsoid(new(0, 0.83f, -0.005f), new(0.18f, 0.11f, 0.135f)).Sliced(new(0, 0.92f, 0), Vector3.Up, 0.02f);
        // Each leg is its own tube from the crotch down, barely blended with the other, so that walking and dancing
        // open a gap between them instead of stretching a web of cloth across it.
        Field Thigh(Side side) => Field.Limb(HipJoint(side) + side.Of(new(0.012f, 0, 0)), 0.106f, Knee(side), 0.084f);
        Field Shin(Side side) => Field.Limb(Knee(side), 0.084f, Ankle(side) + new Vector3(0, 0.02f, 0), 0.074f);
        var legs = Field.Blend(0.012f, Field.Blend(0.02f, Thigh(Side.Left), Shin(Side.Left)), Field.Blend(0.02f, Thigh(Side.Right), Shin(Side.Right)));
        Field Cut(Field trousers) => trousers.Sliced(Ankle(Side.Right) + new Vector3(0, -0.01f, 0), Vector3.Down, 0.01f);

        return new Garment("Trousers", slots.Bottom, Cut(Field.Blend(0.08f, seat, legs)), 0.02f, 800)
        {
            Layer = 2,
            Softness = 0.06f,
            Bones = [(Hips, seat), .. LegBones(0.108f)],
        };
    }

    /// <summary>A flared skirt to above the knee, over bare legs.</summary>
    private static Garment Skirt(BodySlots slots)
    {
        var flare = Field.Limb(new(0, 0.94f, 0), 0.16f, new(0, 0.66f, 0), 0.23f)
            .Scaled(new(1, 1, 0.78f), new(0, 0.8f, 0))
            .Sliced(new(0, 0.6f, 0), Vector3.Down, 0.03f)
            .Sliced(new(0, 0.95f, 0), Vector3.Up, 0.02f);
        var seat = Field.Ellipsoid(new(0, 0.84f, -0.01f), new(0.18f, 0.11f, 0.14f));
        var shape = Field.Blend(0.06f, flare, seat);
        return new Garment("Skirt", slots.Bottom, shape, 0.02f, 750)
        {
            Layer = 2,
            // The cloth over each thigh goes with it when she sits, and the seat and the back stay on the hips.
            Softness = 0.1f,
            Bones = [(Hips, seat), .. Side.Both.Select(side => (Skeleton.Thigh(side), Field.Limb(HipJoint(side) + new Vector3(0, -0.04f, 0.02f), 0.08f, Knee(side), 0.07f)))],
        };
    }

    /// <summary>What shows of the skin below the head: the neck, the arms below the sleeves and, under a skirt, the legs.</summary>
    private static Garment Skin(BodySlots slots, bool bareLegs)
    {
        var neck = Field.Limb(new(0, 1.08f, 0), 0.062f, new(0, 1.32f, 0), 0.06f);
        Field UpperArmOf(Side side) => Field.Limb(Shoulder(side) + ArmDown(side) * 0.09f, 0.058f, Elbow(side), 0.056f);
        Field ForearmOf(Side side) => Field.Limb(Elbow(side), 0.056f, Wrist(side), 0.045f);
        // A bare thigh stops well inside the skirt: carried up to the hip it came out through the waist of a fuller one.
        Field ThighOf(Side side) => Field.Limb(HipJoint(side), 0.09f, Knee(side), 0.07f).Sliced(new(0, BareThighTop, 0), Vector3.Up, 0.01f);
        Field ShinOf(Side side) => Field.Limb(Knee(side), 0.07f, Ankle(side), 0.056f);

        var limbs = Field.Blend(0, [.. Side.Both.SelectMany(side => bareLegs
            ? new[] { Field.Blend(0.02f, UpperArmOf(side), ForearmOf(side)), Field.Blend(0.02f, ThighOf(side), ShinOf(side)) }
            : [Field.Blend(0.02f, UpperArmOf(side), ForearmOf(side))])]);

        return new Garment("Skin", slots.Skin, Field.Blend(0, neck, limbs), 0.016f, bareLegs ? 760 : 460)
        {
            Softness = 0.04f,
            Bones =
            [
                (Neck, neck), (Chest, Field.Ball(new(0, 1.02f, 0), 0.1f)),
                .. Side.Both.SelectMany(side => new[] { (UpperArm(side), UpperArmOf(side)), (Forearm(side), ForearmOf(side)) }),
                .. bareLegs ? LegBones(0.09f) : [],
            ],
        };
    }

    /// <summary>Chunky hands with a thumb and four fingers, each finger on two bones.</summary>
    private static IEnumerable<Garment> Hands(BodySlots slots) => Side.Both.Select(side =>
    {
        var palm = Field.Block(default, new(0.034f, 0.082f, 0.078f), 0.016f)
            .Turned(new(0, 0, side.X * ArmSpread))
            .Moved(Wrist(side) + ArmDown(side) * 0.038f);
        var wrist = Field.Limb(Wrist(side) - ArmDown(side) * 0.03f, 0.038f, Wrist(side) + ArmDown(side) * 0.015f, 0.036f);
        var fingers = Enumerable.Range(0, Fingers.Length).Select(finger =>
        {
            var (root, middle, tip, radius) = FingerLine(side, finger);
            return (Finger: finger, Near: Field.Limb(root, radius, middle, radius * 0.96f), Far: Field.Limb(middle, radius * 0.96f, tip, radius * 0.9f));
        }).ToArray();

        var hand = Field.Blend(0.012f, [palm, wrist, .. fingers.Select(finger => Field.Blend(0.004f, finger.Near, finger.Far))]);
        return new Garment(side + "Hand", slots.Skin, hand, 0.0075f, 460)
        {
            Softness = 0.008f,
            Bones =
            [
                (Forearm(side), wrist.Moved(-ArmDown(side) * 0.02f)), (Hand(side), palm),
                .. fingers.SelectMany(finger => new[]
                {
                    (Finger(side, Fingers[finger.Finger], 1), finger.Near), (Finger(side, Fingers[finger.Finger], 2), finger.Far),
                }),
            ],
        };
    });

    /// <summary>Round-toed trainers with a flat sole.</summary>
    private static Garment Shoes(BodySlots slots)
    {
        Field Shoe(Side side) => Field.Blend(0.04f,
            Field.Ellipsoid(Ankle(side) + new Vector3(0, -0.045f, 0.045f), new(0.066f, 0.055f, 0.115f)),
            Field.Limb(Ankle(side) + new Vector3(0, -0.03f, -0.01f), 0.058f, Ankle(side) + new Vector3(0, 0.02f, 0), 0.056f));
        var shoes = Field.Blend(0, Shoe(Side.Left), Shoe(Side.Right)).Sliced(new(0, 0.003f, 0), Vector3.Down, 0.012f);
        return new Garment("Shoes", slots.Shoes, shoes, 0.014f, 320)
        {
            Layer = 1,
            Softness = 0.03f,
            Bones = [.. Side.Both.SelectMany(side => new[]
            {
                (Foot(side), Field.Limb(Ankle(side) + new Vector3(0, -0.05f, 0.03f), 0.05f, Toes(side), 0.04f)),
                (Skeleton.Shin(side), Field.Limb(Ankle(side) + new Vector3(0, 0.03f, 0), 0.05f, Ankle(side) + new Vector3(0, 0.2f, 0), 0.05f)),
            })],
        };
    }

    /// <summary>
    /// The fuller figure: a round tummy that pushes out in front, a wide soft waist and seat, chubby thighs and arms and a
    /// double chin, with the arms held further out from the sides so that they clear it. Each point fills out by the
    /// bones that it follows, so cloth and what it covers fill out together.
    /// </summary>
    private static Vector3 Plump(Vector3 at, BoneWeights weights)
    {
        float Share(Func<int, bool> of) =>
            (of(weights.Bone0) ? weights.Shares.X : 0) + (of(weights.Bone1) ? weights.Shares.Y : 0) + (of(weights.Bone2) ? weights.Shares.Z : 0) + (of(weights.Bone3) ? weights.Shares.W : 0);
        static float Bump(float at, float middle, float reach) => Maths.SmoothStep(reach, 0, MathF.Abs(at - middle));

        var moved = at;
        float legs = Share(bone => IsLeg[bone]);
        float arms = Share(bone => IsArm[bone]);
        var round = new Vector3(at.X, 0, at.Z);
        var outwards = round.LengthSquared() > 1e-8f ? round.Normalized : Vector3.Forward;
        float front = Maths.SmoothStep(-0.2f, 1, outwards.Z);
        float trunk = 0.1f * Bump(at.Y, 0.9f, 0.36f)
            + 0.17f * Bump(at.Y, 0.88f, 0.22f) * front * front
            + 0.085f * Bump(at.Y, 0.79f, 0.16f) * Maths.SmoothStep(0.1f, 1, -outwards.Z)
            + 0.065f * Bump(at.Y, 0.8f, 0.16f) * (1 - outwards.Z * outwards.Z)
            + 0.045f * Bump(at.Y, 1.06f, 0.09f) * front
            + 0.04f * Bump(at.Y, 1.17f, 0.08f) * Maths.SmoothStep(-0.5f, 1, outwards.Z);
        moved += outwards * trunk * (1 - legs - arms);

        foreach (var side in Side.Both)
        {
            // A thigh fills out most at the top and hardly at all by the ankle; less between the legs, where they meet.
            float leg = Share(bone => IsLeg[bone] && SideOfBone[bone] == side.X);
            if (leg > 0)
            {
                var (hip, ankle) = (HipJoint(side), Ankle(side));
                float along = Math.Clamp(Vector3.Dot(at - hip, ankle - hip) / (ankle - hip).LengthSquared(), 0, 1);
                var axis = hip + (ankle - hip) * along;
                var away = (at - axis).WithY(0);
                away = away.LengthSquared() > 1e-8f ? away.Normalized : side.Of(Vector3.Right);
                float inner = Maths.SmoothStep(0.2f, -0.8f, away.X * side.X);
                moved += away * leg * Maths.Lerp(0.12f, 0.03f, along) * (1 - 0.6f * inner);
            }

            float arm = Share(bone => IsArm[bone] && SideOfBone[bone] == side.X);
            if (arm > 0)
            {
                var (shoulder, wrist) = (Shoulder(side), Wrist(side));
                float along = Math.Clamp(Vector3.Dot(at - shoulder, wrist - shoulder) / (wrist - shoulder).LengthSquared(), 0, 1.3f);
                var axis = shoulder + (wrist - shoulder) * along;
                var away = at - axis;
                away = away.LengthSquared() > 1e-8f ? away.Normalized : Vector3.Zero;
                var chubby = at + away * Maths.Lerp(0.055f, 0.008f, Math.Min(1, along));
                // Out from the sides to clear the belly and a little back, as heavy arms hang behind it: a gesture made
                // with them then stays low and relaxed instead of lifting into a shrug.
                var turn = Quaternion.AngleAxis(side.X * ArmsOut, Vector3.Forward) * Quaternion.AngleAxis(ArmsBack, Vector3.Right);
                var held = Vector3.Transform(chubby - shoulder, turn) + shoulder;

                // The forearm and the hand turn about the forearm, so that an open-handed gesture shows the back of the
                // hand more than the palm.
                var (elbow, hand) = (Vector3.Transform(Elbow(side) - shoulder, turn) + shoulder, Vector3.Transform(wrist - shoulder, turn) + shoulder);
                float forearm = Maths.SmoothStep(ElbowAlong - 0.1f, ElbowAlong + 0.05f, along);
                held = Vector3.Transform(held - elbow, Quaternion.AngleAxis(side.X * PalmsBack * forearm, (hand - elbow).Normalized)) + elbow;
                moved += (held - at) * arm;
            }
        }

        return moved;
    }
    private static IEnumerable<(string, Field)> LegBones(float thickness) => Side.Both.SelectMany(side => new[]
    {
        (Skeleton.Thigh(side), Field.Limb(HipJoint(side), thickness, Knee(side), thickness * 0.78f)),
        (Skeleton.Shin(side), Field.Limb(Knee(side), thickness * 0.78f, Ankle(side), thickness * 0.65f)),
    });
}
