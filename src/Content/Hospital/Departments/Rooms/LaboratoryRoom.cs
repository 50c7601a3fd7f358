/*
 * Lays out one room as a RoomDesign, with benches and laboratory ware modelled here. Design is the
 * entry point: it builds a bench and the things on it as one group in the bench's own coordinates,
 * then places the group as a whole. BenchTop links the two sides, as Bench puts its upper face at
 * that height and Design stands the ware on it. Samples is the shared palette for flasks, jars,
 * bottles and tubes. The ware is modelled from its foot at y = 0, which is why it can be set down
 * at BenchTop without further offsets.
 */
using static Bedside.Content.Furniture;
using static Bedside.Content.Shapes;

namespace Bedside.Content;

/// <summary>
/// Room 15: the laboratory, an island bench with a microscope, racks of test tubes, a spinner and a shelf of flasks, a
/// side bench, a wall of flasks and jars, and a fridge of samples.
/// </summary>
public static class LaboratoryRoom
{
    /// <summary>
    /// Keep at least five colours here: TestTubes indexes the array directly with 0 to 4, while the
    /// other users wrap around its length. The order decides which colours end up side by side.
    /// </summary>
    private static readonly Color[] Samples = [Palette.Red, Palette.Yellow, Palette.Lime, Palette.Sky, Palette.Pink];

    /// <summary>How high a bench's top stands, where what lies on it stands.</summary>
    private const float BenchTop = 0.84f;

    /// <summary>
    /// Shelf places are numbered shelf * 3 + i, and Sample puts a jar where the number leaves 1
    /// when divided by 3. As shelf * 3 drops out, the jars fall in the same columns, i = 1 and 4,
    /// on each shelf, while the colours shift: shelf 1, i = 1 is place 4, a pink jar. The main
    /// bench is turned by 90, so its local x runs along the room's z, and the microscope at local x
    /// = -0.75 ends up at z = 0.75. Offsets inside a bench group are therefore not room
    /// coordinates.
    /// </summary>
    public static RoomDesign Design() => new(Department.Room15, "", Palette.Green.Lighter(0.5f), Palette.Green)
    {
        WallDecor = [Poster("Hospital/Pictures/Scan.svg", 0.8f, Palette.Green).At(-0.2f, 1.6f, 2.88f), Poster("Hospital/Pictures/Pills.svg", 0.7f, Palette.Green).At(0.2f, 1.6f, -2.88f).Turned(0, 180), WallClock().At(-2.88f, 2.2f, -0.6f).Turned(0, 270)],
        Fixtures = [Fridge().At(-2.5f, 0, 2.0f).Turned(0, 90), Sink().At(-2.6f, 0, -2.0f).Turned(0, 90)],
        Furniture =
        [
            DoctorDesk(Palette.Green).At(2.0f, 0, 1.0f).Turned(0, 180),
            Shelves(1.9f, 1.5f, 3, Palette.White, (shelf, i) => Sample(shelf * 3 + i), 5).At(-2.68f, 0, 0).Turned(0, 90),
            Group("Bench", Bench(2.6f),
                Microscope().Scaled(1.5f).At(-0.75f, BenchTop, 0.1f),
                TestTubes().At(0.1f, BenchTop, 0.15f),
                Centrifuge().At(0.85f, BenchTop, 0.1f),
                ReagentShelf(2.2f).At(0, BenchTop, -0.27f)).Turned(0, 90).At(-1.6f, 0, 0),
            Stool(Palette.Green).At(-0.7f, 0, -0.8f),
            Stool(Palette.Green).At(-0.7f, 0, 0.6f),
            Group("Side bench", Bench(1.4f),
                Flask(Palette.Sky, 0.9f).At(-0.45f, BenchTop, 0.05f),
                Flask(Palette.Pink, 0.7f).At(-0.2f, BenchTop, -0.12f),
                Rack().At(0.2f, BenchTop, -0.05f),
                Jar(Palette.Yellow).At(0.52f, BenchTop, 0.05f)).At(-0.1f, 0, -1.75f),
            Bin(Palette.Green).At(2.4f, 0, 2.4f),
            Trolley(Palette.Green, Flask(Palette.Lime, 0.8f).At(-0.15f, 0, 0), SmallBox(Palette.Sky).At(0.14f, 0, 0.05f)).At(-0.1f, 0, 1.75f),
        ],
        Home = new(1.2f, 0, -1.3f),
        Stations = [new(new(-0.6f, 0, -0.3f), 270, CharacterAnimationType.UseMachineStand, 5), new(new(-1.2f, 0, 2.0f), 270, CharacterAnimationType.Stand, 3)],
        Staff = CharacterModelType.Doctor,
    };

    /// <summary>What stands on the wall of flasks: flasks of every colour with a jar between.</summary>
    private static SceneObject Sample(int place) => place % 3 == 1 ? Jar(Samples[place % Samples.Length]) : Flask(Samples[place % Samples.Length], 0.7f + 0.1f * (place % 2));

    /// <summary>A laboratory bench, its length along x: cupboards in the room's green under a pale top.</summary>
    private static SceneObject Bench(float length) => Group("Bench",
        RoundedBox(new(length, 0.78f, 0.7f), Paint.Glossy(Palette.White), 0.04f).At(0, 0.39f, 0),
        Several((int)(length / 0.6f), i => RoundedBox(new(length / (int)(length / 0.6f) - 0.06f, 0.6f, 0.03f), Paint.Glossy(Palette.Green), 0.02f)
            .At((i + 0.5f) * length / (int)(length / 0.6f) - length / 2, 0.39f, 0.35f)),
        RoundedBox(new(length + 0.06f, 0.06f, 0.78f), Palette.Cloud, 0.02f).At(0, BenchTop - 0.03f, 0));

    /// <summary>A low shelf down the middle of a bench, with small bottles of reagents along it.</summary>
    private static SceneObject ReagentShelf(float length) => Group("Reagent shelf",
        Pair(side => Cylinder(0.02f, 0.42f, Paint.Glossy(Palette.Steel)).At(side * (length / 2 - 0.05f), 0.21f, 0)),
        RoundedBox(new(length, 0.03f, 0.2f), Palette.White, 0.01f).At(0, 0.4f, 0),
        Several(7, i => Bottle(Samples[(i * 2) % Samples.Length], 0.14f).At(-length / 2 + 0.2f + i * (length - 0.4f) / 6, 0.415f, 0)));

    /// <summary>A round-bellied flask of coloured liquid; scale 1 is a hand high.</summary>
    private static SceneObject Flask(Color liquid, float scale) => Group("Flask",
        Cone(0.13f, 0.04f, 0.18f, Paint.Glass(Palette.White, 0.45f)).At(0, 0.09f, 0),
        Cone(0.11f, 0.05f, 0.1f, Paint.Glossy(liquid)).At(0, 0.05f, 0),
        Cylinder(0.035f, 0.12f, Paint.Glass(Palette.White, 0.45f)).At(0, 0.24f, 0)).Scaled(scale);

    /// <summary>
    /// Starts two colours further on than TestTubes, so the racks differ: lime, sky, pink and then,
    /// wrapping from index 5 to 0, red. The capsules reach down into the block, whose top is at
    /// 0.06.
    /// </summary>
    private static SceneObject Rack() => Group("Rack",
        RoundedBox(new(0.4f, 0.06f, 0.14f), Palette.Wood, 0.02f).At(0, 0.03f, 0),
        Several(4, i => Capsule(0.025f, 0.2f, Paint.Glossy(Samples[(i + 2) % Samples.Length])).At(-0.15f + i * 0.1f, 0.12f, 0)));

    /// <summary>
    /// The green tube slopes from the column's top down to z = 0.05, ending 0.11 above the centre
    /// of the stage, so move the two together. Because the origin is at the foot, Design can scale
    /// the whole by 1.5 and it still stands on the bench.
    /// </summary>
    private static SceneObject Microscope() => Group("Microscope",
        RoundedBox(new(0.22f, 0.04f, 0.28f), Paint.Glossy(Palette.White), 0.02f).At(0, 0.02f, 0),
        RoundedBox(new(0.06f, 0.3f, 0.06f), Paint.Glossy(Palette.White), 0.02f).At(0, 0.17f, -0.1f),
        Rod(new(0, 0.32f, -0.1f), new(0, 0.22f, 0.05f), 0.035f, Paint.Glossy(Palette.Green)),
        Cylinder(0.02f, 0.1f, Paint.Glossy(Palette.Charcoal)).At(0, 0.35f, -0.12f),
        RoundedBox(new(0.16f, 0.02f, 0.12f), Palette.Cloud, 0.01f).At(0, 0.11f, 0.05f));

    /// <summary>
    /// The liquid's radius of 0.022 is slightly less than the glass's 0.025, which keeps its
    /// surface inside the tube, and its lower centre makes the tube look part full. The tubes are
    /// spaced evenly from x = -0.2 to 0.2.
    /// </summary>
    private static SceneObject TestTubes() => Group("Test tubes",
        RoundedBox(new(0.5f, 0.08f, 0.12f), Palette.Wood, 0.02f).At(0, 0.04f, 0),
        Several(5, i => Group("Tube",
            Capsule(0.025f, 0.22f, Paint.Glass(Palette.White, 0.4f)).At(0, 0.13f, 0),
            Capsule(0.022f, 0.1f, Paint.Glossy(Samples[i])).At(0, 0.07f, 0)).At(-0.2f + i * 0.1f, 0.02f, 0)));

    /// <summary>
    /// The lamp's disc is stood upright by the turn of -90 and set at z = 0.181, a hair beyond the
    /// drum's radius of 0.18; at 0.18 or less it would touch or sink into the drum. The dome starts
    /// at 0.16, the drum's top.
    /// </summary>
    private static SceneObject Centrifuge() => Group("Spinner",
        Cylinder(0.18f, 0.16f, Paint.Glossy(Palette.White)).At(0, 0.08f, 0),
        Dome(0.14f, Paint.Glass(Palette.Sky, 0.5f)).At(0, 0.16f, 0),
        Disc(0.04f, Paint.Glowing(Palette.Lime)).Turned(-90).At(0, 0.08f, 0.181f));

    /// <summary>
    /// The front is at +z, with the handle at 0.4, clear of the door's face at 0.37. The samples'
    /// colours shift by one per row, from red, yellow, lime at the bottom to lime, sky, pink at the
    /// top, and the rows at 0.75, 1.08 and 1.41 fall within the door's height of 0.6 to 1.7.
    /// </summary>
    private static SceneObject Fridge() => Group("Fridge",
        RoundedBox(new(0.8f, 1.8f, 0.7f), Paint.Glossy(Palette.White), 0.1f).At(0, 0.9f, 0),
        RoundedBox(new(0.7f, 1.1f, 0.04f), Paint.Glass(Palette.Ice, 0.8f), 0.03f).At(0, 1.15f, 0.35f),
        Several(3, shelf => Several(3, i => Capsule(0.04f, 0.16f, Paint.Glossy(Samples[(shelf + i) % Samples.Length])).At(-0.2f + i * 0.2f, 0.75f + shelf * 0.33f, 0.2f))),
        Rod(new(0.3f, 0.8f, 0.4f), new(0.3f, 1.5f, 0.4f), 0.02f, Paint.Glossy(Palette.Steel)));
}
