using static Bedside.Content.Furniture;
using static Bedside.Content.Greenery;
using static Bedside.Content.Machines;
using static Bedside.Content.Shapes;

namespace Bedside.Content;

/// <summary>
/// The bright lab round the growing booth, seen from the front: a pale wooden floor with a lilac runner along the line
/// of patients, a lilac wall with windows, a measuring board and posters behind the booth, and shelves, stools,
/// sunflowers and plants about it. The floor and the back wall are solid, so that a burst patient's pieces land.
/// </summary>
public static class GrowthLab
{
    public static SceneObject Build() => Group("Lab",
        Floor(),
        BackWall(),
        SideWall(),
        Sunflower(2.1f).At(-2.3f, 0, 1.6f),
        Sunflower(1.6f).At(-2.2f, 0, 2.2f),
        PottedPlant(Palette.Teal).At(-2.3f, 0, -3.9f),
        PottedPlant(Palette.Purple).At(-2.3f, 0, 4.2f),
        Shelves(1.4f, 1.6f, 3, Palette.Wood, (shelf, slot) => slot % 2 == 0 ? Jar(shelf % 2 == 0 ? Palette.Pink : Palette.Mint) : Bottle(Palette.Lilac))
            .At(-2.55f, 0, -1.9f).Turned(0, 90),
        Stool(Palette.Purple).At(-1.5f, 0, 3.3f),
        Stool(Palette.Yellow).At(1.2f, 0, 3.1f),
        Rug(1.6f, 2.4f, Palette.Pink.Lighter(0.3f)).At(0.9f, 0, 3.6f),
        MeasuringBoard(2.4f, Palette.Purple).At(-2.78f, 0, -0.9f).Turned(0, 90),
        Foreground());

    /// <summary>Between the player and the booth: a rug with footprints to stand on, and a plant at the side.</summary>
    private static SceneObject Foreground() => Group("Foreground",
        Rug(1.4f, 2.2f, Palette.Lilac.Lighter(0.15f)).At(1.5f, 0, 0.2f),
        Pair(side => Ellipsoid(new(0.09f, 0.01f, 0.15f), Paint.Matt(Palette.Purple.Lighter(0.3f))).At(1.35f, 0.035f, 0.2f + side * 0.16f).Shadowless()),
        PottedPlant(Palette.Teal).At(2.6f, 0, 2.6f));

    private static SceneObject Floor() => Group("Floor",
        Box(new(9, 0.1f, 18), Palette.Wood.Lighter(0.35f)).At(0.5f, -0.05f, -3).With(new BoxCollider { Size = new(9, 0.1f, 18) }),
        Box(new(1.5f, 0.01f, 14), Palette.Lilac.Lighter(0.3f)).At(0, 0.005f, -6).Shadowless(),
        Several(8, i => Box(new(1.1f, 0.012f, 0.06f), Palette.White).At(0, 0.008f, -3.4f - i * 1.0f).Shadowless()));

    private static SceneObject BackWall() => Group("Back wall",
        Box(new(0.15f, 4.5f, 18), Palette.Lilac.Lighter(0.45f)).At(-2.9f, 2.25f, -3).With(new BoxCollider { Size = new(0.15f, 4.5f, 18) }),
        Box(new(0.17f, 0.5f, 18), Palette.Purple.Lighter(0.2f)).At(-2.88f, 0.25f, -3),
        Window().At(-2.8f, 2.3f, -3.2f),
        Window().At(-2.8f, 2.3f, 3.0f),
        Poster("Hospital/Pictures/Baby.svg", 0.75f, Palette.Purple).At(-2.78f, 2.4f, 0.9f).Turned(0, -90),
        Poster("Hospital/Pictures/Smile.svg", 0.6f, Palette.Teal).At(-2.78f, 2.1f, -5.6f).Turned(0, -90),
        WallClock().At(-2.8f, 3.6f, 0.9f).Turned(0, -90));

    private static SceneObject SideWall() => Group("Side wall",
        Box(new(9, 4.5f, 0.15f), Palette.Mint.Lighter(0.45f)).At(0.5f, 2.25f, 5.4f).With(new BoxCollider { Size = new(9, 4.5f, 0.15f) }));

    private static SceneObject Window() => Group("Window",
        RoundedBox(new(0.08f, 1.5f, 1.7f), Paint.Glossy(Palette.White), 0.04f),
        Box(new(0.02f, 1.3f, 1.5f), Paint.Glowing(Palette.Sky.Lighter(0.45f))).At(0.04f, 0, 0),
        Box(new(0.03f, 1.3f, 0.05f), Palette.White).At(0.05f, 0, 0),
        Box(new(0.03f, 0.05f, 1.5f), Palette.White).At(0.05f, 0, 0));

    /// <summary>A potted sunflower grown tall, as everything in this room means to.</summary>
    private static SceneObject Sunflower(float height) => Group("Sunflower",
        Cone(0.2f, 0.24f, 0.36f, Paint.Glossy(Palette.Coral)).At(0, 0.18f, 0),
        Cylinder(0.025f, height - 0.3f, Palette.Leaf).At(0, 0.36f + (height - 0.3f) / 2, 0),
        Pair(side => Ellipsoid(new(0.14f, 0.03f, 0.07f), Palette.Leaf).Turned(0, 0, side * 25).At(side * 0.12f, height * 0.55f, 0)),
        Group("Bloom",
            Several(12, i => Ellipsoid(new(0.05f, 0.13f, 0.02f), Paint.Glossy(Palette.Yellow))
                .At(Quaternion.Euler(0, 0, i * 30) * new Vector3(0, 0.13f, 0)).Turned(0, 0, i * 30)),
            Cylinder(0.09f, 0.04f, Palette.Wood.Darker(0.2f)).Turned(90)).Turned(0, 90, 0).At(0.02f, height, 0));
}
