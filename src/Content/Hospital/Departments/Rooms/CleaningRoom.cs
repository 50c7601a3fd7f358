/*
 * Builds one room's layout as a RoomDesign, from shared furniture and four props modelled here.
 * Design makes new objects on every call and no state is kept between calls. Each prop is modelled
 * about its own origin with the floor at y = 0, and Design then moves and turns it into place.
 */
using static Bedside.Content.Furniture;
using static Bedside.Content.Shapes;

namespace Bedside.Content;

/// <summary>Room 10: the cleaners' room, with the ride-on scrubber, a mop in its bucket, a wet-floor sign and shelves of cleaner.</summary>
public static class CleaningRoom
{
    /// <summary>
    /// The stations repeat the furniture's coordinates by hand, so moving a prop means moving its
    /// station too. The first shares x = -0.8 with the scrubber and stands 1.0 short of it, heading
    /// 0, which is towards +z; the second stands 0.6 from the mop bucket, heading 180.
    /// </summary>
    public static RoomDesign Design() => new(Department.Room10, "MopTheFloor", Palette.Teal.Lighter(0.45f), Palette.Yellow)
    {
        WallDecor = [Poster("Hospital/Pictures/Bubbles.svg", 0.8f, Palette.Teal).At(0.4f, 1.6f, 2.88f), Poster("Hospital/Pictures/Bubbles.svg", 0.7f, Palette.Yellow).At(0.2f, 1.6f, -2.88f).Turned(0, 180)],
        Fixtures =
        [
            Shelves(1.6f, 1.6f, 3, Palette.Steel, (shelf, i) => Bottle(i % 2 == 0 ? Palette.Yellow : Palette.Sky, 0.26f), 5).At(-2.6f, 0, -1.2f).Turned(0, 90),
            Puddle().At(0.8f, 0, 1.0f),
        ],
        Furniture =
        [
            Cabinet(1.4f, 1.4f, Palette.White, Palette.Yellow).At(2.55f, 0, -1.4f).Turned(0, 270),
            Scrubber().At(-0.8f, 0, 0.9f).Turned(0, 90),
            MopBucket().At(1.0f, 0, -1.6f),
            WetFloorSign().At(1.6f, 0, 1.4f).Turned(0, 60),
            Group("Cart", Trolley(Palette.Yellow, Bottle(Palette.Teal), Bottle(Palette.Pink).At(0.15f, 0, 0), SmallBox(Palette.White).At(-0.15f, 0, 0))).At(-1.8f, 0, -2.4f),
        ],
        Home = new(1.3f, 0, 1.0f),
        Stations = [new(new(-0.8f, 0, -0.1f), 0, CharacterAnimationType.DriveCleanMachine, 5), new(new(1.0f, 0, -1.0f), 180, CharacterAnimationType.Push, 4)],
        Staff = CharacterModelType.Janitor,
    };

    /// <summary>A round-bodied floor scrubber with a seat, a wheel and a yellow lamp.</summary>
    public static SceneObject Scrubber() => Group("Scrubber",
        RoundedBox(new(0.9f, 0.6f, 1.3f), Paint.Glossy(Palette.Yellow), 0.25f).At(0, 0.45f, 0),
        Cylinder(0.5f, 0.12f, Paint.Glossy(Palette.Charcoal)).At(0, 0.08f, 0.1f),
        RoundedBox(new(0.5f, 0.12f, 0.45f), Palette.Charcoal, 0.06f).At(0, 0.82f, -0.25f),
        RoundedBox(new(0.5f, 0.4f, 0.12f), Palette.Charcoal, 0.06f).At(0, 1.0f, -0.48f),
        Rod(new(0, 0.75f, 0.45f), new(0, 1.15f, 0.3f), 0.03f, Paint.Glossy(Palette.Steel)),
        Torus(0.14f, 0.025f, Palette.Charcoal).Turned(-50).At(0, 1.17f, 0.28f),
        Dome(0.07f, Paint.Glowing(Palette.Orange)).At(0.3f, 0.75f, 0.5f),
        Pair(side => Cylinder(0.16f, 0.1f, Palette.Charcoal).Turned(0, 0, 90).At(side * 0.46f, 0.16f, -0.4f)));

    /// <summary>
    /// The water's radius of 0.22 is that of the bucket's narrow end, so near the rim, where the
    /// cone is wider, it stays inside. The handle starts at y = 0.1, below the water at 0.38, so
    /// that the mop looks dipped in.
    /// </summary>
    private static SceneObject MopBucket() => Group("Mop bucket",
        Cone(0.22f, 0.26f, 0.4f, Paint.Glossy(Palette.Yellow)).At(0, 0.22f, 0),
        Cylinder(0.22f, 0.02f, Paint.Glass(Palette.Sky, 0.7f)).At(0, 0.38f, 0),
        Corners(0.3f, 0.3f, () => Sphere(0.04f, Palette.Charcoal).At(0, 0.03f, 0)),
        Rod(new(0, 0.1f, 0.05f), new(0.1f, 1.4f, -0.1f), 0.02f, Paint.Glossy(Palette.Wood)),
        Ellipsoid(new(0.14f, 0.08f, 0.1f), Palette.Cream).At(0, 0.36f, 0.05f));

    /// <summary>
    /// The side factor gives the boards opposite tilts and offsets. A three-pointed star whose
    /// inner radius is half its outer one (0.045 to 0.09) has straight edges, so it comes out as a
    /// plain triangle.
    /// </summary>
    private static SceneObject WetFloorSign() => Group("Wet floor sign",
        Pair(side => RoundedBox(new(0.4f, 0.6f, 0.03f), Paint.Glossy(Palette.Yellow), 0.015f).Turned(side * 14).At(0, 0.3f, side * 0.07f)),
        Extruded(Outlines.Star(0.09f, 0.045f, 3), 0.01f, Palette.Ink).At(0, 0.35f, -0.15f).Turned(14));

    /// <summary>
    /// Both discs lie at 0.045, just above the y = 0 that the furniture stands on. The scaling
    /// makes the large one an oval, 1.0 by 0.6, and the small one overlaps its edge.
    /// </summary>
    private static SceneObject Puddle() => Group("Puddle",
        Disc(0.5f, Paint.Glass(Palette.Sky, 0.55f)).Scaled(1, 1, 0.6f).At(0, 0.045f, 0),
        Disc(0.22f, Paint.Glass(Palette.Sky, 0.55f)).At(0.45f, 0.045f, 0.3f));
}
