using static Bedside.Content.Furniture;
using static Bedside.Content.Shapes;

namespace Bedside.Content;

/// <summary>
/// The lobby of the stretcher runs as it stands: floors in each hall's colour, walls that bump and hold in whoever is
/// thrown against them, door frames with a coloured sign over each doorway and a little room behind it, and the
/// furniture, which stays put. The loose props are separate, since the game moves them.
/// </summary>
public static class LobbyBuilding
{
    private static readonly Color WallColor = Palette.Cream;
    private static readonly Color Trim = Palette.Sky.Darker(0.1f);

    /// <summary>A colour a doorway, so that a door can be told from its neighbours by its sign.</summary>
    public static readonly Color[] DoorColors =
    [
        Palette.Pink, Palette.Teal, Palette.Orange, Palette.Purple, Palette.Lime, Palette.Blue,
        Palette.Coral, Palette.Gold, Palette.Mint, Palette.Red, Palette.Sky,
    ];

    /// <param name="archways">Whether the openings between the halls are framed as wide doorways; a floor that narrows them to doors of its own frames those itself.</param>
    /// <param name="shades">The floor's colour in each of the plan's regions, in their order; the lobby's own by default.</param>
    /// <remarks>The walls, door frames and archways thin out between the camera and the player, so that none hides it.</remarks>
    public static SceneObject Build(bool archways = true, Color[]? shades = null) => Group("Lobby",
        [Floors(shades ?? Shades), Ground(), Grounds(), Walls().ClearingView(), Frames().ClearingView(), .. archways ? [Archways().ClearingView()] : Array.Empty<SceneObject>(), Furnishings(), Rooms()]);

    /// <summary>What everyone stands and lands on, under the whole plan and the rooms behind the doors.</summary>
    private static SceneObject Ground() => new SceneObject("Ground").Tagged("Floor").At(LobbyPlan.Length / 2, -0.5f, 0)
        .With(new BoxCollider { Size = new(LobbyPlan.Length + (2 * LobbyPlan.Beyond) + 4, 1, LobbyPlan.Width + (2 * LobbyPlan.Beyond) + 4) });

    /// <summary>
    /// The hospital's grounds round the building, as far as the camera sees from anywhere inside: a lawn with a paved
    /// path along the outer walls, and hedges and trees further out.
    /// </summary>
    private static SceneObject Grounds()
    {
        float reach = LobbyPlan.Beyond + 1.2f;
        var (min, max) = (new Vector2(-reach, -(LobbyPlan.Width / 2) - reach), new Vector2(LobbyPlan.Length + reach, (LobbyPlan.Width / 2) + reach));
        var size = max - min;
        var middle = (min + max) / 2;
        var hedges = new[] { -1f, 1 }.SelectMany(side => new[]
        {
            RoundedBox(new(size.X + 6, 0.9f, 0.9f), Paint.Glossy(Palette.Leaf), 0.3f).At(middle.X, 0.45f, side * ((size.Y / 2) + 2.5f)),
            RoundedBox(new(0.9f, 0.9f, size.Y + 6), Paint.Glossy(Palette.Leaf), 0.3f).At(middle.X + (side * ((size.X / 2) + 2.5f)), 0.45f, 0),
        });
        var trees = Enumerable.Range(0, 14).Select(i =>
        {
            float along = (i / 2) / 6f;
            return i % 2 == 0
                ? Greenery.Tree().At(min.X + (along * size.X) + 2, 0, (i % 4 == 0 ? -1 : 1) * ((size.Y / 2) + 6))
                : Greenery.Tree().At(max.X + 6, 0, min.Y + (along * size.Y) + 3);
        });
        return Group("Grounds", [
            Box(new(size.X + 80, 0.05f, size.Y + 80), Palette.Lime.Darker(0.12f)).At(middle.X, -0.12f, middle.Y).Shadowless(),
            Box(new(LobbyPlan.Length + 3.2f, 0.05f, LobbyPlan.Width + 3.2f), Palette.Sand.Darker(0.08f)).At(LobbyPlan.Length / 2, -0.08f, 0).Shadowless(),
            .. hedges, .. trees]).MergedInSquares();
    }

    /// <summary>
    /// The halls' floors in the plan's regions: the start hall a warm peach, the middle halls sky blue, the wards teal and
    /// pink and the far hall lilac, each deep enough that the hall reads as coloured from up high and the people, the
    /// white stretcher and the pale rugs stand out on it.
    /// </summary>
    private static readonly Color[] Shades =
    [
        StartHall, StartHall, StartHall, Palette.Sky.Lighter(0.15f),
        Palette.Sky.Lighter(0.15f), Palette.Teal.Lighter(0.45f), Palette.Pink.Lighter(0.35f), Palette.Purple.Lighter(0.45f),
    ];

    private static Color StartHall => Color.Lerp(Palette.Sand, Palette.Orange, 0.35f);

    /// <summary>The floor of each hall, a shade of its own, with a soft border; the doorways' rooms have theirs.</summary>
    private static SceneObject Floors(Color[] shades)
    {
        var floors = LobbyPlan.Regions.Select((region, i) => Slab(region.Min, region.Max, shades[i]));
        var vestibule = Slab(new(14, -7), new(26, 7), Palette.Yellow.Lighter(0.35f));
        var rugs = new[]
        {
            PatternedRug(4, 9, Palette.Sky.Lighter(0.2f)).At(6.5f, 0.04f, 0),
            PatternedRug(3.2f, 3.2f, Palette.Orange.Lighter(0.35f)).At(20, 0.04f, 0),
            PatternedRug(6, 14, Palette.Teal.Lighter(0.4f)).At(34, 0.04f, 0),
            PatternedRug(5, 18, Palette.Purple.Lighter(0.5f)).At(48, 0.04f, 0),
        };
        float half = LobbyPlan.RoomWidth / 2;
        var behind = LobbyPlan.Doorways.Select((door, i) => Building.Checks(new(-half, 0), new(half, LobbyPlan.Beyond), DoorColors[i].Lighter(0.55f), DoorColors[i].Lighter(0.75f), tile: 1.1f)
            .At(door.Position + new Vector3(0, -0.02f, 0)).Turned(0, door.Yaw));
        return Group("Floors", [.. floors, vestibule, .. rugs, .. behind]).MergedInSquares();
    }

    /// <summary>
    /// A big hall rug that reads as a rug from up high: a broad darker border, a white line inset round the field, and
    /// round medallions down its length.
    /// </summary>
    private static SceneObject PatternedRug(float width, float depth, Color color)
    {
        float line = 0.08f;
        var (inner, innerDepth) = (width - 1.1f, depth - 1.1f);
        int medallions = Math.Max(1, (int)MathF.Round(depth / Math.Max(width, 3f)));
        return Group("Patterned rug",
            RoundedBox(new(width, 0.02f, depth), color.Darker(0.25f), 0.01f).At(0, 0.012f, 0),
            RoundedBox(new(width - 0.7f, 0.02f, depth - 0.7f), color, 0.01f).At(0, 0.02f, 0),
            Pair(side => Box(new(inner, 0.01f, line), Palette.White).At(0, 0.034f, side * innerDepth / 2)),
            Pair(side => Box(new(line, 0.01f, innerDepth), Palette.White).At(side * inner / 2, 0.034f, 0)),
            Several(medallions, i => Group("Medallion",
                Cylinder(Math.Min(width, 3f) * 0.28f, 0.01f, color.Darker(0.2f)).At(0, 0.034f, 0),
                Cylinder(Math.Min(width, 3f) * 0.16f, 0.01f, color.Lighter(0.35f)).At(0, 0.04f, 0))
                .At(0, 0, ((i + 0.5f) / medallions - 0.5f) * innerDepth))).Shadowless();
    }

    /// <summary>A hall's floor: big tiles in two shades of its colour, as the reception's are.</summary>
    private static SceneObject Slab(Vector2 min, Vector2 max, Color color) => Building.Checks(min, max, color, color.Lighter(0.4f), tile: 2);

    /// <summary>
    /// Straight walls along x or z, each from one end to the other with its openings as (middle, width) along it: what
    /// shows, and a collider for each piece between openings.
    /// </summary>
    public static SceneObject WallRuns(string name, IEnumerable<(Vector2 From, Vector2 To, (float Middle, float Width)[] Openings)> walls)
    {
        List<SceneObject> looks = [];
        List<SceneObject> solids = [];
        Build(walls, looks, solids);
        return Group(name, Group("Wall looks", looks).MergedInSquares(), Group("Wall solids", solids));
    }

    private static void Build(IEnumerable<(Vector2 From, Vector2 To, (float Middle, float Width)[] Openings)> walls, List<SceneObject> looks, List<SceneObject> solids)
    {
        foreach (var (from, to, openings) in walls)
        {
            bool alongX = from.Y == to.Y;
            float start = alongX ? from.X : from.Y;
            float end = alongX ? to.X : to.Y;
            foreach (var (a, b) in Pieces(start, end, openings))
            {
                var (p, q) = alongX ? (new Vector2(a, from.Y), new Vector2(b, from.Y)) : (new Vector2(from.X, a), new Vector2(from.X, b));
                looks.Add(Building.Wall(p, q).Merged());
                var size = alongX ? new Vector3(b - a, LobbyPlan.WallHeight, LobbyPlan.WallThickness) : new Vector3(LobbyPlan.WallThickness, LobbyPlan.WallHeight, b - a);
                // Taller than it looks, so that nobody thrown against it sails over.
                solids.Add(Solid("Wall", size with { Y = LobbyPlan.SolidHeight }).At(((p.X + q.X) / 2), LobbyPlan.SolidHeight / 2, (p.Y + q.Y) / 2));
            }
        }
    }

    /// <summary>The walls, with a collider for each straight piece between openings.</summary>
    private static SceneObject Walls()
    {
        List<SceneObject> looks = [];
        List<SceneObject> solids = [];
        Build(LobbyPlan.Walls(), looks, solids);

        // The little rooms behind the doors hold in whatever is pushed or thrown through an open one.
        float side = LobbyPlan.RoomWidth / 2;
        looks.AddRange(LobbyPlan.Doorways.Select(door => Group("Room behind",
            Building.Wall(new(-side, LobbyPlan.Beyond), new(side, LobbyPlan.Beyond)),
            Building.Wall(new(-side, 0), new(-side, LobbyPlan.Beyond)),
            Building.Wall(new(side, 0), new(side, LobbyPlan.Beyond)))
            .At(door.Position).Turned(0, door.Yaw).Merged()));
        solids.AddRange(LobbyPlan.Doorways.Select(door => Group("Room behind",
            Solid("Back", new(2 * side, LobbyPlan.SolidHeight, 0.2f)).At(0, LobbyPlan.SolidHeight / 2, LobbyPlan.Beyond),
            Solid("Side", new(0.2f, LobbyPlan.SolidHeight, LobbyPlan.Beyond)).At(-side, LobbyPlan.SolidHeight / 2, LobbyPlan.Beyond / 2),
            Solid("Side", new(0.2f, LobbyPlan.SolidHeight, LobbyPlan.Beyond)).At(side, LobbyPlan.SolidHeight / 2, LobbyPlan.Beyond / 2))
            .At(door.Position).Turned(0, door.Yaw)));
        return Group("Walls", Group("Wall looks", looks), Group("Wall solids", solids));
    }

    /// <summary>The stretches of a wall between its openings.</summary>
    private static IEnumerable<(float From, float To)> Pieces(float start, float end, (float Middle, float Width)[] openings)
    {
        float at = start;
        foreach (var (middle, width) in openings.OrderBy(opening => opening.Middle))
        {
            if (middle - (width / 2) > at)
            {
                yield return (at, middle - (width / 2));
            }

            at = middle + (width / 2);
        }

        if (end > at)
        {
            yield return (at, end);
        }
    }

    /// <summary>An invisible block that bumps, tagged as a wall.</summary>
    public static SceneObject Solid(string name, Vector3 size) => new SceneObject(name).Tagged("Wall").With(new BoxCollider { Size = size });

    /// <summary>Every doorway's frame, with the sign of its colour above it.</summary>
    private static SceneObject Frames() => Group("Door frames", LobbyPlan.Doorways.Select((door, i) => Group("Frame",
        Pair(side => RoundedBox(new(0.3f, LobbyPlan.WallHeight + 0.1f, 0.6f), Paint.Glossy(DoorColors[i]), 0.06f).At(side * (LobbyPlan.DoorWidth / 2 + 0.05f), (LobbyPlan.WallHeight + 0.1f) / 2, 0)),
        RoundedBox(new(LobbyPlan.DoorWidth + 0.4f, 0.3f, 0.6f), Paint.Glossy(DoorColors[i]), 0.06f).At(0, LobbyPlan.WallHeight + 0.1f, 0),
        RoundedBox(new(1.6f, 0.7f, 0.12f), Paint.Glossy(DoorColors[i].Lighter(0.2f)), 0.1f).At(0, LobbyPlan.WallHeight + 0.65f, -0.2f).Turned(-20, 0, 0),
        CrossSign(0.45f, Palette.White).At(0, LobbyPlan.WallHeight + 0.45f, -0.3f).Turned(-20, 180, 0))
        .At(door.Position).Turned(0, door.Yaw)).ToArray()).MergedInSquares();

    /// <summary>
    /// The openings from one hall into the next, framed as wide doorways with a sign board over them, so that each room
    /// reads as a department of its own: from the vestibule into the middle hall, and into each side room.
    /// </summary>
    private static SceneObject Archways() => Group("Archways",
        Archway(10, Palette.Teal).At(26, 0, 0).Turned(0, 90),
        Archway(7, Palette.Orange).At(20, 0, -7).Turned(0, 180),
        Archway(7, Palette.Purple).At(20, 0, 7)).Merged();

    /// <summary>A wide doorway's frame: a post each side, a beam across and a sign board on both faces, facing along z.</summary>
    public static SceneObject Archway(float width, Color color)
    {
        float height = LobbyPlan.WallHeight + 0.2f;
        return Group("Archway",
            Pair(side => RoundedBox(new(0.4f, height, 0.7f), Paint.Glossy(color), 0.08f).At(side * ((width / 2) + 0.1f), height / 2, 0)),
            RoundedBox(new(width + 0.6f, 0.36f, 0.7f), Paint.Glossy(color), 0.08f).At(0, height, 0),
            Pair(side => RoundedBox(new(2.2f, 0.6f, 0.12f), Paint.Glossy(color.Lighter(0.3f)), 0.12f).At(0, height + 0.5f, side * 0.42f)),
            Pair(side => CrossSign(0.36f, Palette.White).At(-0.7f, height + 0.5f, side * 0.5f).Turned(0, side > 0 ? 0 : 180, 0)));
    }

    /// <summary>Chairs, plants, the reception desk and the cafeteria: furniture that bumps but never moves.</summary>
    private static SceneObject Furnishings()
    {
        List<SceneObject> looks =
        [
            // The start hall: the reception desk on the left, rows of waiting chairs on both hands.
            ReceptionDesk().At(10.6f, 0, 14).Turned(0, 90),
            ChairRow(4, Palette.Blue).At(3, 0, -21.5f),
            ChairRow(4, Palette.Blue).At(11.5f, 0, -21.5f),
            ChairRow(4, Palette.Teal).At(11.3f, 0, 21.5f).Turned(0, 180),
            Greenery.PottedPlant(Palette.Coral).At(1.2f, 0, 10),
            Greenery.PottedPlant(Palette.Coral).At(1.2f, 0, -10),
            Greenery.PottedPlant(Palette.Gold).At(13.2f, 0, 18.8f),
            Greenery.PottedPlant(Palette.Gold).At(13.2f, 0, -18.8f),

            // The side rooms: a sofa corner each.
            EmotionsRoom.Sofa(Palette.Orange).At(20, 0, -22.6f).Turned(0, 180),
            EmotionsRoom.Sofa(Palette.Purple).At(20, 0, 22.6f),
            RoundTable(Palette.White).At(20, 0, -18.5f),
            RoundTable(Palette.White).At(20, 0, 18.5f),
            Greenery.FlowerPot(Palette.Pink).At(15, 0, -23),
            Greenery.FlowerPot(Palette.Pink).At(15, 0, 23),

            // The middle hall: benches down the middle and plants at the corners.
            ChairRow(3, Palette.Orange).At(34, 0, -11).Turned(0, 90),
            ChairRow(3, Palette.Orange).At(34, 0, 11).Turned(0, 90),
            Greenery.PottedPlant(Palette.Teal).At(27, 0, 23),
            Greenery.PottedPlant(Palette.Teal).At(27, 0, -23),
            Greenery.PottedPlant(Palette.Teal).At(41, 0, 23),
            Greenery.PottedPlant(Palette.Teal).At(41, 0, -23),

            // Along the middle hall's walls, between the doors: benches, a water cooler and tall plants.
            .. new[] { -20.5f, 20.5f }.SelectMany(z => new[]
            {
                ChairRow(2, Palette.Pink).At(31.5f, 0, z).Turned(0, z > 0 ? 180 : 0),
                ChairRow(2, Palette.Pink).At(36.5f, 0, z).Turned(0, z > 0 ? 180 : 0),
            }),
            Greenery.PottedPlant(Palette.Pink).At(25, 0, -9),
            Greenery.PottedPlant(Palette.Pink).At(25, 0, 9),
            Greenery.PottedPlant(Palette.Orange).At(43, 0, -23),
            Greenery.PottedPlant(Palette.Orange).At(43, 0, 23),

            // Coloured lines on the floor, as hospitals paint them, from the start hall towards the far doors.
            Box(new(40, 0.01f, 0.25f), Palette.Teal).At(30, 0.05f, -1.4f),
            Box(new(40, 0.01f, 0.25f), Palette.Orange).At(30, 0.05f, 1.4f),
            Box(new(40, 0.01f, 0.25f), Palette.Pink).At(30, 0.05f, 0),

            // The far hall: a little cafeteria.
            .. new[] { -19f, 19 }.Select(z => Group("Table", RoundTable(Palette.Yellow), Several(3, i => Stool(Palette.Red).At(0.7f * Maths.Cos(i * 120), 0, 0.7f * Maths.Sin(i * 120)))).At(47, 0, z)),
            .. new[] { -21f, -14, 14, 21 }.Select(z => Group("Planter", RoundedBox(new(1.2f, 0.5f, 1.2f), Paint.Glossy(Palette.White), 0.1f).At(0, 0.25f, 0),
                Greenery.FlowerPot(Palette.Blue).At(0, 0.45f, 0)).At(42, 0, z)),
        ];
        List<SceneObject> solids =
        [
            Solid("Reception desk", new(1.2f, 1.2f, 4.4f)).At(10.6f, 0.6f, 14),
            Solid("Chairs", new(2.8f, 1, 0.8f)).At(3, 0.5f, -21.5f),
            Solid("Chairs", new(2.8f, 1, 0.8f)).At(11.5f, 0.5f, -21.5f),
            Solid("Chairs", new(2.8f, 1, 0.8f)).At(11.3f, 0.5f, 21.5f),
            Solid("Chairs", new(0.8f, 1, 2.1f)).At(34, 0.5f, -11),
            Solid("Chairs", new(0.8f, 1, 2.1f)).At(34, 0.5f, 11),
            Solid("Table", new(1, 1, 1)).At(20, 0.5f, -18.5f),
            Solid("Table", new(1, 1, 1)).At(20, 0.5f, 18.5f),
            Solid("Cafe", new(2, 1, 2)).At(47, 0.5f, -19),
            .. new[] { -21f, -14, 14, 21 }.Select(z => Solid("Planter", new(1.2f, 1, 1.2f)).At(42, 0.5f, z)),
            Solid("Benches", new(1.5f, 1, 0.8f)).At(31.5f, 0.5f, -20.5f),
            Solid("Benches", new(1.5f, 1, 0.8f)).At(36.5f, 0.5f, -20.5f),
            Solid("Benches", new(1.5f, 1, 0.8f)).At(31.5f, 0.5f, 20.5f),
            Solid("Benches", new(1.5f, 1, 0.8f)).At(36.5f, 0.5f, 20.5f),
            Solid("Cafe", new(2, 1, 2)).At(47, 0.5f, 19),
        ];
        return Group("Furnishings", Group("Furniture looks", looks).MergedInSquares(), Group("Furniture solids", solids));
    }

    /// <summary>
    /// What furnishes each room behind a door, kept to its back and to its sides past the swung-open leaves, so that
    /// the middle stays clear for a stretcher pushed in: a bed, a desk or a cabinet at the back, shelves along the sides.
    /// </summary>
    private static SceneObject Rooms()
    {
        float inside = (LobbyPlan.RoomWidth / 2) - 0.45f;
        float back = LobbyPlan.Beyond - 0.5f;
        SceneObject Back(int i) => (i % 4) switch
        {
            0 => Group("Beds", Bed(DoorColors[i]).Turned(0, 90).At(-0.4f, 0, back - 0.2f), DripStand().At(1.2f, 0, back)),
            1 => Group("Store", Cabinet(1.4f, 1.6f, Palette.White, DoorColors[i].Lighter(0.3f)).Turned(0, 180).At(-0.9f, 0, back + 0.15f),
                Cabinet(1.4f, 1.6f, Palette.White, DoorColors[i].Lighter(0.3f)).Turned(0, 180).At(0.9f, 0, back + 0.15f)),
            2 => Group("Office", DoctorDesk(DoorColors[i]).At(0, 0, back - 0.1f), Greenery.PottedPlant(Palette.Teal).At(1.5f, 0, back + 0.1f)),
            _ => Group("Corner", Greenery.PottedPlant(DoorColors[i]).At(-1.4f, 0, back + 0.1f), Sink().Turned(0, 180).At(0.6f, 0, back + 0.2f)),
        };
        SceneObject Side(int i, int side) => Shelves(1.8f, 1.5f, 3, Palette.Wood, (level, at) => (level + at + i) % 3 == 0 ? null
            : (level + at) % 2 == 0 ? Bottle(DoorColors[(i + at) % DoorColors.Length]) : Jar(DoorColors[(i + level + 3) % DoorColors.Length]), perShelf: 4)
            .Turned(0, -side * 90).At(side * inside, 0, 2.7f);
        return Group("Rooms behind", [.. LobbyPlan.Doorways.Select((door, i) => Group("Room behind", Back(i), Side(i, -1), Side(i, 1),
            Rug(1.8f, 1.4f, DoorColors[i].Lighter(0.2f)).At(0, 0.03f, 2.2f))
            .At(door.Position).Turned(0, door.Yaw))]).MergedInSquares();
    }

    /// <summary>A long curved counter with a computer on it.</summary>
    private static SceneObject ReceptionDesk() => Group("Reception desk",
        RoundedBox(new(4.4f, 1.05f, 1), Paint.Glossy(Palette.White), 0.12f).At(0, 0.525f, 0),
        RoundedBox(new(4.6f, 0.08f, 1.2f), Paint.Glossy(Palette.Wood), 0.04f).At(0, 1.09f, 0),
        RoundedBox(new(4.2f, 0.22f, 0.05f), Paint.Glowing(Palette.Sky), 0.03f).At(0, 0.7f, -0.52f),
        Display(new(0.5f, 0.32f), Palette.Teal).At(0.8f, 1.35f, 0.1f).Turned(0, 180),
        CrossSign(0.4f, Palette.Red).At(-1.2f, 0.6f, -0.53f).Turned(0, 180));
}
