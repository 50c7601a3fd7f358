namespace Bedside.Content;

/// <summary>
/// The floor plan. The reception lies at the west end round the desk at the origin, with the main door at x -12
/// opening onto the street; the rooms are 6 by 6 cells on both sides of it and in a block of four by four east of it.
/// The world camera looks from the east, so the street lies at the top of the world view.
/// </summary>
public static class Plan
{
    public const float Cell = 6;
    public const float WallHeight = 2.6f;
    public const float WallThickness = 0.2f;

    /// <summary>The reception's floor, from (west, south) to (east, north).</summary>
    public static readonly (Vector2 Min, Vector2 Max) Reception = (new(-12, -6), new(6, 6));

    /// <summary>The building's outline.</summary>
    public static readonly (Vector2 Min, Vector2 Max) Building = (new(-12, -12), new(30, 12));

    /// <summary>The x of the road's middle; it runs along z in front of the main door.</summary>
    public const float Road = -17;
    public const float RoadWidth = 6.4f;

    public static readonly Vector3 MainDoor = new(-12, 0, 0);

    /// <summary>The centre of each treatment room, in the order of the way-point file.</summary>
    public static Vector3 CentreOf(Department room) => room switch
    {
        Department.Room1 => new(3, 0, 9),
        Department.Room2 => new(-3, 0, 9),
        Department.Room3 => new(3, 0, -9),
        Department.Room4 => new(9, 0, 9),
        Department.Room5 => new(9, 0, -9),
        Department.Room6 => new(15, 0, 9),
        Department.Room7 => new(15, 0, -3),
        Department.Room8 => new(15, 0, -9),
        Department.Room9 => new(21, 0, 9),
        Department.Room10 => new(21, 0, -9),
        Department.Room11 => new(27, 0, 9),
        Department.Room12 => new(27, 0, 3),
        Department.Room13 => new(27, 0, -3),
        Department.Room14 => new(-9, 0, 9),
        Department.Room15 => new(27, 0, -9),
        _ => throw new ArgumentOutOfRangeException(nameof(room), room, "There is no such room."),
    };

    /// <summary>The centre of each upgrade room, by track.</summary>
    public static Vector3 CentreOf(UpgradeType track) => track switch
    {
        UpgradeType.PatientCapacity => new(9, 0, 3),
        UpgradeType.Staff => new(9, 0, -3),
        _ => new(15, 0, 3),
    };

    /// <summary>The cafeteria south of the reception and the garden lounge in the middle of the block: centre and size.</summary>
    public static readonly (Vector3 Centre, Vector2 Size)[] VisitorAreas = [(new(-6, 0, -9), new(12, 6)), (new(21, 0, 0), new(6, 12))];

    // The world camera looks down from the east at this pitch; from this height a pan point stands this far east of what it shows.
    public const float WorldPitch = 48;
    public const float WorldYaw = 270;
    public const float WorldHeight = 32;

    public static float WorldOffset => WorldHeight / MathF.Tan(WorldPitch * Maths.ToRadians);

    /// <summary>Where the world camera stands to have a point of the floor in the middle of the screen.</summary>
    public static Vector3 CameraOver(Vector3 floor) => new(floor.X + WorldOffset, WorldHeight, floor.Z);
}
