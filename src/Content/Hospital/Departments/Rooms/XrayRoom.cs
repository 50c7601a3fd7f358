/*
 * Describes an x-ray room as a RoomDesign for TreatmentRooms.Build, and hands over the light of
 * its warning lamp so that the room's rules can reach it. Design makes the lamp first, then puts
 * the lamp itself on the desk and its light into Specials. The table and the tube stand are
 * separate pieces whose positions must agree, since the tube hangs from an arm that reaches over
 * the table.
 */
using static Bedside.Content.Furniture;
using static Bedside.Content.Machines;
using static Bedside.Content.Shapes;

namespace Bedside.Content;

/// <summary>Room 1: the x-ray room, with its table under the tube, the control desk and the lamp that flashes while it shoots.</summary>
public static class XrayRoom
{
    /// <summary>
    /// The tube head is 1.5 along the stand's arm, so a stand at x = -2.1 holds it at -0.6, the
    /// middle of the table; both share z = 0.2. Move one and the other has to follow.
    /// </summary>
    public static RoomDesign Design()
    {
        // The lamp has to exist before the design, because the one call yields two things used in
        // different places: the object for the desk and the light for Specials. Calling it twice
        // would give a light that belongs to another lamp.
        var lamp = WarningLamp(out var light);
        // Build hangs a special from the room's root when it has no parent; the lamp is given one
        // by the desk group, which also sets its place. The desk's station stands at x = 1.6, the
        // very limit of TreatmentRooms.NearestToCamera, so it can't go further towards the camera.
        // The Explain station names no time and gets Station's default of 4 seconds.
        return new(Department.Room1, "Xray", Palette.Sky, Palette.Blue)
        {
            WallDecor = [Poster("Hospital/Pictures/Scan.svg", 0.8f, Palette.Blue).At(0.3f, 1.6f, 2.88f), WallClock().At(-2.88f, 2.1f, 0.4f).Turned(0, 270), Poster("Hospital/Pictures/Xray.svg", 0.7f, Palette.Navy).At(-0.8f, 1.6f, -2.88f).Turned(0, 180)],
            Fixtures = [LightBox("Hospital/Pictures/Xray.svg").At(-2.5f, 0, -1.6f).Turned(0, 90), ApronRack().At(-2.6f, 0, 2.3f).Turned(0, 90)],
            Furniture =
            [
                Cabinet(1.0f, 0.9f, Palette.White, Palette.Sky).At(2.55f, 0, 0.4f).Turned(0, 270), Sink().At(2.6f, 0, -0.6f).Turned(0, 270),
                XrayTable().At(-0.6f, 0, 0.2f),
                TubeStand().At(-2.1f, 0, 0.2f),
                Group("Desk", ControlPanel(Palette.White, Palette.Sky).Turned(0, 180), lamp.At(0.25f, 1.0f, 0.15f)).At(1.6f, 0, 2.3f),
                Bin(Palette.Blue).At(2.4f, 0, -2.4f),
            ],
            Home = new(1.3f, 0, -1.3f),
            Stations = [new(new(1.6f, 0, 1.55f), 0, CharacterAnimationType.UseMachineStand, 5), new(new(0.4f, 0, 0.2f), 270, CharacterAnimationType.Explain)],
            Specials = new() { MachineLight = light },
        };
    }

    /// <summary>
    /// Each layer sinks 0.01 into the one below, so no gaps or shared faces show: the slab ends at
    /// 0.86 and the pad starts at 0.85, the pad ends at 0.91 and the pillow starts at 0.90. The
    /// pillow marks +z as the head end.
    /// </summary>
    private static SceneObject XrayTable() => Group("Table",
        RoundedBox(new(0.9f, 0.12f, 2.1f), Paint.Glossy(Palette.White), 0.05f).At(0, 0.8f, 0),
        RoundedBox(new(0.8f, 0.06f, 1.9f), Palette.Ice, 0.03f).At(0, 0.88f, 0),
        RoundedBox(new(0.5f, 0.1f, 0.3f), Palette.White, 0.05f).At(0, 0.95f, 0.75f),
        Machines.Casing(new(0.6f, 0.72f, 1.2f), Palette.Steel, Palette.Blue));

    /// <summary>The column with the x-ray tube hanging over the table.</summary>
    private static SceneObject TubeStand() => Group("Tube stand",
        RoundedBox(new(0.35f, 2.3f, 0.35f), Paint.Glossy(Palette.White), 0.08f).At(0, 1.15f, 0),
        RoundedBox(new(1.5f, 0.18f, 0.22f), Paint.Glossy(Palette.White), 0.06f).At(0.75f, 2.0f, 0),
        RoundedBox(new(0.5f, 0.3f, 0.42f), Paint.Glossy(Palette.Blue), 0.1f).At(1.5f, 1.8f, 0),
        Cone(0.16f, 0.24f, 0.18f, Paint.Glossy(Palette.Charcoal)).At(1.5f, 1.6f, 0),
        Cylinder(0.3f, 0.06f, Paint.Glossy(Palette.Steel)).At(0, 0.03f, 0));

    /// <summary>Two lead aprons, blue and orange, hung on a steel stand.</summary>
    public static SceneObject ApronRack() => Group("Apron rack",
        Cylinder(0.03f, 1.7f, Paint.Glossy(Palette.Steel)).At(0, 0.85f, 0),
        Cylinder(0.22f, 0.04f, Paint.Glossy(Palette.Steel)).At(0, 0.02f, 0),
        Pair(side => RoundedBox(new(0.4f, 0.7f, 0.06f), side < 0 ? Palette.Blue : Palette.Orange, 0.03f).At(side * 0.22f, 1.25f, 0.04f)));
}
