namespace Bedside.Content;

/// <summary>
/// What makes one treatment room itself: its colours, the mini-game it is furnished for, the fixtures that are always
/// there, the furniture that pops in when it opens, and where its member of staff goes. Places are in the room's own
/// space: the floor is 6 by 6 round the origin and the world camera looks from +x.
/// </summary>
public sealed record RoomDesign(Department Room, string Game, Color Floor, Color Accent)
{
    /// <summary>Always visible: they only bounce when the room opens.</summary>
    public SceneObject[] Fixtures { get; init; } = [];

    /// <summary>Only in an open room.</summary>
    public SceneObject[] Furniture { get; init; } = [];

    /// <summary>What hangs on the room's walls; it sinks with them for the world view.</summary>
    public SceneObject[] WallDecor { get; init; } = [];

    /// <summary>Sides without a wall, which get no lining.</summary>
    public Heading[] OpenSides { get; init; } = [];

    /// <summary>Where the member of staff waits between walks.</summary>
    public Vector3 Home { get; init; } = new(1.3f, 0, -1.8f);

    public Station[] Stations { get; init; } = [];

    /// <summary>Who works here.</summary>
    public CharacterModelType Staff { get; init; } = CharacterModelType.Doctor;

    /// <summary>Places and headings of the room's own people, such as a patient in bed.</summary>
    public (Vector3 Place, float Facing, float Scale)[] Patients { get; init; } = [];

    /// <summary>How far the room's own people lean back from standing: a patient in bed lies nearly flat, the head propped up.</summary>
    public float PatientsLeanBack { get; init; }

    /// <summary>Whatever else the room's rules need, named as they name it.</summary>
    public RoomSpecials Specials { get; init; } = new();
}
