using static Bedside.Content.Shapes;

namespace Bedside.Content;

/// <summary>The dentist's room in a person's measures: a reclining chair in mint with a white base, and the room about it.</summary>
public static class DentalChair
{
    private static readonly Color Upholstery = Palette.Teal.Lighter(0.25f);

    public static SceneObject Chair() => Group("Dental chair",
        Cylinder(0.26f, 0.08f, Palette.White).At(0, 0.04f, -0.05f),
        Cylinder(0.08f, 0.3f, Palette.Steel).At(0, 0.22f, -0.05f),
        RoundedBox(new(0.62f, 0.1f, 0.56f), Paint.Glossy(Palette.White)).At(0, 0.35f, -0.02f),
        RoundedBox(new(0.56f, 0.1f, 0.52f), Paint.Glossy(Upholstery), radius: 0.045f).At(0, CharacterClips.SeatHeight - 0.04f, -0.02f),
        RoundedBox(new(0.56f, 0.72f, 0.1f), Paint.Glossy(Upholstery), radius: 0.045f).At(0, CharacterClips.SeatHeight + 0.34f, -0.34f).Turned(x: -14),
        RoundedBox(new(0.32f, 0.2f, 0.1f), Paint.Glossy(Upholstery), radius: 0.045f).At(0, CharacterClips.SeatHeight + 0.82f, -0.4f).Turned(x: -10),
        Pair(side => Group("Arm rest",
            RoundedBox(new(0.08f, 0.06f, 0.36f), Paint.Glossy(Palette.White)).At(side * 0.33f, CharacterClips.SeatHeight + 0.2f, -0.02f),
            Cylinder(0.02f, 0.16f, Palette.Steel).At(side * 0.33f, CharacterClips.SeatHeight + 0.09f, -0.02f))),
        RoundedBox(new(0.5f, 0.08f, 0.46f), Paint.Glossy(Upholstery)).At(0, 0.18f, 0.42f).Turned(x: 28),
        Lamp(),
        Tray());

    /// <summary>The chair's light, on a post behind it and an arm over the patient, high enough to stay out of the mouth's view.</summary>
    private static SceneObject Lamp() => Group("Lamp",
        Tube(0.025f, Palette.White, new(-0.4f, 0.3f, -0.45f), new(-0.4f, 2.08f, -0.45f), new(-0.3f, 2.2f, -0.3f), new(-0.08f, 2.18f, 0.18f)),
        Ellipsoid(new(0.2f, 0.07f, 0.14f), Paint.Glossy(Palette.White)).At(0, 2.12f, 0.26f).Turned(x: 18),
        Ellipsoid(new(0.15f, 0.03f, 0.1f), Palette.Yellow.Lighter(0.6f)).At(0, 2.07f, 0.27f).Turned(x: 18));

    /// <summary>
    /// The instrument tray at the patient's side, far enough out and low enough to stay out of the mouth's view as it swings
    /// round, where its board would show edge on as a bar: a mirror, a probe and a rinsing cup.
    /// </summary>
    private static SceneObject Tray() => Group("Tray",
        Cylinder(0.02f, 0.46f, Palette.Steel).At(0.52f, 0.25f, 0.3f),
        RoundedBox(new(0.34f, 0.03f, 0.24f), Paint.Glossy(Palette.White), radius: 0.012f).At(0.52f, TrayHeight, 0.3f),
        Tube(0.008f, Palette.Steel, new(0.42f, TrayHeight + 0.025f, 0.25f), new(0.60f, TrayHeight + 0.025f, 0.27f)),
        Disc(0.022f, Palette.Sky.Lighter(0.4f)).At(0.62f, TrayHeight + 0.03f, 0.27f),
        Tube(0.008f, Palette.Steel, new(0.42f, TrayHeight + 0.025f, 0.33f), new(0.58f, TrayHeight + 0.025f, 0.35f)),
        Cone(0.035f, 0.045f, 0.08f, Palette.Teal.Lighter(0.3f)).At(0.60f, TrayHeight + 0.06f, 0.37f));

    private const float TrayHeight = 0.48f;

    /// <summary>The room behind the chair, seen from the front: a tiled wall, a window, a cabinet and a plant.</summary>
    public static SceneObject Room() => Group("Dental room",
        Box(new(9, 6, 0.1f), Palette.Mint.Lighter(0.55f)).At(0, 2.6f, -1.6f),
        Box(new(9, 1.1f, 0.12f), Palette.Mint.Lighter(0.1f)).At(0, 0.55f, -1.58f),
        Box(new(9, 0.05f, 0.14f), Palette.White).At(0, 1.12f, -1.57f),
        // High on the wall, so that its white frame never peeps in over the patient's head as the view swings round.
        RoundedBox(new(1.3f, 0.9f, 0.06f), Palette.White).At(-1.55f, 2.65f, -1.54f),
        RoundedBox(new(1.14f, 0.74f, 0.05f), Palette.Sky.Lighter(0.5f)).At(-1.55f, 2.65f, -1.52f),
        Extruded(Outlines.Cross(0.42f, 0.14f), 0.05f, Palette.Teal).At(1.45f, 2.25f, -1.53f),
        Group("Cabinet",
            RoundedBox(new(0.8f, 0.9f, 0.42f), Paint.Glossy(Palette.White)).At(0, 0.45f, 0),
            RoundedBox(new(0.84f, 0.05f, 0.46f), Palette.Teal).At(0, 0.92f, 0),
            Pair(side => RoundedBox(new(0.08f, 0.02f, 0.02f), Palette.Steel).At(side * 0.18f, 0.7f, 0.22f))).At(1.45f, 0, -1.3f),
        Group("Plant",
            Cone(0.16f, 0.2f, 0.3f, Palette.Orange).At(0, 0.15f, 0),
            Several(5, leaf => Model("Leaf", Sculpture.Of(0.02f, 300, (Field.Strand((new(0, 0.28f, 0), 0.035f), (new(0.05f, 0.52f, 0.02f), 0.045f), (new(0.1f, 0.7f, 0), 0.02f)), Palette.Green))).Turned(y: leaf * 72))).At(-1.7f, 0, -1.2f),
        Group("Floor", Enumerable.Range(0, 48).Select(tile =>
            Box(new(0.75f, 0.04f, 0.75f), tile % 2 == tile / 12 % 2 ? Palette.White : Palette.Ice.Lighter(0.35f)).At((tile % 12 - 5.5f) * 0.75f, -0.02f, (tile / 12 - 1.5f) * 0.75f))));
}
