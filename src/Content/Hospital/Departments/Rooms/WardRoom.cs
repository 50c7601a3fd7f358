using static Bedside.Content.Furniture;
using static Bedside.Content.Shapes;

namespace Bedside.Content;

/// <summary>Room 13: the ward, three beds with their patients lying in them between curtains, each with a drip.</summary>
public static class WardRoom
{
    public static RoomDesign Design() => new(Department.Room13, "", Palette.Sand.Lighter(0.3f), Palette.Sky)
    {
        WallDecor = [WallClock().At(-2.88f, 2.2f, 0).Turned(0, 270), Poster("Hospital/Pictures/Smile.svg", 0.7f, Palette.Sky).At(0.8f, 1.6f, 2.88f), Poster("Hospital/Pictures/Heart.svg", 0.7f, Palette.Sky).At(0.8f, 1.6f, -2.88f).Turned(0, 180)],
        Fixtures = [Curtain(1.8f, Palette.Mint).At(-1.8f, 0, -1.0f), Curtain(1.8f, Palette.Mint).At(-1.8f, 0, 1.0f)],
        Furniture =
        [
            DoctorDesk(Palette.Sky).At(2.0f, 0, -1.6f).Turned(0, 180),
            .. Enumerable.Range(0, 3).Select(i => Bay(i switch { 0 => Palette.Sky, 1 => Palette.Yellow, _ => Palette.Green }).At(-1.6f, 0, (i - 1) * 2.0f)),
            MonitorCart(Palette.Sky).At(0.4f, 0, -2.4f),
            Table(0.6f, 0.6f, Palette.Wood).At(2.3f, 0, 2.3f),
        ],
        Home = new(1.2f, 0, 1.4f),
        Stations = [.. Enumerable.Range(0, 3).Select(i => new Station(new(-0.3f, 0, (i - 1) * 2.0f + 0.5f), 270, CharacterAnimationType.Explain, 3))],
        Staff = CharacterModelType.Nurse,
        // The beds' heads stand against the far wall. Each patient lies on the bed, head on the pillow and feet to the foot
        // end, propped up a little so that the face looks into the room.
        Patients = [.. Enumerable.Range(0, 3).Select(i => (new Vector3(-0.84f, 0.8f, (i - 1) * 2.0f), 90f, 1f))],
        PatientsLeanBack = 78,
    };

    /// <summary>A bed, its head to the wall, with a drip beside the pillow and a puffy cover over the patient's legs.</summary>
    private static SceneObject Bay(Color blanket) => Group("Bay",
        Bed(blanket).Turned(0, 270),
        RoundedBox(new(1.25f, 0.36f, 0.96f), blanket.Lighter(0.15f), 0.12f).Named("Cover").At(0.23f, 0.88f, 0),
        DripStand().At(-0.75f, 0, 0.65f));
}
