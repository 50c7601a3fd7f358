/*
 * Lays out one room as a RoomDesign, combining shared furniture with a chair, a set of tools and a
 * bowl modelled here. Design is the entry point and calls the private builders, which hold no
 * state and give new objects each time. The builders work in local coordinates, so a prop's place
 * and heading in the room are decided in Design alone.
 */
using static Bedside.Content.Furniture;
using static Bedside.Content.Greenery;
using static Bedside.Content.Machines;
using static Bedside.Content.Shapes;

namespace Bedside.Content;

/// <summary>Room 2: the dentist's, with the reclining chair under its lamp, the tool tray and the rinsing bowl.</summary>
public static class DentistRoom
{
    /// <summary>
    /// The lamp and the chair share z = 0.3 and a turn of 90, which swings the chair's head from -z
    /// to -x. The headrest, 0.96 from the chair's origin, thus ends up near x = -1.36, between the
    /// seat and the lamp's foot at -1.9. Move the two together, and likewise the cabinet and the
    /// poster above it, which share z = -1.6.
    /// </summary>
    public static RoomDesign Design() => new(Department.Room2, "Dentist", Palette.Mint, Palette.Teal)
    {
        WallDecor = [Poster("Hospital/Pictures/Smile.svg", 0.8f, Palette.Teal).At(-0.8f, 1.6f, 2.88f), WallClock().At(-2.88f, 2.1f, 0.9f).Turned(0, 270), Poster("Hospital/Pictures/Tooth.svg", 0.7f, Palette.Mint).At(0.8f, 1.6f, -2.88f).Turned(0, 180)],
        Fixtures = [Cabinet(1.6f, 0.9f, Palette.White, Palette.Mint).At(-2.5f, 0, -1.6f).Turned(0, 90), Poster("Hospital/Pictures/Tooth.svg", 0.6f, Palette.Teal).At(-2.6f, 1.33f, -1.6f).Turned(0, 270)],
        Furniture =
        [
            DoctorDesk(Palette.Teal).At(1.7f, 0, -0.2f).Turned(0, 180),
            DentistChair().At(-0.4f, 0, 0.3f).Turned(0, 90),
            ArmLamp(1.1f, 2.0f, Palette.Teal).At(-1.9f, 0, 0.3f).Turned(0, 90),
            Trolley(Palette.Teal, Tools()).At(0.9f, 0, 1.5f),
            Spittoon().At(-0.6f, 0, 1.5f),
            FlowerPot(Palette.Teal).At(2.4f, 0, 2.4f),
        ],
        Home = new(1.3f, 0, -1.5f),
        Stations = [new(new(0.3f, 0, 1.2f), 270, CharacterAnimationType.UseMachineStand, 5), new(new(-2.0f, 0, -1.4f), 270, CharacterAnimationType.Stand, 3)],
        Staff = CharacterModelType.Doctor,
    };

    /// <summary>The chair leans back with its head towards -z, a footrest at +z.</summary>
    private static SceneObject DentistChair() => Group("Dentist chair",
        Cylinder(0.35f, 0.08f, Paint.Glossy(Palette.Steel)).At(0, 0.04f, 0),
        Cylinder(0.12f, 0.45f, Paint.Glossy(Palette.Steel)).At(0, 0.3f, 0),
        RoundedBox(new(0.7f, 0.18f, 0.8f), Paint.Glossy(Palette.Teal), 0.08f).At(0, 0.6f, 0),
        RoundedBox(new(0.66f, 0.16f, 0.85f), Paint.Glossy(Palette.Teal), 0.08f).At(0, 0.85f, -0.65f).Turned(-55),
        RoundedBox(new(0.36f, 0.14f, 0.24f), Paint.Glossy(Palette.Teal.Darker(0.2f)), 0.07f).At(0, 1.22f, -0.96f).Turned(-30),
        RoundedBox(new(0.6f, 0.14f, 0.7f), Paint.Glossy(Palette.Teal), 0.07f).At(0, 0.5f, 0.68f).Turned(25),
        Pair(side => RoundedBox(new(0.08f, 0.08f, 0.5f), Paint.Glossy(Palette.White), 0.04f).At(side * 0.4f, 0.78f, -0.05f)));

    /// <summary>
    /// Returns an array and not a group, so that Trolley receives the pieces as separate items. The
    /// tray is 0.03 thick and centred at 0.015, which puts its upper face at 0.03, where the jar
    /// stands. The four rods lie at x = -0.15, -0.05, 0.05 and 0.15.
    /// </summary>
    private static SceneObject[] Tools() =>
    [
        RoundedBox(new(0.5f, 0.03f, 0.3f), Paint.Glossy(Palette.Steel), 0.01f).At(0, 0.015f, 0),
        .. Enumerable.Range(0, 4).Select(i => Rod(new(-0.15f + i * 0.1f, 0.04f, -0.1f), new(-0.15f + i * 0.1f, 0.04f, 0.1f), 0.012f, Paint.Glossy(Palette.White))),
        Jar(Palette.Pink).At(0.18f, 0.03f, 0.05f),
    ];

    /// <summary>
    /// The bowl's profile starts at radius 0.05, inside the column's 0.08, so the column closes the
    /// hole in its bottom. The last profile point turns back inwards and down, from 0.22 to 0.18,
    /// to give the rim a lip.
    /// </summary>
    private static SceneObject Spittoon() => Group("Rinsing bowl",
        Cylinder(0.08f, 0.8f, Paint.Glossy(Palette.White)).At(0, 0.4f, 0),
        Lathe(Paint.Glossy(Palette.White), new(0.05f, 0), new(0.2f, 0.08f), new(0.22f, 0.12f), new(0.18f, 0.1f)).At(0, 0.8f, 0),
        Cylinder(0.05f, 0.1f, Paint.Glass(Palette.Sky, 0.6f)).At(0.15f, 0.95f, 0.05f));
}
