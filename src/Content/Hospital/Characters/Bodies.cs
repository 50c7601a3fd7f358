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

    public static readonly Mesh Boy = BoyIn(BoySlots, "Boy body");

    public static readonly Mesh Girl = GirlIn(GirlSlots, "Girl body");

    /// <summary>The boy's body with its materials in other slots, for figures whose renderers order them otherwise.</summary>
    public static Mesh BoyIn(BodySlots slots, string name) => Build(name, () => SkinnedSculpture.Of(Skeleton.Rig, 4, [
        Top(slots, waist: 0.2f, sleeve: 0.08f),
        Trousers(slots),
        Skin(slots, bareLegs: false),
        .. Hands(slots),
        Shoes(slots),
    ]));

    /// <summary>The girl's body with its materials in other slots.</summary>
    public static Mesh GirlIn(BodySlots slots, string name) => Build(name, () => SkinnedSculpture.Of(Skeleton.Rig, 4, [
        Top(slots, waist: 0.178f, sleeve: 0.083f),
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

    /// <summary>A T-shirt: a round chest over a soft belly, with short sleeves. Its hem covers the waistband.</summary>
    private static Garment Top(BodySlots slots, float waist, float sleeve)
    {
        var chest = Field.Ellipsoid(new(0, 1.0f, 0), new(0.21f, 0.17f, 0.15f));
        var belly = Field.Ellipsoid(new(0, 0.87f, 0.004f), new(waist + 0.01f, 0.14f, 0.155f));
        var shoulders = Field.Limb(Shoulder(Side.Left), 0.068f, Shoulder(Side.Right), 0.068f);
        Field Sleeve(Side side) => Field.Limb(Shoulder(side), 0.08f, Shoulder(side) + ArmDown(side) * 0.1f, sleeve)
            .Sliced(Shoulder(side) + ArmDown(side) * 0.115f, ArmDown(side), 0.01f);
        Field Shirt(Field torso) => Field.Blend(0.05f, torso, Sleeve(Side.Left), Sleeve(Side.Right)).Sliced(new(0, 0.78f, 0), Vector3.Down, 0.015f);

        var torso = Field.Blend(0.09f, chest, belly, shoulders);
        var fuller = Field.Blend(0.12f, chest.Grown(0.035f), belly.Grown(0.03f), shoulders.Grown(0.018f), Belly(0.012f));
        return new Garment("Top", slots.Top, Shirt(torso), Shirt(fuller), 0.02f, 1050)
        {
            Softness = 0.1f,
            Bones =
            [
                (Spine, belly), (Chest, Field.Blend(0.04f, chest, shoulders)), (Hips, Field.Ellipsoid(new(0, 0.8f, 0), new(0.18f, 0.06f, 0.13f))),

                // The sleeves follow the arm alone, or the arm would show through them as it turns; the cap of the
                // shoulder goes half with the chest, so that a raised arm folds the cloth there instead of tearing it.
                .. Side.Both.Select(side => (UpperArm(side), Field.Limb(Shoulder(side) + ArmDown(side) * 0.06f, 0.085f, Elbow(side), 0.08f))),
            ],
        };
    }

    /// <summary>Long trousers with a round seat, down over the tops of the shoes.</summary>
    private static Garment Trousers(BodySlots slots)
    {
        var seat = Field.Ellipsoid(new(0, 0.83f, -0.005f), new(0.18f, 0.11f, 0.135f)).Sliced(new(0, 0.92f, 0), Vector3.Up, 0.02f);
        // Each leg is its own tube from the crotch down, barely blended with the other, so that walking and dancing
        // open a gap between them instead of stretching a web of cloth across it.
        Field Thigh(Side side, float grow) => Field.Limb(HipJoint(side) + side.Of(new(0.012f, 0, 0)), 0.106f + grow, Knee(side), 0.084f + grow * 0.6f);
        Field Shin(Side side, float grow) => Field.Limb(Knee(side), 0.084f + grow * 0.6f, Ankle(side) + new Vector3(0, 0.02f, 0), 0.074f + grow * 0.3f);
        Field Legs(float grow) => Field.Blend(0.012f, Field.Blend(0.02f, Thigh(Side.Left, grow), Shin(Side.Left, grow)), Field.Blend(0.02f, Thigh(Side.Right, grow), Shin(Side.Right, grow)));
        Field Cut(Field trousers) => trousers.Sliced(Ankle(Side.Right) + new Vector3(0, -0.01f, 0), Vector3.Down, 0.01f);

        var fuller = Field.Blend(0.1f, seat.Grown(0.035f), Legs(0.034f), Belly(-0.03f).Sliced(new(0, 0.9f, 0), Vector3.Up));
        return new Garment("Trousers", slots.Bottom, Cut(Field.Blend(0.08f, seat, Legs(0))), Cut(fuller), 0.02f, 800)
        {
            Softness = 0.06f,
            Bones = [(Hips, seat), .. LegBones(0.108f)],
        };
    }

    /// <summary>A flared skirt to above the knee, over bare legs.</summary>
    private static Garment Skirt(BodySlots slots)
    {
        Field Flare(float grow) => Field.Limb(new(0, 0.94f, 0), 0.16f + grow, new(0, 0.66f, 0), 0.25f + grow)
            .Scaled(new(1, 1, 0.78f), new(0, 0.8f, 0))
            .Sliced(new(0, 0.6f, 0), Vector3.Down, 0.03f)
            .Sliced(new(0, 0.95f, 0), Vector3.Up, 0.02f);
        var seat = Field.Ellipsoid(new(0, 0.84f, -0.01f), new(0.18f, 0.11f, 0.14f));
        var shape = Field.Blend(0.06f, Flare(0), seat);
        var fuller = Field.Blend(0.1f, Flare(0.035f), seat.Grown(0.035f), Belly(-0.04f).Sliced(new(0, 0.9f, 0), Vector3.Up));
        return new Garment("Skirt", slots.Bottom, shape, fuller, 0.02f, 750)
        {
            // The cloth over each thigh goes with it when she sits, and the seat and the back stay on the hips.
            Softness = 0.1f,
            Bones = [(Hips, seat), .. Side.Both.Select(side => (Skeleton.Thigh(side), Field.Limb(HipJoint(side) + new Vector3(0, -0.04f, 0.02f), 0.08f, Knee(side), 0.07f)))],
        };
    }

    /// <summary>What shows of the skin below the head: the neck, the arms below the sleeves and, under a skirt, the legs.</summary>
    private static Garment Skin(BodySlots slots, bool bareLegs)
    {
        var neck = Field.Limb(new(0, 1.08f, 0), 0.062f, new(0, 1.32f, 0), 0.06f);
        Field UpperArmOf(Side side, float grow) => Field.Limb(Shoulder(side) + ArmDown(side) * 0.07f, 0.063f + grow, Elbow(side), 0.056f + grow);
        Field ForearmOf(Side side, float grow) => Field.Limb(Elbow(side), 0.056f + grow, Wrist(side), 0.045f + grow * 0.5f);
        Field ThighOf(Side side, float grow) => Field.Limb(HipJoint(side), 0.09f + grow, Knee(side), 0.07f + grow);
        Field ShinOf(Side side, float grow) => Field.Limb(Knee(side), 0.07f + grow, Ankle(side), 0.056f + grow * 0.5f);

        Field Limbs(float grow) => Field.Blend(0, [.. Side.Both.SelectMany(side => bareLegs
            ? new[] { Field.Blend(0.02f, UpperArmOf(side, grow), ForearmOf(side, grow)), Field.Blend(0.02f, ThighOf(side, grow), ShinOf(side, grow)) }
            : [Field.Blend(0.02f, UpperArmOf(side, grow), ForearmOf(side, grow))])]);

        var shape = Field.Blend(0, neck, Limbs(0));
        var fuller = Field.Blend(0, neck.Grown(0.02f), Limbs(0.022f));
        return new Garment("Skin", slots.Skin, shape, fuller, 0.016f, bareLegs ? 760 : 460)
        {
            Softness = 0.04f,
            Bones =
            [
                (Neck, neck), (Chest, Field.Ball(new(0, 1.02f, 0), 0.1f)),
                .. Side.Both.SelectMany(side => new[] { (UpperArm(side), UpperArmOf(side, 0)), (Forearm(side), ForearmOf(side, 0)) }),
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
        return new Garment(side + "Hand", slots.Skin, hand, hand.Grown(0.006f), 0.0075f, 460)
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
        return new Garment("Shoes", slots.Shoes, shoes, shoes.Grown(0.008f), 0.014f, 320)
        {
            Softness = 0.03f,
            Bones = [.. Side.Both.SelectMany(side => new[]
            {
                (Foot(side), Field.Limb(Ankle(side) + new Vector3(0, -0.05f, 0.03f), 0.05f, Toes(side), 0.04f)),
                (Skeleton.Shin(side), Field.Limb(Ankle(side) + new Vector3(0, 0.03f, 0), 0.05f, Ankle(side) + new Vector3(0, 0.2f, 0), 0.05f)),
            })],
        };
    }

    /// <summary>The tummy that a fuller body pushes out in front.</summary>
    private static Field Belly(float grow) => Field.Ellipsoid(new(0, 0.9f, 0.06f), new(0.28f + grow, 0.21f + grow, 0.22f + grow));

    private static IEnumerable<(string, Field)> LegBones(float thickness) => Side.Both.SelectMany(side => new[]
    {
        (Skeleton.Thigh(side), Field.Limb(HipJoint(side), thickness, Knee(side), thickness * 0.78f)),
        (Skeleton.Shin(side), Field.Limb(Knee(side), thickness * 0.78f, Ankle(side), thickness * 0.65f)),
    });
}
