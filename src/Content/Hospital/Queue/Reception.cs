using static Bedside.Content.Furniture;
using static Bedside.Content.Greenery;
using static Bedside.Content.Shapes;

namespace Bedside.Content;

/// <summary>
/// The reception round the desk at the origin. Patients line up along -x facing the desk, so the strip from the desk
/// to the door, 1.2 either side of the line and more, stays clear; seats wait along the north and south walls.
/// </summary>
public static class Reception
{
    /// <summary>The way in from the street, through the main door to the end of the line.</summary>
    public static readonly Vector3[] MoveIn = [new(-15.5f, 0, 0.6f), new(-13.4f, 0, 0), new(-10.5f, 0, 0), new(-7.2f, 0, 0)];

    /// <summary>
    /// Where the computer's screen is, facing the player at +x: at the desk's far left, just outside the desk view, so
    /// that the view never shows a sliver of it at its edge.
    /// </summary>
    public static readonly Vector3 ComputerScreen = new(1.2f, 1.38f, -1.2f);

    public static SceneObject Build(out PatientQueueRefs queue, out SceneObject phone, out SceneObject computer)
    {
        var line = Group("PatientContainer");
        var moveIn = Group("PatientMoveInPoints", MoveIn.Select((point, i) => Group($"Move in {i + 1}").At(point)));
        queue = new PatientQueueRefs { PatientContainer = line, PatientMoveInPoints = [.. moveIn.Children] };
        var reception = Group("Reception",
            Desk(out phone, out computer).At(1.1f, 0, 0),
            line,
            moveIn,
            Seating().Merged(),
            Lounge().Merged(),
            Plants().Merged());
        reception.With(queue);
        return reception;
    }

    /// <summary>The front desk: a curved counter in wood and white, with the computer, the phone and the paperwork.</summary>
    private static SceneObject Desk(out SceneObject phone, out SceneObject computer)
    {
        var desk = Group("Desk",
            RoundedBox(new(0.7f, 1.0f, 3.2f), Paint.Glossy(Palette.White), 0.12f).At(0, 0.5f, 0),
            RoundedBox(new(0.9f, 0.08f, 3.4f), Palette.Wood, 0.04f).At(0.08f, 1.04f, 0),
            RoundedBox(new(0.06f, 0.7f, 3.0f), Paint.Glossy(Palette.Teal), 0.03f).At(-0.36f, 0.5f, 0),
            RoundedBox(new(0.6f, 0.72f, 0.7f), Paint.Glossy(Palette.White), 0.1f).At(0.3f, 0.36f, 1.8f),
            Furniture.CrossSign(0.45f, Palette.Green).Turned(0, 90).At(-0.42f, 0.62f, 0).Scaled(0.9f),
            Papers().At(0.32f, 1.08f, -0.38f).Turned(0, 10),
            Group("Pens", Cylinder(0.06f, 0.14f, Paint.Glossy(Palette.Blue)).At(0, 0.07f, 0),
                Several(3, i => Rod(new(0, 0.05f, 0), new(-0.02f + i * 0.02f, 0.22f, 0.03f * (i - 1)), 0.008f, i == 1 ? Palette.Red : Palette.Ink))).At(0.35f, 1.08f, 0.05f),
            FlowerPot(Palette.Orange).Scaled(0.55f).At(0.2f, 1.08f, 0.78f),
            Drawers().At(0.36f, 0, 0));
        phone = Phone().At(0.3f, 1.08f, 0.42f).Turned(0, 290);
        computer = Computer().At(0.05f, 1.08f, ComputerScreen.Z);
        return desk.Merged().Holding(phone.Merged().Apart(), computer.Merged().Apart());
    }

    private static SceneObject Computer() => Group("Computer",
        RoundedBox(new(0.08f, 0.42f, 0.62f), Paint.Glossy(Palette.Charcoal), 0.04f).At(0, 0.3f, 0),
        Quad(new(0.56f, 0.36f), Paint.Glowing(Palette.Sky.Lighter(0.2f))).Turned(0, 270).At(0.045f, 0.3f, 0),
        CallCard().At(0.047f, 0, 0),
        Cylinder(0.03f, 0.1f, Paint.Glossy(Palette.Steel)).At(0, 0.05f, 0),
        RoundedBox(new(0.2f, 0.02f, 0.24f), Paint.Glossy(Palette.Steel), 0.01f).At(0, 0.01f, 0),
        RoundedBox(new(0.2f, 0.025f, 0.45f), Paint.Glossy(Palette.White), 0.01f).At(0.3f, 0.012f, 0.02f));

    /// <summary>
    /// What the screen shows of a call: a red header, a map with the road and a pin where help is needed, and the
    /// caller's portrait over two lines of details.
    /// </summary>
    private static SceneObject CallCard() => Group("Call card",
        Box(new(0.002f, 0.05f, 0.52f), Paint.Glowing(Palette.Red)).At(0, 0.45f, 0),
        Box(new(0.002f, 0.22f, 0.25f), Paint.Glowing(Palette.Mint)).At(0, 0.28f, -0.12f),
        Box(new(0.003f, 0.035f, 0.25f), Paint.Glowing(Palette.White)).At(0, 0.26f, -0.12f).Turned(20, 0, 0),
        Box(new(0.003f, 0.22f, 0.03f), Paint.Glowing(Palette.White)).At(0, 0.28f, -0.17f),
        Sphere(0.028f, Paint.Glowing(Palette.Red)).Scaled(0.4f, 1, 1).At(0.004f, 0.32f, -0.08f),
        Caller().At(0, 0, 0.09f),
        Several(2, i => Box(new(0.002f, 0.03f, 0.09f - i * 0.03f), Paint.Glowing(Palette.Navy)).At(0, 0.34f - i * 0.07f, 0.2f - i * 0.015f)));

    /// <summary>
    /// The caller, head and shoulders, facing out of the screen: hair behind the head, the face's picture in front of it.
    /// An ambulance call dresses it as the patient at the desk.
    /// </summary>
    private static SceneObject Caller()
    {
        var hair = Sphere(0.056f, Paint.Glowing(Palette.Wood)).Scaled(0.1f, 0.85f, 1.04f).At(-0.001f, 0.352f, 0).Named("Hair").Hidden();
        var head = Sphere(0.05f, Paint.Glowing(Palette.Sand)).Scaled(0.1f, 1, 1).At(0, 0.34f, 0).Named("Head");
        var face = Quad(new(0.1f, 0.1f), new Material { Unlit = true, Blend = BlendMode.Alpha }).Turned(0, 270).At(0.006f, 0.34f, 0).Named("Face").Hidden();
        var top = Sphere(0.07f, Paint.Glowing(Palette.Blue)).Scaled(0.1f, 0.55f, 1).At(0, 0.25f, 0).Named("Top");
        return Group("Caller", hair, head, face, top).With(new CallerPortrait
        {
            Head = head.Require<Renderer>(),
            Face = face.Require<Renderer>(),
            Hair = hair.Require<Renderer>(),
            Top = top.Require<Renderer>(),
        });
    }

    /// <summary>A chunky red desk phone with its handset on top.</summary>
    private static SceneObject Phone() => Group("Phone",
        RoundedBox(new(0.26f, 0.09f, 0.22f), Paint.Glossy(Palette.Red), 0.04f).At(0, 0.045f, 0),
        Group("Handset",
            Capsule(0.045f, 0.3f, Paint.Glossy(Palette.Red.Darker(0.1f))).Turned(0, 0, 90).At(0, 0.12f, 0),
            Pair(side => Sphere(0.05f, Paint.Glossy(Palette.Red.Darker(0.1f))).At(side * 0.13f, 0.13f, 0))),
        Several(6, i => Cylinder(0.014f, 0.01f, Palette.White).At(-0.05f + (i % 3) * 0.05f, 0.092f, 0.06f + (i / 3) * 0.04f)));

    /// <summary>The receptionist's side of the desk, with drawers and round knobs.</summary>
    private static SceneObject Drawers() => Group("Drawers",
        RoundedBox(new(0.04f, 0.85f, 3.0f), Palette.Wood, 0.02f).At(0, 0.5f, 0),
        Several(3, i => Group("Drawer",
            RoundedBox(new(0.04f, 0.24f, 0.8f), Palette.Wood.Lighter(0.25f), 0.02f),
            RoundedBox(new(0.05f, 0.05f, 0.22f), Paint.Glossy(Palette.Teal), 0.02f).At(0.03f, 0.04f, 0)).At(0.02f, 0.7f, -1.0f + i * 1.0f)),
        Several(2, i => RoundedBox(new(0.04f, 0.24f, 0.8f), Palette.Wood.Lighter(0.25f), 0.02f).At(0.02f, 0.38f, -1.0f + i * 2.0f)));

    private static SceneObject Papers() => Group("Papers",
        RoundedBox(new(0.3f, 0.02f, 0.4f), Palette.Wood.Darker(0.2f), 0.01f).At(0, 0.01f, 0),
        RoundedBox(new(0.26f, 0.012f, 0.36f), Palette.White, 0.005f).At(0, 0.026f, 0),
        Several(4, i => Box(new(0.18f, 0.002f, 0.02f), Palette.Slate).At(0, 0.034f, -0.1f + i * 0.06f)));

    private static SceneObject Seating() => Group("Seating",
        ChairRow(4, Palette.Orange).At(-3.6f, 0, 4.9f).Turned(0, 180),
        ChairRow(4, Palette.Orange).At(-8.0f, 0, 4.9f).Turned(0, 180),
        ChairRow(4, Palette.Sky).At(-3.6f, 0, -4.9f),
        Table(0.8f, 0.5f, Palette.Wood).At(-5.8f, 0, 5.0f),
        SmallBox(Palette.Pink).At(-5.8f, 0.76f, 5.0f),
        ChairRow(3, Palette.Sky).At(-10.4f, 0, -4.9f),
        Rug(4.4f, 1.6f, Palette.Yellow.Lighter(0.2f)).At(-5.8f, Building.OnTiles, 4.6f),
        WaterCooler().At(-11.3f, 0, 5.2f),
        Bin(Palette.Teal).At(-1.2f, 0, -5.4f));

    /// <summary>Posts and ropes either side of the line, wide enough for the line to step aside for a patient in a hurry.</summary>
    private static SceneObject QueueRopes() => Group("Queue ropes", Pair(side => Group("Rope",
        Several(4, i => Group("Post",
            Cylinder(0.14f, 0.04f, Paint.Glossy(Palette.Gold)).At(0, 0.02f, 0),
            Cylinder(0.03f, 0.9f, Paint.Glossy(Palette.Gold)).At(0, 0.45f, 0),
            Sphere(0.05f, Paint.Glossy(Palette.Gold)).At(0, 0.92f, 0)).At(-1.2f - i * 1.8f, 0, 0)),
        Several(3, i => Tube(0.025f, Paint.Glossy(Palette.Red), new(-1.2f - i * 1.8f, 0.85f, 0), new(-2.1f - i * 1.8f, 0.65f, 0), new(-3.0f - i * 1.8f, 0.85f, 0))))
        .At(0, 0, side * 1.75f)));

    /// <summary>
    /// A runner down the line to the desk, a sofa corner either side by the upgrade rooms, a play corner for children and
    /// a stand of leaflets by the door.
    /// </summary>
    private static SceneObject Lounge() => Group("Lounge",
        QueueRopes(),
        Rug(11.6f, 2.4f, Palette.Teal.Lighter(0.55f)).At(-5.6f, Building.OnTiles, 0),
        SofaCorner(Palette.Teal, Palette.Yellow).At(0, 0, 3.6f),
        SofaCorner(Palette.Coral, Palette.Sky).At(0, 0, -3.6f),
        Rug(4.4f, 1.6f, Palette.Sky.Lighter(0.3f)).At(-3.6f, Building.OnTiles, -4.6f),
        Rug(3.0f, 3.0f, Palette.Sky.Lighter(0.3f)).At(-9.5f, Building.OnTiles, -3.4f),
        Several(6, i => RoundedBox(new(0.3f, 0.3f, 0.3f), Paint.Glossy(i switch { 0 => Palette.Red, 1 => Palette.Yellow, 2 => Palette.Blue, 3 => Palette.Green, 4 => Palette.Pink, _ => Palette.Orange }), 0.06f)
            .At(-10.3f + (i % 3) * 0.45f, 0.15f + (i / 3) * 0.3f, -3.0f - (i / 3) * 0.1f).Turned(0, i * 17)),
        Sphere(0.25f, Paint.Glossy(Palette.Red)).At(-8.8f, 0.25f, -2.8f),
        Group("Leaflets", RoundedBox(new(0.5f, 1.2f, 0.3f), Paint.Glossy(Palette.White), 0.06f).At(0, 0.6f, 0),
            Several(3, i => RoundedBox(new(0.4f, 0.26f, 0.04f), i == 1 ? Palette.Pink : Palette.Sky, 0.01f).At(0, 0.75f + i * 0.18f, 0.17f).Turned(-15))).At(-11.4f, 0, -1.9f).Turned(0, 90),
        Group("Info board", Cylinder(0.05f, 1.3f, Paint.Glossy(Palette.Steel)).At(0, 0.65f, 0), Cylinder(0.25f, 0.04f, Paint.Glossy(Palette.Steel)).At(0, 0.02f, 0),
            Poster("Hospital/Pictures/Welcome.svg", 0.9f, Palette.Blue).At(0, 1.5f, 0)).At(-8.3f, 0, 2.4f).Turned(0, 250));

    /// <summary>A sofa against the wall by the upgrade rooms, on a rug, with a low table and something left on it.</summary>
    private static SceneObject SofaCorner(Color sofa, Color box) => Group("Sofa corner",
        Rug(2.6f, 3.0f, sofa.Lighter(0.45f)).At(3.9f, Building.OnTiles, 0),
        EmotionsRoom.Sofa(sofa).At(4.4f, 0, 0).Turned(0, 270),
        Table(1.0f, 0.6f, Palette.Wood).Scaled(1, 0.6f, 1).At(3.3f, 0, 0).Turned(0, 90),
        SmallBox(box).At(3.3f, 0.45f, -0.2f));

    private static SceneObject Plants() => Group("Plants",
        PottedPlant(Palette.Orange).At(-11.3f, 0, -2.4f),
        PottedPlant(Palette.Orange).At(-11.3f, 0, 2.4f),
        PottedPlant(Palette.Coral).At(2.6f, 0, 5.2f),
        PottedPlant(Palette.Coral).At(2.6f, 0, -5.2f),
        FlowerPot(Palette.Teal).At(-1.3f, 0, 5.3f),
        FlowerPot(Palette.Teal).At(-6.9f, 0, -5.3f),
        FlowerPot(Palette.Pink).At(5.2f, 0, 5.2f),
        FlowerPot(Palette.Pink).At(5.2f, 0, -5.2f));

    private static SceneObject WaterCooler() => Group("Water cooler",
        RoundedBox(new(0.4f, 1.0f, 0.4f), Paint.Glossy(Palette.White), 0.08f).At(0, 0.5f, 0),
        Capsule(0.17f, 0.5f, Paint.Glass(Palette.Sky, 0.6f)).At(0, 1.26f, 0),
        RoundedBox(new(0.12f, 0.08f, 0.06f), Paint.Glossy(Palette.Blue), 0.02f).At(0, 0.75f, 0.21f));
}
