/*
 * Describes a pharmacy as a RoomDesign, which TreatmentRooms.Build turns into the standing room
 * with its walks and stations. Design sets out the pieces, and the private builders make each one
 * around its own origin, so a builder knows nothing of where its piece will stand. Shelves,
 * medicine walls and pill tubes share one colour table and pick from it by remainder, so their
 * patterns come out the same on each call.
 */
using static Bedside.Content.Furniture;
using static Bedside.Content.Shapes;

namespace Bedside.Content;

/// <summary>Room 4: the pharmacy, with walls of coloured medicine, a counter and a rack of test tubes for sorting pills.</summary>
public static class PharmacyRoom
{
    /// <summary>
    /// The order counts: TubeRack takes its index modulo 4, so its pills use just the first four
    /// colours, while the shelves wrap round the whole table.
    /// </summary>
    private static readonly Color[] Medicines = [Palette.Red, Palette.Yellow, Palette.Blue, Palette.Green, Palette.Purple, Palette.Orange];

    /// <summary>
    /// The tube rack and the boxes are placed separately from the counter, at 1.02, just above its
    /// top at 0.98 + 0.07 / 2 = 1.015. Whoever moves or resizes the counter must move them too.
    /// </summary>
    public static RoomDesign Design() => new(Department.Room4, "SortMedicine", Palette.Lime, Palette.Green)
    {
        WallDecor = [Poster("Hospital/Pictures/Pills.svg", 0.8f, Palette.Green).At(-0.3f, 1.65f, 2.88f), Poster("Hospital/Pictures/Pills.svg", 0.7f, Palette.Leaf).At(-1.6f, 1.65f, -2.88f).Turned(0, 180), WallClock().At(-2.88f, 2.3f, 0).Turned(0, 270)],
        Fixtures =
        [
            MedicineWall().At(-2.55f, 0, -1.3f).Turned(0, 90),
            MedicineWall().At(-2.55f, 0, 1.3f).Turned(0, 90),
        ],
        Furniture =
        [
            DoctorDesk(Palette.Green).At(2.0f, 0, -1.9f).Turned(0, 180),
            Counter().At(0.1f, 0, 0),
            TubeRack().At(0.1f, 1.02f, 0.4f),
            Group("Boxes", SmallBox(Palette.Blue), SmallBox(Palette.Yellow).At(0.05f, 0.1f, 0)).At(0.1f, 1.02f, -0.6f),
            Shelves(1.2f, 1.2f, 3, Palette.Wood, (shelf, i) => Bottle(Medicines[(shelf * 3 + i) % Medicines.Length], 0.16f), 4).At(1.0f, 0, -2.55f),
            Greenery.FlowerPot(Palette.Green).At(2.4f, 0, 2.4f),
        ],
        Home = new(1.3f, 0, 1.4f),
        Stations = [new(new(-1.7f, 0, -1.3f), 270, CharacterAnimationType.UseMachineStand, 4), new(new(-0.7f, 0, 0.3f), 90, CharacterAnimationType.Explain, 4), new(new(1.0f, 0, -1.8f), 180, CharacterAnimationType.Stand, 3)],
        Staff = CharacterModelType.Nurse,
    };

    /// <summary>
    /// Since 7 leaves 1 when divided by 3, the jars shift by one place from shelf to shelf: on
    /// shelf 1 the place i = 2 gives 9 % 3 = 0, a jar. A jar's shelf + i is thus a multiple of 3,
    /// so its colour index is 0 or 3, red or green; the bottles run through the other colours too.
    /// </summary>
    private static SceneObject MedicineWall() =>
        Shelves(2.0f, 2.1f, 5, Palette.White, (shelf, i) => (shelf * 7 + i) % 3 == 0 ? Jar(Medicines[(shelf + i) % Medicines.Length]) : Bottle(Medicines[(shelf * 2 + i) % Medicines.Length], 0.2f), 6);

    /// <summary>
    /// The body reaches up to 0.95 and the wooden top starts at 0.945, so no gap shows between
    /// them. The cross is turned a quarter so that its flat face looks along x, like the panel
    /// behind it.
    /// </summary>
    private static SceneObject Counter() => Group("Counter",
        RoundedBox(new(0.8f, 0.95f, 2.2f), Paint.Glossy(Palette.White), 0.06f).At(0, 0.475f, 0),
        RoundedBox(new(0.9f, 0.07f, 2.3f), Palette.Wood, 0.03f).At(0, 0.98f, 0),
        RoundedBox(new(0.04f, 0.5f, 2.0f), Paint.Glossy(Palette.Green), 0.02f).At(0.41f, 0.5f, 0),
        Extruded(Outlines.Rounded(Outlines.Cross(0.4f, 0.14f), 0.02f), 0.04f, Paint.Glossy(Palette.White)).Turned(0, 90).At(0.44f, 0.5f, 0));

    /// <summary>Tubes of pills to be sorted by colour, four to a tube.</summary>
    private static SceneObject TubeRack() => Group("Tube rack",
        RoundedBox(new(0.2f, 0.06f, 0.7f), Palette.Wood, 0.02f).At(0, 0.03f, 0),
        Several(5, tube => Group("Tube",
            Cylinder(0.05f, 0.36f, Paint.Glass(Palette.White, 0.4f)).At(0, 0.2f, 0),
            Several(tube < 4 ? 3 : 1, pill => Sphere(0.042f, Paint.Glossy(Medicines[(tube + pill) % 4]))
                .At(0, 0.07f + pill * 0.085f, 0))).At(0, 0.02f, -0.28f + tube * 0.14f)));
}
