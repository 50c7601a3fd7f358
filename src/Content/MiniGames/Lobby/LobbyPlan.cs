namespace Bedside.Content;

/// <summary>
/// The floor plan that both stretcher runs share, drawn with +x running up the screen and −z to the right. From the
/// start hall at the bottom a wide opening leads into a vestibule with a side room on each hand, then into the middle
/// hall with three department doors in each side wall, which runs on, with no wall between, into the far hall with
/// three more in its end wall. Two doors open straight off the start hall. From every room the way the arrow points is
/// open: the openings are wide enough to see each door it aims at straight from there. The regions are numbered as the arrow's rules read them: 0 to 2 across the
/// start hall, 3 and 4 the two halves of the middle hall, 5 and 6 the side rooms and 7 the far hall; the vestibule
/// between them belongs to none.
/// </summary>
public static class LobbyPlan
{
    public const float WallHeight = 2.4f;

    /// <summary>How high the walls and shut doors stop what flies at them.</summary>
    public const float SolidHeight = 9;
    public const float WallThickness = 0.4f;
    public const float DoorWidth = 2.8f;

    /// <summary>The outer edges: x from 0 to this, and z from minus to plus half of <see cref="Width"/>.</summary>
    public const float Length = 54;

    public const float Width = 48;

    /// <summary>How far the room behind each door goes: room for a stretcher pushed in, with furniture at its back.</summary>
    public const float Beyond = 5;

    /// <summary>How wide the room behind each door is, wall to wall; neighbouring doors stand further apart than this.</summary>
    public const float RoomWidth = DoorWidth + 1.6f;

    public static readonly (Vector2 Min, Vector2 Max)[] Regions =
    [
        (new(0, -24), new(14, -6)),
        (new(0, -6), new(14, 6)),
        (new(0, 6), new(14, 24)),
        (new(26, -24), new(42, 0)),
        (new(26, 0), new(42, 24)),
        (new(14, -24), new(26, -7)),
        (new(14, 7), new(26, 24)),
        (new(42, -24), new(54, 24)),
    ];

    /// <summary>Just inside the middle hall, in line with both openings: the way out of the start hall.</summary>
    public static readonly Vector3 Guide0 = new(30, 0, 0);

    /// <summary>In the vestibule: the way out of the side rooms, and back from the middle hall to the start hall.</summary>
    public static readonly Vector3 Guide1 = new(18, 0, 0);

    /// <summary>
    /// Every doorway, by the number of the stretcher run's exit: three in each side wall of the middle hall, three in the
    /// far hall's end wall, one off the start hall, and one more off the start hall that only the delivery run uses.
    /// Each faces into the room behind it.
    /// </summary>
    public static readonly (Vector3 Position, float Yaw)[] Doorways =
    [
        (new(29, 0, 24), 0), (new(34, 0, 24), 0), (new(39, 0, 24), 0),
        (new(29, 0, -24), 180), (new(34, 0, -24), 180), (new(39, 0, -24), 180),
        (new(54, 0, 14), 90), (new(54, 0, 0), 90), (new(54, 0, -14), 90),
        (new(7, 0, -24), 180),
        (new(7, 0, 24), 0),
    ];

    /// <summary>Where the stretcher may start: the middle of the start hall, clear of its furniture.</summary>
    public static readonly Vector3[] StartSpots = [new(4, 0, -3), new(4, 0, 3), new(6.5f, 0, 0), new(8, 0, -2.5f), new(8, 0, 2.5f)];

    /// <summary>Behind the reception desk on the left of the start hall, looking at the camera.</summary>
    public static readonly Vector3 ReceptionistSpot = new(12.2f, 0, 14);

    /// <summary>Straight walls, each from one end to the other, and the openings in it as (middle, width) along it.</summary>
    public static IEnumerable<(Vector2 From, Vector2 To, (float Middle, float Width)[] Openings)> Walls()
    {
        float side = Width / 2;
        (float, float) Door(int index, bool alongX) => (alongX ? Doorways[index].Position.X : Doorways[index].Position.Z, DoorWidth);
        yield return (new(0, -side), new(0, side), []);
        // Wide, so that the doors off the start hall are in sight from the vestibule and the side rooms too.
        yield return (new(14, -side), new(14, side), [(0, 42)]);
        yield return (new(26, -side), new(26, side), [(0, 10)]);
        yield return (new(Length, -side), new(Length, side), [Door(6, false), Door(7, false), Door(8, false)]);
        yield return (new(0, side), new(Length, side), [Door(10, true), Door(0, true), Door(1, true), Door(2, true)]);
        yield return (new(0, -side), new(Length, -side), [Door(9, true), Door(3, true), Door(4, true), Door(5, true)]);
        yield return (new(14, 7), new(26, 7), [(20, 7)]);
        yield return (new(14, -7), new(26, -7), [(20, 7)]);
    }

    /// <summary>
    /// The visitors' places. The first 79, for the first half of the crowd, lie along the way out of the start hall and
    /// through the middle hall, where they get in the stretcher's way, and about the halls' sides and the side rooms;
    /// the rest are in the far hall. None lies on the start spots or against a wall.
    /// </summary>
    public static IEnumerable<Vector3> SpawnPoints()
    {
        foreach (float x in new[] { 11f, 17, 20, 23, 29, 32, 35, 38, 41 })
        {
            foreach (float z in new[] { -4.5f, -1.5f, 1.5f, 4.5f })
            {
                yield return new(x, 0, z);
            }
        }

        foreach (float x in new[] { 3f, 6, 9, 12 })
        {
            foreach (float z in new[] { -15f, -9, 9, 15 })
            {
                yield return new(x, 0, z);
            }
        }

        foreach (float x in new[] { 17f, 22 })
        {
            foreach (float z in new[] { -18f, -12, 12, 18 })
            {
                yield return new(x, 0, z);
            }
        }

        foreach (float x in new[] { 29f, 33, 37, 40 })
        {
            foreach (float z in new[] { -16f, -10, 10, 16 })
            {
                yield return new(x, 0, z);
            }
        }

        foreach (float z in new[] { -6f, 0, 6 })
        {
            yield return new(44, 0, z);
        }

        foreach (float x in new[] { 46f, 50 })
        {
            foreach (float z in new[] { -18f, -10, -3, 3, 10, 18 })
            {
                yield return new(x, 0, z);
            }
        }
    }

    /// <summary>
    /// The cash trails through the hospital's copy of this lobby, by doorway: from the middle of the start hall, round the
    /// walls the way the arrow leads, to just short of the door.
    /// </summary>
    public static List<Vector3> Trail(int doorway)
    {
        var (door, yaw) = Doorways[doorway];
        var facing = Quaternion.Euler(0, yaw, 0) * Vector3.Forward;
        var front = door - (facing * 1.6f);
        var start = new Vector3(6.5f, 0, 0);
        List<Vector3> points = door.X < 14 ? [start, new(6.5f, 0, front.Z * 0.5f), front] : [start, new(14, 0, 0), new(26, 0, 0), new(front.X, 0, door.X > 50 ? front.Z * 0.6f : 0), front];
        return [.. points.Select(point => point with { Y = 0.05f })];
    }
}
