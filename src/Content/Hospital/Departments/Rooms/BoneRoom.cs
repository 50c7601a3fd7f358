/*
 * Describes the bone setting room as a RoomDesign and builds the pieces particular to it: the
 * traction frame, the skeleton and the crutches. Design places these among shared furniture and
 * machines, grouping the frame with a bed so that both move as one. Nothing is kept between calls,
 * so each call builds a fresh set of objects.
 */
using static Bedside.Content.Furniture;
using static Bedside.Content.Machines;
using static Bedside.Content.Shapes;

namespace Bedside.Content;

/// <summary>Room 5: bone setting, with a patient in a traction bed, a skeleton on its stand and crutches by the wall.</summary>
public static class BoneRoom
{
    /// <summary>
    /// Stations and the patient are given in the room's space, not relative to the furniture they
    /// serve, so moving a piece means moving its people too. The first station stands 1.0 to the
    /// side of the bed's middle (x 0.1 against -0.9) and its heading of 270 looks towards -x, at
    /// the bed; the second stands 0.5 from the monitor cart.
    /// </summary>
    public static RoomDesign Design() => new(Department.Room5, "CrackTheBone", Palette.Cream, Palette.Orange)
    {
        WallDecor = [Poster("Hospital/Pictures/Bone.svg", 0.8f, Palette.Orange).At(0.4f, 1.6f, 2.88f), Poster("Hospital/Pictures/Bone.svg", 0.7f, Palette.Brown).At(-0.6f, 1.7f, -2.88f).Turned(0, 180)],
        Fixtures = [LightBox("Hospital/Pictures/Xray.svg").At(-2.5f, 0, 1.8f).Turned(0, 90), Cabinet(1.2f, 0.9f, Palette.White, Palette.Orange).At(-2.55f, 0, -1.9f).Turned(0, 90)],
        Furniture =
        [
            Sink().At(2.6f, 0, -0.5f).Turned(0, 270), DripStand().At(-1.9f, 0, -1.3f),
            Group("Traction bed", Bed(Palette.Orange), TractionFrame()).At(-0.9f, 0, -0.2f),
            Skeleton().At(-2.2f, 0, 0.6f).Turned(0, 90),
            Crutches().At(1.6f, 0, -2.6f),
            MonitorCart(Palette.Orange).At(0.5f, 0, -1.4f).Turned(0, 300),
        ],
        Home = new(1.3f, 0, 1.3f),
        Stations = [new(new(0.1f, 0, 0.2f), 270, CharacterAnimationType.Explain, 5), new(new(0.9f, 0, -1.1f), 210, CharacterAnimationType.UseMachineStand, 3)],
        Patients = [(new(-0.9f, 0, 1.35f), 180, 1)],
    };

    /// <summary>
    /// Measured from the bed's middle, since both share one group. The posts are 2.0 tall and
    /// centred at 1.0, so they run from the floor to exactly where the rods join them at 2.0. The
    /// thin cord ends at 1.05, inside the white capsule, whose top is at 1.0 + 0.13 = 1.13, so no
    /// gap shows between them.
    /// </summary>
    private static SceneObject TractionFrame() => Group("Traction frame",
        Pair(side => Cylinder(0.03f, 2.0f, Paint.Glossy(Palette.Steel)).At(side * 0.52f, 1.0f, -0.95f)),
        Pair(side => Cylinder(0.03f, 2.0f, Paint.Glossy(Palette.Steel)).At(side * 0.52f, 1.0f, 0.95f)),
        Rod(new(0, 2.0f, -0.95f), new(0, 2.0f, 0.95f), 0.03f, Paint.Glossy(Palette.Steel)),
        Rod(new(-0.52f, 2.0f, -0.95f), new(0.52f, 2.0f, -0.95f), 0.03f, Paint.Glossy(Palette.Steel)),
        Rod(new(-0.52f, 2.0f, 0.95f), new(0.52f, 2.0f, 0.95f), 0.03f, Paint.Glossy(Palette.Steel)),
        Rod(new(0.2f, 2.0f, -0.6f), new(0.2f, 1.05f, -0.6f), 0.01f, Palette.White),
        Capsule(0.13f, 0.6f, Palette.White).Turned(90).At(0.2f, 1.0f, -0.6f));

    /// <summary>A teaching skeleton hanging from its stand.</summary>
    private static SceneObject Skeleton() => Group("Skeleton",
        Cylinder(0.25f, 0.04f, Paint.Glossy(Palette.Steel)).At(0, 0.02f, 0),
        Cylinder(0.025f, 1.9f, Paint.Glossy(Palette.Steel)).At(0, 0.95f, -0.15f),
        Sphere(0.15f, Paint.Glossy(Palette.Cream)).Scaled(1, 1.1f, 1).At(0, 1.65f, 0),
        Capsule(0.035f, 0.7f, Palette.Cream).At(0, 1.2f, 0),
        Several(4, rib => Torus(0.13f - rib * 0.01f, 0.02f, Palette.Cream).Scaled(1, 1, 0.7f).At(0, 1.42f - rib * 0.08f, 0.02f)),
        Ellipsoid(new(0.15f, 0.07f, 0.1f), Palette.Cream).At(0, 0.92f, 0),
        Pair(side => Capsule(0.03f, 0.8f, Palette.Cream).At(side * 0.08f, 0.5f, 0)),
        Pair(side => Capsule(0.025f, 0.6f, Palette.Cream).Turned(0, 0, side * 12).At(side * 0.22f, 1.2f, 0)),
        Sphere(0.03f, Palette.Ink).At(-0.05f, 1.68f, 0.13f), Sphere(0.03f, Palette.Ink).At(0.05f, 1.68f, 0.13f));

    /// <summary>A pair of crutches leaning together, as they stand by a ward's wall.</summary>
    public static SceneObject Crutches() => Group("Crutches",
        Pair(side => Group("Crutch",
            Cylinder(0.025f, 1.2f, Paint.Glossy(Palette.Steel)).At(0, 0.6f, 0),
            Capsule(0.04f, 0.22f, Palette.Charcoal).Turned(0, 0, 90).At(0, 1.22f, 0)).Turned(side * 6, 0, 0).At(side * 0.2f, 0, 0.1f)));
}
