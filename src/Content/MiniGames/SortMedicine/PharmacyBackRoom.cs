using static Bedside.Content.Furniture;
using static Bedside.Content.Shapes;

namespace Bedside.Content;

/// <summary>
/// The pharmacy's back room where the medicine is brewed: a mint floor, walls of shelved medicine, a counter with the
/// patient's chair behind the mixer, and a frosted pane that softens the room while the tubes are sorted.
/// </summary>
public static class PharmacyBackRoom
{
    /// <summary>Where the patient sits, facing the mixer.</summary>
    public static readonly Vector3 PatientPlace = new(0.45f, 0, 2.45f);

    private static readonly Color[] Stock = [Palette.Red, Palette.Yellow, Palette.Blue, Palette.Green, Palette.Purple, Palette.Orange, Palette.Pink, Palette.Teal];

    public static SceneObject Build() => Group("Back room",
        Box(new(7, 0.1f, 8), Palette.Mint.Lighter(0.45f)).At(0, -0.05f, 0.6f),
        Tiles().At(0, 0.002f, 0),
        Box(new(7, 4.4f, 0.12f), Palette.Lime.Lighter(0.7f)).At(0, 2.2f, 3.4f),
        Box(new(0.12f, 4.4f, 8), Palette.Lime.Lighter(0.6f)).At(-2.6f, 2.2f, 0.6f),
        Box(new(0.12f, 4.4f, 8), Palette.Lime.Lighter(0.6f)).At(2.6f, 2.2f, 0.6f),
        Box(new(7, 0.16f, 0.04f), Palette.Green).At(0, 0.08f, 3.33f),
        Rug(2.6f, 1.6f, Palette.Green.Lighter(0.35f)).At(0, 0, 0.1f),
        MedicineWall().At(-1.2f, 0, 3.15f),
        MedicineWall().At(1.2f, 0, 3.15f),
        CrossSign(0.5f, Palette.Green).At(0, 2.75f, 3.32f),
        Poster("Hospital/Pictures/Pills.svg", 0.7f, Palette.Green).At(-2.53f, 1.7f, 1.2f).Turned(0, 270, 0),
        Shelves(1.4f, 1.3f, 3, Palette.Wood, (shelf, i) => Jar(Stock[(shelf * 3 + i) % Stock.Length]), 4).At(2.38f, 0, 1.4f).Turned(0, 270, 0),
        Greenery.PottedPlant(Palette.Teal).At(-2.1f, 0, 2.8f),
        Greenery.FlowerPot(Palette.Pink).At(2.1f, 0, 2.9f),
        Counter().At(PatientPlace.X, 0, PatientPlace.Z - 0.62f),
        Chair().At(PatientPlace).Turned(0, 180, 0)).Merged();

    /// <summary>A checker of paler tiles over the floor, so that the floor round the mixer is never bare.</summary>
    private static SceneObject Tiles()
    {
        const float size = 0.5f;
        var tiles = Enumerable.Range(0, 14 * 10).Where(i => (i % 14 + i / 14) % 2 == 0)
            .Select(i => Box(new(size - 0.02f, 0.004f, size - 0.02f), Palette.Mint.Lighter(0.2f)).At(-3.25f + i % 14 * size, 0, -3.25f + i / 14 * size));
        return Group("Tiles", tiles).Shadowless();
    }

    /// <summary>The patient's seat, as high as people sit.</summary>
    private static SceneObject Chair()
    {
        float seat = CharacterClips.SeatHeight;
        return Group("Patient chair",
            RoundedBox(new(0.6f, 0.1f, 0.56f), Paint.Glossy(Palette.Orange), 0.05f).At(0, seat - 0.05f, -0.02f),
            RoundedBox(new(0.6f, 0.62f, 0.12f), Paint.Glossy(Palette.Orange), 0.05f).At(0, seat + 0.3f, -0.3f).Turned(-8),
            Legs(0.48f, 0.44f, seat - 0.1f, Palette.Steel));
    }

    /// <summary>The low counter in front of the patient, with a box of pills and a cup of water.</summary>
    private static SceneObject Counter() => Group("Counter",
        RoundedBox(new(1.5f, 0.5f, 0.42f), Paint.Glossy(Palette.White), 0.05f).At(0, 0.25f, 0),
        RoundedBox(new(1.6f, 0.05f, 0.5f), Palette.Wood, 0.02f).At(0, 0.52f, 0),
        RoundedBox(new(1.3f, 0.3f, 0.02f), Paint.Glossy(Palette.Green), 0.01f).At(0, 0.27f, -0.22f),
        SmallBox(Palette.Sky).At(-0.55f, 0.545f, 0),
        Cylinder(0.05f, 0.12f, Paint.Glass(Palette.Ice, 0.5f)).At(0.55f, 0.605f, 0.05f),
        Prescription().At(-0.2f, 0.546f, -0.06f).Turned(0, 8, 0),
        Mortar().At(0.25f, 0.545f, 0.02f),
        Bottle(Palette.Coral, 0.14f).At(0.4f, 0.545f, 0.12f),
        Bottle(Palette.Purple, 0.11f).At(0.68f, 0.545f, -0.08f),
        BrewingMachine.PrintedCross(0.16f, Palette.White).At(0, 0.27f, -0.232f).Turned(-90, 0, 0));

    /// <summary>A prescription on the counter: a sheet with the cross at its head and lines of writing, and a pen.</summary>
    private static SceneObject Prescription() => Group("Prescription",
        RoundedBox(new(0.2f, 0.004f, 0.26f), Palette.White, 0.002f).At(0, 0.002f, 0),
        BrewingMachine.PrintedCross(0.05f, Palette.Green).At(-0.06f, 0.004f, 0.08f),
        Several(4, i => Box(new(0.13f - i % 2 * 0.03f, 0.002f, 0.008f), Palette.Ink.Lighter(0.5f)).At(0.0f, 0.005f, 0.03f - i * 0.035f)),
        Cylinder(0.008f, 0.16f, Paint.Glossy(Palette.Navy)).Turned(90, 0, 35).At(0.13f, 0.01f, -0.02f));

    /// <summary>A mortar with its pestle, for grinding.</summary>
    private static SceneObject Mortar() => Group("Mortar",
        Lathe(Paint.Glossy(Palette.White.Darker(0.06f)), new(0.04f, 0), new(0.075f, 0.03f), new(0.08f, 0.08f), new(0.065f, 0.08f), new(0.05f, 0.035f), new(0, 0.035f)),
        Capsule(0.014f, 0.14f, Paint.Glossy(Palette.Wood)).Turned(0, 0, 30).At(0.025f, 0.1f, 0));

    private static SceneObject MedicineWall() =>
        Shelves(2.0f, 2.2f, 5, Palette.White, (shelf, i) => (shelf * 5 + i) % 3 == 0 ? Jar(Stock[(shelf + i) % Stock.Length]) : Bottle(Stock[(shelf * 2 + i) % Stock.Length], 0.2f), 6)
            .Turned(0, 180, 0);

    /// <summary>Frosted glass across the room behind the mixer, shown during play where the device can blur.</summary>
    public static SceneObject Frost() => Quad(new(6.4f, 3.6f), new Material { Name = "Back room frost", Color = Color.White.WithAlpha(0.35f), Blend = BlendMode.Alpha, Effect = "Blur", Unlit = true })
        .Named("Blur").At(0, 1.6f, 1.95f).Apart();
}
