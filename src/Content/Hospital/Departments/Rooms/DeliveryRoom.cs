using static Bedside.Content.Furniture;
using static Bedside.Content.Shapes;

namespace Bedside.Content;

/// <summary>Room 11: the delivery room, with the mother's bed, a cot for the baby, a baby scale and balloons.</summary>
public static class DeliveryRoom
{
    public static RoomDesign Design() => new(Department.Room11, "DeliveryGame", Palette.Blush.Lighter(0.3f), Palette.Pink)
    {
        WallDecor = [Poster("Hospital/Pictures/Baby.svg", 0.8f, Palette.Pink).At(-0.8f, 1.6f, 2.88f), Poster("Hospital/Pictures/Heart.svg", 0.7f, Palette.Pink).At(1.0f, 1.6f, -2.88f).Turned(0, 180), WallClock().At(-2.88f, 2.2f, 0).Turned(0, 270)],
        Fixtures = [Cabinet(1.4f, 0.9f, Palette.White, Palette.Blush).At(-2.55f, 0, 1.7f).Turned(0, 90), Rug(1.6f, 1.2f, Palette.Sky.Lighter(0.3f)).At(0.9f, Building.OnTiles, 1.3f)],
        Furniture =
        [
            DoctorDesk(Palette.Pink).At(2.0f, 0, 1.0f).Turned(0, 180),
            Bed(Palette.Pink).At(-1.4f, 0, -0.7f).Turned(0, 90),
            Cot().At(0.9f, 0, 1.3f),
            BabyScale().At(-2.4f, 0.9f, 1.7f).Turned(0, 90),
            Balloons().At(-2.4f, 0, -2.4f),
            MonitorCart(Palette.Pink).At(-0.2f, 0, -2.3f),
        ],
        Home = new(1.9f, 0, -1.6f),
        Stations = [new(new(0.2f, 0, -0.7f), 270, CharacterAnimationType.Explain, 4), new(new(0.9f, 0, 0.5f), 0, CharacterAnimationType.Stand, 4)],
        Staff = CharacterModelType.Nurse,
    };

    private static SceneObject Cot() => Group("Cot",
        RoundedBox(new(0.6f, 0.08f, 0.9f), Paint.Glossy(Palette.White), 0.03f).At(0, 0.55f, 0),
        RoundedBox(new(0.55f, 0.1f, 0.85f), Palette.Sky.Lighter(0.4f), 0.04f).At(0, 0.62f, 0),
        Pair(side => Several(6, i => Cylinder(0.015f, 0.3f, Paint.Glossy(Palette.White)).At(side * 0.28f, 0.74f, -0.38f + i * 0.15f))),
        Pair(side => Rod(new(side * 0.28f, 0.9f, -0.42f), new(side * 0.28f, 0.9f, 0.42f), 0.02f, Paint.Glossy(Palette.Pink))),
        Legs(0.52f, 0.8f, 0.52f, Palette.White, 0.025f),
        Ellipsoid(new(0.12f, 0.08f, 0.2f), Palette.Yellow.Lighter(0.5f)).At(0, 0.72f, 0.05f),
        Sphere(0.08f, Palette.Blush.Darker(0.05f)).At(0, 0.74f, -0.2f));

    private static SceneObject BabyScale() => Group("Baby scale",
        RoundedBox(new(0.5f, 0.1f, 0.35f), Paint.Glossy(Palette.White), 0.04f).At(0, 0.05f, 0),
        Lathe(Paint.Glossy(Palette.Pink), new(0.001f, 0.1f), new(0.22f, 0.12f), new(0.25f, 0.2f)).Scaled(1, 1, 0.7f),
        Disc(0.07f, Paint.Glowing(Palette.Lime)).Turned(-90).At(0, 0.06f, 0.18f));

    private static SceneObject Balloons() => Group("Balloons",
        Several(3, i => Group("Balloon",
            Ellipsoid(new(0.18f, 0.22f, 0.18f), Paint.Glossy(i switch { 0 => Palette.Pink, 1 => Palette.Sky, _ => Palette.Yellow })).At(0, 1.7f + i * 0.15f, 0),
            Rod(new(0, 0.1f, 0), new(0, 1.5f + i * 0.15f, 0), 0.006f, Palette.White)).At(0.18f * Maths.Cos(i * 120), 0, 0.18f * Maths.Sin(i * 120))),
        Cylinder(0.08f, 0.1f, Paint.Glossy(Palette.Gold)).At(0, 0.05f, 0));
}
