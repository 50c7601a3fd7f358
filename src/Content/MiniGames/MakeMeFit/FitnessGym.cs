/*
 * Assembles the scenery from simple shapes: each helper models a piece round its own origin, and
 * Build, or the wall or rack that holds it, sets it in place. MakeMeFitScene then moves the whole
 * group by BoothZ, so z = 0 here is the booth's own line and x = 0 the middle of the track. The +x
 * side has no wall, because both camera poses look in from there. Nothing is kept between calls.
 */
using static Bedside.Content.Furniture;
using static Bedside.Content.Greenery;
using static Bedside.Content.Shapes;

namespace Bedside.Content;

/// <summary>
/// The bright gym round the slimming booth, seen from the front: a wooden floor with a running track along the line of
/// patients, a coral wall with windows and posters behind the booth, and weights, a bench, balls and plants about it.
/// </summary>
public static class FitnessGym
{
    /// <summary>
    /// Loose pieces stand clear of the track, which takes x from -0.75 to 0.75. Heights depend on
    /// each piece's origin: a ball's is its centre, so y repeats its radius, while the bench and
    /// scales start at the floor and take 0.
    /// </summary>
    public static SceneObject Build() => Group("Gym",
        Floor(),
        BackWall(),
        SideWall(),
        Dumbbells().At(-2.1f, 0, 2.6f),
        Bench().At(-1.6f, 0, -2.2f),
        Ball(Palette.Sky, 0.32f).At(-1.9f, 0.32f, 1.4f),
        Ball(Palette.Pink, 0.26f).At(-1.2f, 0.26f, 2.9f),
        PottedPlant(Palette.Teal).At(-2.3f, 0, -3.7f),
        PottedPlant(Palette.Coral).At(-2.3f, 0, 3.8f),
        Mat(Palette.Lilac).At(-1.4f, 0.012f, -4.6f),
        Scales().At(-1.2f, 0, -1.5f),
        Mat(Palette.Sky).At(1.75f, 0.012f, 0.6f).Turned(0, 90),
        Dumbbell(Palette.Coral).At(1.6f, 0.07f, 0.35f).Turned(0, 20),
        Dumbbell(Palette.Teal).At(1.95f, 0.07f, 0.8f).Turned(0, -35));

    /// <summary>
    /// The layers have their tops at 0, 0.01 and 0.014, so that track and stripes don't flicker
    /// against what lies under them. Stripes run back from z = -2.4 in steps of 1.3.
    /// </summary>
    private static SceneObject Floor() => Group("Floor",
        Box(new(9, 0.1f, 18), Palette.Wood.Lighter(0.3f)).At(0.5f, -0.05f, -3),
        Box(new(1.5f, 0.01f, 14), Palette.Coral.Lighter(0.25f)).At(0, 0.005f, -6).Shadowless(),
        Several(8, i => Box(new(1.1f, 0.012f, 0.06f), Palette.White).At(0, 0.008f, -2.4f - i * 1.3f).Shadowless()));

    /// <summary>
    /// The wall's face is at x = -2.825 and the skirting's at -2.795, so it stands 0.03 proud.
    /// Windows are modelled facing +x and need no turn, unlike the posters and clock.
    /// </summary>
    private static SceneObject BackWall() => Group("Back wall",
        Box(new(0.15f, 4.5f, 18), Palette.Coral.Lighter(0.45f)).At(-2.9f, 2.25f, -3),
        Box(new(0.17f, 0.5f, 18), Palette.Coral.Lighter(0.1f)).At(-2.88f, 0.25f, -3),
        Window().At(-2.8f, 2.2f, -2.6f),
        Window().At(-2.8f, 2.2f, 2.9f),
        Poster("Hospital/Pictures/Heart.svg", 0.8f, Palette.Coral).At(-2.78f, 2.3f, 0.2f).Turned(0, -90),
        Poster("Hospital/Pictures/Smile.svg", 0.65f, Palette.Teal).At(-2.78f, 2.1f, -5.4f).Turned(0, -90),
        WallClock().At(-2.8f, 3.5f, 0.2f).Turned(0, -90));

    /// <summary>
    /// Closes the +z end, beyond the exit point at 3.4 from the booth; the end the line comes from
    /// stays open.
    /// </summary>
    private static SceneObject SideWall() => Group("Side wall",
        Box(new(9, 4.5f, 0.15f), Palette.Mint.Lighter(0.4f)).At(0.5f, 2.25f, 5.4f));

    /// <summary>
    /// Pane and bars each reach a little further along +x than the layer behind, so the window
    /// reads only from that side.
    /// </summary>
    private static SceneObject Window() => Group("Window",
        RoundedBox(new(0.08f, 1.5f, 1.7f), Paint.Glossy(Palette.White), 0.04f),
        Box(new(0.02f, 1.3f, 1.5f), Paint.Glowing(Palette.Sky.Lighter(0.45f))).At(0.04f, 0, 0),
        Box(new(0.03f, 1.3f, 0.05f), Palette.White).At(0.05f, 0, 0),
        Box(new(0.03f, 0.05f, 1.5f), Palette.White).At(0.05f, 0, 0));

    private static SceneObject Dumbbells() => Group("Dumbbells",
        RoundedBox(new(0.5f, 0.7f, 1.3f), Paint.Glossy(Palette.Charcoal), 0.05f).At(0, 0.35f, 0),
        Several(3, i => Dumbbell(i % 2 == 0 ? Palette.Coral : Palette.Teal).At(0.05f, 0.75f, -0.4f + i * 0.4f)));

    /// <summary>
    /// The origin is the middle of the bar, so callers lift it by the weights' 0.07. The bar ends
    /// at 0.13, inside the weights centred on 0.14.
    /// </summary>
    private static SceneObject Dumbbell(Color color) => Group("Dumbbell",
        Rod(new(0, 0, -0.13f), new(0, 0, 0.13f), 0.025f, Paint.Glossy(Palette.Steel)),
        Pair(side => Cylinder(0.07f, 0.08f, Paint.Glossy(color)).Turned(90).At(0, 0, side * 0.14f)));

    /// <summary>
    /// The legs reach 0.4 and the seat starts at 0.39, so no gap shows.
    /// </summary>
    private static SceneObject Bench() => Group("Bench",
        RoundedBox(new(0.45f, 0.12f, 1.4f), Paint.Glossy(Palette.Navy), 0.05f).At(0, 0.45f, 0),
        Pair(side => RoundedBox(new(0.35f, 0.4f, 0.08f), Paint.Glossy(Palette.Steel), 0.02f).At(0, 0.2f, side * 0.55f)));

    /// <summary>
    /// The white band scales with the ball and lies half sunk in its surface.
    /// </summary>
    private static SceneObject Ball(Color color, float radius) => Group("Ball",
        Sphere(radius, Paint.Glossy(color)),
        Torus(radius * 0.995f, radius * 0.04f, Paint.Glossy(Palette.White)).Turned(90));

    private static SceneObject Mat(Color color) => RoundedBox(new(0.8f, 0.025f, 1.7f), Paint.Matt(color), 0.012f);

    private static SceneObject Scales() => Group("Scales",
        RoundedBox(new(0.5f, 0.08f, 0.5f), Paint.Glossy(Palette.White), 0.04f).At(0, 0.04f, 0),
        Cylinder(0.1f, 0.01f, Paint.Glowing(Palette.Red)).At(0.12f, 0.085f, 0));
}
