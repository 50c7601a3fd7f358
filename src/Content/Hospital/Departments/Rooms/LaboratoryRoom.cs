using static Bedside.Content.Furniture;
using static Bedside.Content.Shapes;

namespace Bedside.Content;

/// <summary>Room 15: the laboratory, a long bench with a microscope, racks of test tubes, a spinner and a fridge of samples.</summary>
public static class LaboratoryRoom
{
    private static readonly Color[] Samples = [Palette.Red, Palette.Yellow, Palette.Lime, Palette.Sky, Palette.Pink];

    public static RoomDesign Design() => new(Department.Room15, "", Palette.Ice.Lighter(0.3f), Palette.Green)
    {
        WallDecor = [Poster("Hospital/Pictures/Scan.svg", 0.8f, Palette.Green).At(-0.2f, 1.6f, 2.88f), Poster("Hospital/Pictures/Pills.svg", 0.7f, Palette.Green).At(0.2f, 1.6f, -2.88f).Turned(0, 180), WallClock().At(-2.88f, 2.2f, -0.6f).Turned(0, 270)],
        Fixtures = [Fridge().At(-2.5f, 0, 2.0f).Turned(0, 90), Sink().At(-2.6f, 0, -2.0f).Turned(0, 90)],
        Furniture =
        [
            DoctorDesk(Palette.Green).At(2.0f, 0, 1.0f).Turned(0, 180),
            Group("Bench", Table(2.6f, 0.8f, Palette.White).Turned(0, 90),
                Microscope().At(0, 0.76f, -0.8f).Turned(0, 90),
                TestTubes().At(0, 0.76f, 0.1f).Turned(0, 90),
                Centrifuge().At(0, 0.76f, 0.9f)).At(-1.6f, 0, 0),
            Stool(Palette.Green).At(-0.7f, 0, -0.8f),
            Stool(Palette.Green).At(-0.7f, 0, 0.6f),
            Bin(Palette.Green).At(2.4f, 0, 2.4f),
            Shelves(1.6f, 1.4f, 3, Palette.White, (shelf, i) => (shelf + i) % 2 == 0 ? Jar(Samples[(shelf + i) % Samples.Length]) : Bottle(Samples[(shelf * 2 + i) % Samples.Length], 0.18f), 4)
                .At(0.4f, 0, -2.6f),
            Trolley(Palette.Green, Jar(Palette.Pink).At(-0.15f, 0, 0), SmallBox(Palette.Sky).At(0.12f, 0, 0.05f)).At(0.6f, 0, 2.3f),
        ],
        Home = new(1.8f, 0, -1.8f),
        Stations = [new(new(-0.6f, 0, -0.3f), 270, CharacterAnimationType.UseMachineStand, 5), new(new(-1.2f, 0, 2.0f), 270, CharacterAnimationType.Stand, 3)],
        Staff = CharacterModelType.Doctor,
    };

    private static SceneObject Microscope() => Group("Microscope",
        RoundedBox(new(0.22f, 0.04f, 0.28f), Paint.Glossy(Palette.White), 0.02f).At(0, 0.02f, 0),
        RoundedBox(new(0.06f, 0.3f, 0.06f), Paint.Glossy(Palette.White), 0.02f).At(0, 0.17f, -0.1f),
        Rod(new(0, 0.32f, -0.1f), new(0, 0.22f, 0.05f), 0.035f, Paint.Glossy(Palette.Green)),
        Cylinder(0.02f, 0.1f, Paint.Glossy(Palette.Charcoal)).At(0, 0.35f, -0.12f),
        RoundedBox(new(0.16f, 0.02f, 0.12f), Palette.Cloud, 0.01f).At(0, 0.11f, 0.05f));

    private static SceneObject TestTubes() => Group("Test tubes",
        RoundedBox(new(0.5f, 0.08f, 0.12f), Palette.Wood, 0.02f).At(0, 0.04f, 0),
        Several(5, i => Group("Tube",
            Capsule(0.025f, 0.22f, Paint.Glass(Palette.White, 0.4f)).At(0, 0.13f, 0),
            Capsule(0.022f, 0.1f, Paint.Glossy(Samples[i])).At(0, 0.07f, 0)).At(-0.2f + i * 0.1f, 0.02f, 0)));

    private static SceneObject Centrifuge() => Group("Spinner",
        Cylinder(0.18f, 0.16f, Paint.Glossy(Palette.White)).At(0, 0.08f, 0),
        Dome(0.14f, Paint.Glass(Palette.Sky, 0.5f)).At(0, 0.16f, 0),
        Disc(0.04f, Paint.Glowing(Palette.Lime)).Turned(-90).At(0, 0.08f, 0.181f));

    private static SceneObject Fridge() => Group("Fridge",
        RoundedBox(new(0.8f, 1.8f, 0.7f), Paint.Glossy(Palette.White), 0.1f).At(0, 0.9f, 0),
        RoundedBox(new(0.7f, 1.1f, 0.04f), Paint.Glass(Palette.Ice, 0.8f), 0.03f).At(0, 1.15f, 0.35f),
        Several(3, shelf => Several(3, i => Capsule(0.04f, 0.16f, Paint.Glossy(Samples[(shelf + i) % Samples.Length])).At(-0.2f + i * 0.2f, 0.75f + shelf * 0.33f, 0.2f))),
        Rod(new(0.3f, 0.8f, 0.4f), new(0.3f, 1.5f, 0.4f), 0.02f, Paint.Glossy(Palette.Steel)));
}
