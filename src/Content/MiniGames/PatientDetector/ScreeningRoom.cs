using static Bedside.Content.Furniture;
using static Bedside.Content.Greenery;
using static Bedside.Content.Shapes;

namespace Bedside.Content;

/// <summary>
/// The screening hall, seen from the decision spot's end: a long tiled floor with a carpet runner under the waiting
/// line, a back wall with the entrance and posters, benches and plants along the sides, and at the front, either side
/// of the spot, a green arrow to the ward on the right and a red one to the way out on the left.
/// </summary>
public static class ScreeningRoom
{
    public static SceneObject Build(float spotX) => Hall(spotX).Merged();

    private static SceneObject Hall(float spotX) => Group("Screening hall",
        Floor(),
        BackWall(),
        SideWall(-1),
        SideWall(1),
        Runner(),
        Arrow(Palette.Green, toRight: true).At(spotX, 0.02f, 1.35f),
        Arrow(Palette.Red, toRight: false).At(spotX, 0.02f, -1.35f),
        Rug(1.3f, 1.3f, Palette.Yellow).At(spotX, 0.005f, 0),
        ChairRow(3, Palette.Teal).At(9.5f, 0, -3.3f),
        ChairRow(3, Palette.Coral).At(9.5f, 0, 3.3f).Turned(0, 180),
        PottedPlant(Palette.Teal).At(6.8f, 0, -3.4f),
        PottedPlant(Palette.Coral).At(6.8f, 0, 3.4f),
        PottedPlant(Palette.Yellow).At(13.6f, 0, -3.4f),
        FlowerPot(Palette.Blue).At(13.6f, 0, 3.4f),
        Cabinet(1.2f, 0.9f, Palette.White, Palette.Navy).At(17.4f, 0, -3.6f),
        Cabinet(1.2f, 0.9f, Palette.White, Palette.Green).At(17.4f, 0, 3.6f).Turned(0, 180),
        DripStand().At(19.6f, 0, 3.3f),
        Bin(Palette.Red).At(19.6f, 0, -3.4f));

    // The floor and the walls take shadows but cast none that anyone would see, so they stay out of the shadow pass.
    private static SceneObject Floor() => Group("Floor",
        Box(new(26, 0.1f, 9), Palette.Cloud).At(13, -0.05f, 0).Shadowless(),
        Several(13, i => Box(new(0.04f, 0.012f, 9), Palette.Ice.Darker(0.08f)).At(1 + i * 2, 0.002f, 0).Shadowless()),
        Several(4, i => Box(new(26, 0.012f, 0.04f), Palette.Ice.Darker(0.08f)).At(13, 0.002f, -3 + i * 2).Shadowless()));

    private static SceneObject Runner() => Group("Runner",
        Box(new(12, 0.012f, 1.1f), Palette.Lilac).At(9.6f, 0.006f, 0).Shadowless(),
        Box(new(12, 0.014f, 0.06f), Palette.Purple).At(9.6f, 0.007f, 0.52f).Shadowless(),
        Box(new(12, 0.014f, 0.06f), Palette.Purple).At(9.6f, 0.007f, -0.52f).Shadowless());

    private static SceneObject BackWall() => Group("Back wall",
        Box(new(0.15f, 4.5f, 9), Palette.Sky.Lighter(0.45f)).At(3.6f, 2.25f, 0).Shadowless(),
        Box(new(0.17f, 0.45f, 9), Palette.Navy.Lighter(0.2f)).At(3.62f, 0.22f, 0),
        Group("Entrance",
            RoundedBox(new(0.2f, 2.5f, 1.8f), Paint.Glossy(Palette.White), 0.06f).At(0, 1.25f, 0),
            Box(new(0.04f, 2.2f, 1.5f), Paint.Glowing(Palette.Sky.Lighter(0.3f))).At(0.1f, 1.15f, 0),
            Box(new(0.06f, 2.2f, 0.05f), Palette.White).At(0.12f, 1.15f, 0),
            CrossSign(0.6f, Palette.Red).At(0.12f, 3.45f, 0).Turned(0, -90)).At(3.75f, 0, 0),
        Poster("Hospital/Pictures/Scan.svg", 0.9f, Palette.Navy).At(3.7f, 2, -2.6f).Turned(0, -90),
        Poster("Hospital/Pictures/Heart.svg", 0.8f, Palette.Coral).At(3.7f, 2, 2.6f).Turned(0, -90),
        WallClock().Scaled(2.2f).At(3.7f, 3.3f, -1.9f).Turned(0, -90));

    private static SceneObject SideWall(int side) => Group("Side wall",
        Box(new(26, 4.5f, 0.15f), (side > 0 ? Palette.Mint : Palette.Lilac).Lighter(0.45f)).At(13, 2.25f, side * 4.4f).Shadowless(),
        Box(new(26, 0.45f, 0.17f), Palette.Navy.Lighter(0.2f)).At(13, 0.22f, side * 4.38f),
        Several(3, i => Window().At(7 + i * 5, 2.1f, side * 4.32f)));

    private static SceneObject Window() => Group("Window",
        RoundedBox(new(1.7f, 1.5f, 0.08f), Paint.Glossy(Palette.White), 0.04f),
        Box(new(1.5f, 1.3f, 0.02f), Paint.Glowing(Palette.Sky.Lighter(0.45f))).At(0, 0, 0),
        Box(new(0.05f, 1.3f, 0.05f), Palette.White));

    /// <summary>A fat arrow lying on the floor, pointing to one side of the spot.</summary>
    private static SceneObject Arrow(Color color, bool toRight)
    {
        Vector2[] outline = [new(-0.45f, -0.16f), new(0.05f, -0.16f), new(0.05f, -0.34f), new(0.5f, 0), new(0.05f, 0.34f), new(0.05f, 0.16f), new(-0.45f, 0.16f)];
        return Group("Arrow",
            Extruded(outline, 0.03f, Paint.Glossy(color)).Turned(90, toRight ? -90 : 90, 0)).Shadowless();
    }
}
