using static Bedside.Content.Furniture;
using static Bedside.Content.Machines;
using static Bedside.Content.Shapes;

namespace Bedside.Content;

/// <summary>
/// Room 15: the scanner, a big white ring with a dark bore against the far wall, its table sliding out towards the door
/// with a patient lying on it feet first, the control desk and its screens at the side, a cabinet and a trolley of
/// blankets.
/// </summary>
public static class MriRoom
{
    /// <summary>How high the bore's middle stands, so that the table slides in under it.</summary>
    private const float BoreHeight = 1.2f;

    private const float BoreRadius = 0.5f;

    private const float RingRadius = 1.05f;

    /// <summary>How deep the ring is along its bore.</summary>
    private const float RingDepth = 1.0f;

    private const float TableTop = 0.74f;

    public static RoomDesign Design() => new(Department.Room15, "", Palette.Green.Lighter(0.5f), Palette.Green)
    {
        WallDecor = [Poster("Hospital/Pictures/Scan.svg", 0.8f, Palette.Green).At(-0.2f, 1.6f, 2.88f), Poster("Hospital/Pictures/Heart.svg", 0.7f, Palette.Green).At(0.2f, 1.6f, -2.88f).Turned(0, 180), WallClock().At(-2.88f, 2.4f, -1.6f).Turned(0, 270)],
        Fixtures = [Sink().At(-2.6f, 0, -2.1f).Turned(0, 90), Cabinet(1.0f, 0.8f, Palette.White, Palette.Green).At(-2.7f, 0, 2.1f).Turned(0, 90)],
        Furniture =
        [
            Scanner(Palette.Green).At(-2.2f, 0, 0.5f),
            ControlDesk(Palette.Green).Turned(0, 90).At(-0.5f, 0, -1.35f),
            Trolley(Palette.Green, Blankets(Palette.Sky).At(-0.12f, 0, 0), SmallBox(Palette.Lime).At(0.16f, 0, 0.04f)).Turned(0, 90).At(0.1f, 0, 1.8f),
            Bin(Palette.Green).At(2.4f, 0, 2.4f),
        ],
        Home = new(1.2f, 0, -0.2f),
        Stations = [new(new(0.4f, 0, -1.35f), 270, CharacterAnimationType.UseMachineStand, 5), new(new(0.6f, 0, 1.2f), 240, CharacterAnimationType.Explain, 3)],
        Staff = CharacterModelType.Doctor,
    };

    /// <summary>
    /// The scanner, its bore along +x: the thick ring on its plinth with a band round it in the room's colour, and the table
    /// sliding out of the bore with the patient on it, head inside and feet towards the door under a blanket.
    /// </summary>
    private static SceneObject Scanner(Color band) => Group("Scanner",
        RoundedBox(new(1.2f, 0.22f, 1.6f), Paint.Glossy(Palette.Steel), 0.06f).At(0, 0.11f, 0),
        Ring(BoreRadius, RingRadius, RingDepth, 0.18f, Paint.Glossy(Palette.White)).Turned(0, 0, 90).At(0, BoreHeight, 0),
        Ring(RingRadius - 0.05f, RingRadius + 0.03f, 0.36f, 0.04f, Paint.Glossy(band)).Turned(0, 0, 90).At(0, BoreHeight, 0),
        Torus(BoreRadius + 0.08f, 0.035f, Paint.Glossy(band)).Turned(0, 0, 90).At(RingDepth / 2, BoreHeight, 0),
        Cylinder(BoreRadius - 0.01f, RingDepth - 0.2f, Palette.Ink).Turned(0, 0, 90).At(-0.1f, BoreHeight, 0),
        RoundedBox(new(0.05f, 0.14f, 0.34f), Paint.Glowing(Palette.Sky), 0.02f).At(RingDepth / 2 + 0.01f, BoreHeight + BoreRadius + 0.22f, 0),
        RoundedBox(new(2.7f, 0.08f, 0.58f), Paint.Glossy(Palette.White), 0.03f).At(0.55f, TableTop - 0.07f, 0),
        RoundedBox(new(2.5f, 0.06f, 0.5f), Palette.Cloud, 0.03f).At(0.6f, TableTop - 0.01f, 0),
        Casing(new(1.0f, TableTop - 0.11f, 0.44f), Palette.White, band).At(1.35f, 0, 0),
        Group("Patient",
            RoundedBox(new(1.45f, 0.22f, 0.5f), Palette.Sky.Lighter(0.2f), 0.1f).At(1.0f, TableTop + 0.1f, 0),
            RoundedBox(new(0.5f, 0.3f, 0.46f), Palette.Sky.Lighter(0.2f), 0.14f).At(0.55f, TableTop + 0.13f, 0),
            Pair(side => Ellipsoid(new(0.07f, 0.12f, 0.065f), Palette.Yellow).At(1.78f, TableTop + 0.2f, side * 0.11f))));

    /// <summary>A thick ring about the y axis, its bore and its outside joined by rounded rims.</summary>
    private static SceneObject Ring(float inner, float outer, float depth, float rim, Paint paint)
    {
        Vector2[] corners = [new(inner, -depth / 2), new(outer, -depth / 2), new(outer, depth / 2), new(inner, depth / 2)];
        var outline = Outlines.Rounded(corners, rim);
        return Lathe(paint, [.. outline, outline[0]]);
    }

    /// <summary>The desk that runs the scanner, facing +z: a keyboard before two screens, one with the scan of a head.</summary>
    private static SceneObject ControlDesk(Color accent) => Group("Control desk",
        Table(1.4f, 0.65f, Palette.White),
        Cabinet(0.5f, 0.66f, Palette.White, accent).At(-0.42f, 0, -0.05f),
        Pair(side => Group("Monitor",
            RoundedBox(new(0.56f, 0.38f, 0.05f), Paint.Glossy(Palette.Charcoal), 0.03f).At(0, 0.28f, 0),
            Cylinder(0.025f, 0.12f, Paint.Glossy(Palette.Steel)).At(0, 0.06f, -0.02f),
            side < 0 ? HeadScan(new(0.48f, 0.3f)).At(0, 0.28f, 0.028f) : Display(new(0.48f, 0.3f), accent).At(0, 0.28f, 0.028f))
            .Turned(0, side * -12).At(side * 0.32f, 0.755f, -0.12f)),
        RoundedBox(new(0.5f, 0.025f, 0.16f), Palette.Cloud, 0.01f).At(0, 0.77f, 0.16f),
        Ellipsoid(new(0.05f, 0.025f, 0.07f), Paint.Glossy(Palette.Charcoal)).At(0.38f, 0.775f, 0.17f));

    /// <summary>A glowing screen showing a slice through a head, facing +z.</summary>
    private static SceneObject HeadScan(Vector2 size) => Group("Scan",
        Box(new(size.X, size.Y, 0.002f), Paint.Glowing(Palette.Ink.Lighter(0.15f))).At(0, 0, -0.001f),
        Ellipsoid(new(size.Y * 0.3f, size.Y * 0.38f, 0.002f), Paint.Glowing(Palette.Steel)).At(0, 0, 0.003f),
        Ellipsoid(new(size.Y * 0.2f, size.Y * 0.27f, 0.002f), Paint.Glowing(Palette.Ink.Lighter(0.15f))).At(0, 0.01f, 0.005f),
        Ellipsoid(new(size.Y * 0.07f, size.Y * 0.09f, 0.002f), Paint.Glowing(Palette.Steel)).At(0, -0.01f, 0.007f));

    /// <summary>Folded blankets in a pile.</summary>
    private static SceneObject Blankets(Color color) => Group("Blankets",
        Several(3, i => RoundedBox(new(0.3f, 0.07f, 0.3f), i % 2 == 0 ? color : Palette.White, 0.03f).At(0, 0.035f + i * 0.07f, 0)));
}
