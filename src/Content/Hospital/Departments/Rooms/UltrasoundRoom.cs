using static Bedside.Content.Furniture;
using static Bedside.Content.Shapes;

namespace Bedside.Content;

/// <summary>
/// Room 13: the ultrasound, an examination bed with its patient lying back and someone standing by to watch, the cart
/// beside the pillow with its screen on an arm, a keyboard and a probe on its cable, the sonographer's stool and a small
/// desk.
/// </summary>
public static class UltrasoundRoom
{
    /// <summary>Where the bed stands across the room; its head is against the far wall.</summary>
    private const float BedZ = 0.5f;

    public static RoomDesign Design() => new(Department.Room13, "", Palette.Sand.Lighter(0.3f), Palette.Sky)
    {
        WallDecor = [WallClock().At(-2.88f, 2.2f, 1.8f).Turned(0, 270), Poster("Hospital/Pictures/Baby.svg", 0.7f, Palette.Sky).At(0.8f, 1.6f, 2.88f), Poster("Hospital/Pictures/Heart.svg", 0.7f, Palette.Sky).At(0.8f, 1.6f, -2.88f).Turned(0, 180)],
        Fixtures = [Curtain(1.6f, Palette.Mint).Turned(0, 90).At(-0.2f, 0, 2.3f)],
        Furniture =
        [
            Group("Bed", Bed(Palette.Sky).Turned(0, 270),
                RoundedBox(new(0.9f, 0.3f, 0.96f), Palette.Sky.Lighter(0.15f), 0.12f).Named("Cover").At(0.5f, 0.86f, 0)).At(-1.6f, 0, BedZ),
            ScanCart(Palette.Sky).Scaled(1.2f).Turned(0, 60).At(-2.05f, 0, BedZ - 1.2f),
            Stool(Palette.Sky).At(-1.3f, 0, BedZ - 1.6f),
            Group("Desk", Table(1.0f, 0.55f, Palette.Wood),
                Bottle(Palette.Sky, 0.18f).At(-0.3f, 0.755f, 0),
                SmallBox(Palette.Pink).At(0.05f, 0.755f, 0.02f),
                RoundedBox(new(0.24f, 0.02f, 0.3f), Palette.White, 0.01f).At(0.32f, 0.765f, 0)).Turned(0, 270).At(0.5f, 0, -1.55f),
            WaitingChair(Palette.Sky).Turned(0, 180).At(0.5f, 0, -0.95f),
            Bin(Palette.Sky).At(2.4f, 0, 2.4f),
        ],
        Home = new(1.2f, 0, 0.9f),
        Stations = [new(new(-1.0f, 0, BedZ - 0.95f), 255, CharacterAnimationType.UseMachineStand, 5), new(new(0.0f, 0, BedZ + 0.2f), 270, CharacterAnimationType.Explain, 3)],
        Staff = CharacterModelType.Nurse,
        // The bed's head stands against the far wall. The patient lies on it, head on the pillow and feet to the foot end,
        // propped up a little so that the face looks into the room; whoever came along stands by the bed to watch the screen.
        Patients = [(new(-0.84f, 0.8f, BedZ), 90f, 1f), (new(-1.3f, 0, BedZ + 1.1f), 150f, 1f)],
        PatientsLeanBack = [78],
    };

    /// <summary>
    /// The ultrasound cart, facing +z: a console with a keyboard and a ball on a wheeled column, the screen on an arm
    /// above it, and the probe in its holder at the side, its cable looping down.
    /// </summary>
    private static SceneObject ScanCart(Color accent) => Group("Ultrasound cart",
        RoundedBox(new(0.6f, 0.1f, 0.62f), Paint.Glossy(Palette.White), 0.04f).At(0, 0.12f, 0),
        Corners(0.48f, 0.5f, () => Sphere(0.05f, Palette.Charcoal).At(0, 0.05f, 0)),
        RoundedBox(new(0.34f, 0.66f, 0.3f), Paint.Glossy(Palette.White), 0.06f).At(0, 0.5f, -0.06f),
        Group("Console",
            RoundedBox(new(0.64f, 0.1f, 0.46f), Paint.Glossy(Palette.White), 0.04f),
            RoundedBox(new(0.44f, 0.02f, 0.16f), Palette.Cloud, 0.01f).At(0, 0.055f, 0.1f),
            Sphere(0.04f, Paint.Glossy(accent)).At(0, 0.06f, -0.06f),
            Several(3, i => Cylinder(0.025f, 0.03f, Paint.Glossy(i switch { 0 => Palette.Green, 1 => Palette.Yellow, _ => accent })).At(0.18f, 0.06f, -0.1f + i * 0.06f))).Turned(12).At(0, 0.9f, 0.02f),
        Rod(new(0, 0.95f, -0.18f), new(0, 1.3f, -0.12f), 0.03f, Paint.Glossy(Palette.Steel)),
        Group("Screen",
            RoundedBox(new(0.6f, 0.42f, 0.06f), Paint.Glossy(Palette.Charcoal), 0.04f),
            Sonogram(new(0.52f, 0.34f)).At(0, 0, 0.032f)).Turned(-10).At(0, 1.48f, -0.1f),
        Group("Probe holder",
            RoundedBox(new(0.08f, 0.12f, 0.08f), Paint.Glossy(Palette.White), 0.02f),
            Capsule(0.03f, 0.18f, Paint.Glossy(Palette.Cloud)).At(0, 0.1f, 0)).At(0.36f, 0.86f, 0.1f),
        Tube(0.012f, Paint.Glossy(Palette.Charcoal), new(0.36f, 1.04f, 0.1f), new(0.42f, 0.7f, 0.2f), new(0.4f, 0.45f, 0.12f), new(0.25f, 0.62f, 0.02f)));

    /// <summary>A glowing screen showing the fan of a scan with a little shape in it, facing +z.</summary>
    private static SceneObject Sonogram(Vector2 size) => Group("Sonogram",
        Box(new(size.X, size.Y, 0.002f), Paint.Glowing(Palette.Ink.Lighter(0.15f))).At(0, 0, -0.001f),
        Extruded([new(0, 0), .. Outlines.Arc(Vector2.Zero, size.Y * 0.85f, 235, 305, 8)], 0.002f, Paint.Glowing(Palette.Steel)).At(0, size.Y * 0.42f, 0.002f),
        Ellipsoid(new(size.Y * 0.16f, size.Y * 0.1f, 0.002f), Paint.Glowing(Palette.Ink.Lighter(0.15f))).At(0, -size.Y * 0.08f, 0.005f),
        Ellipsoid(new(size.Y * 0.08f, size.Y * 0.05f, 0.002f), Paint.Glowing(Palette.White)).At(size.Y * 0.02f, -size.Y * 0.07f, 0.007f));
}
