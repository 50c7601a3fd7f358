using static Bedside.Content.Furniture;
using static Bedside.Content.Greenery;
using static Bedside.Content.Shapes;

namespace Bedside.Content;

/// <summary>
/// The two places where visitors pass the time: the cafeteria south of the reception and the garden lounge in the middle
/// of the block. Visitors step out of a lift, make a round of stops (sitting a while on the garden's benches) and ride down
/// again, so that they come and go unseen.
/// </summary>
public static class VisitorAreas
{
    // A seated visitor's hips sit this far behind the feet, so a sitter stands this far ahead of the middle of the seat.
    private const float SitterAhead = 0.06f;

    public static IEnumerable<SceneObject> Linings() =>
    [
        Building.Lining(Plan.VisitorAreas[0].Centre, Plan.VisitorAreas[0].Size, Palette.Orange, Heading.North),
        Building.Lining(Plan.VisitorAreas[1].Centre, Plan.VisitorAreas[1].Size, Palette.Green),
    ];

    public static VisitorAreaParts Cafeteria()
    {
        float[] tables = [-2.4f, 0.6f, 3.6f];
        const float TableZ = -0.5f;
        // Far enough from the table that someone who gets up stands clear of both the seat and the table top.
        const float ChairOut = 0.92f;
        Station[] stops =
        [
            new(new(-3.6f, 0, 1.8f), 0, CharacterAnimationType.UseVendi, 3),
            new(new(4.6f, 0, 1.7f), 0, CharacterAnimationType.UseVendi, 3),
            new(new(0.2f, 0, 1.85f), 0, CharacterAnimationType.Explain, 3),
            .. tables.SelectMany(x => new[]
            {
                Seat(new(x - ChairOut, 0, TableZ), 90, 6),
                Seat(new(x + ChairOut, 0, TableZ), 270, 6),
            }),
        ];

        // Fetch a drink or order at the counter, then sit down at a table with it.
        int[][] rounds = [[0, 3], [2, 6, 1], [2, 5], [1, 8], [0, 4]];
        SceneObject[] furniture =
        [
            VendingMachine(Palette.Red).At(-3.6f, 0, 2.55f).Turned(0, 180),
            VendingMachine(Palette.Blue).At(4.6f, 0, 2.55f).Turned(0, 180),
            Counter().At(0.6f, 0, 2.6f),
            CakeCase().At(2.35f, 0, 2.6f),
            .. tables.Select(x => Group("Table",
                RoundTable(Palette.White),
                Cup(Palette.Red).At(-0.22f, 0.75f, 0.05f), Cup(Palette.Teal).At(0.22f, 0.75f, -0.05f),
                Group("Plate", Cylinder(0.11f, 0.015f, Palette.White), Sphere(0.05f, Palette.Pink).Scaled(1, 0.6f, 1).At(0, 0.03f, 0)).At(0, 0.76f, 0.2f),
                Pair(side => CafeChair(Palette.Orange).At(side * ChairOut, 0, 0).Turned(0, side < 0 ? 90 : 270))).At(x, 0, TableZ)),
            .. new[] { -2.0f, 1.9f }.Select(x => EmotionsRoom.Sofa(Palette.Orange).At(x, 0, -2.45f)),
            PottedPlant(Palette.Coral).At(5.4f, 0, -2.4f),
            PottedPlant(Palette.Coral).At(-4.2f, 0, -2.5f),
            Bin(Palette.Green).At(5.4f, 0, 2.6f),
            Bin(Palette.Red).At(-2.6f, 0, 2.6f),
            FlowerPot(Palette.Teal).At(-0.05f, 0, -2.5f),
        ];
        var root = Group("Cafeteria",
            Building.Checks(new(-6, -3), new(6, 3), Palette.Cream, Palette.Sand, 1.0f).Merged(),
            Lift().At(-5.2f, 0, -1.8f).Turned(0, 90));
        var floor = new Walkways(new(-6, -3), new(6, 3), furniture);
        root.Holding(Group("Furniture", [.. furniture, Rug(10.0f, 2.0f, Palette.Orange.Lighter(0.5f)).At(0.6f, Building.OnTiles, TableZ)]).Merged());
        // The close-up looks along the café, and leans to the counter's side so that counter, tables and callers all show.
        var close = TreatmentRooms.CloseUp().At(TreatmentRooms.CloseUpOffset + new Vector3(0.7f, 1.2f, 0.6f));
        return Area(root, Department.Room1, Plan.VisitorAreas[0].Centre, stops, rounds, floor, new(-5.2f, 0, -1.8f), new(-4.1f, 0, -1.8f), close);
    }

    public static VisitorAreaParts GardenLounge()
    {
        Station[] stops =
        [
            new(new(1.3f, 0, 0.8f), 270, CharacterAnimationType.Wave, 3),
            Seat(new(-2.4f, 0, -3.5f), 90, 5),
            new(new(1.5f, 0, -2.2f), 0, CharacterAnimationType.Stand, 3),
            Seat(new(-2.4f, 0, 3.6f), 90, 5),
            new(new(1.6f, 0, 4.0f), 180, CharacterAnimationType.ClapStand, 3),
        ];
        int[][] rounds = [[0, 1], [3, 4], [2, 0, 3]];
        SceneObject[] furniture =
        [
            Fountain().At(-0.2f, 0, 0.8f),
            Bench(Palette.Wood).At(-2.4f, 0, -3.5f).Turned(0, 90),
            Bench(Palette.Wood).At(-2.4f, 0, 3.6f).Turned(0, 90),
            Planter().At(-2.2f, 0, -0.3f),
            Planter().At(2.2f, 0, 2.4f),
            FlowerPot(Palette.Pink).At(2.4f, 0, -0.8f),
            FlowerPot(Palette.Yellow).At(-2.4f, 0, 5.3f),
            Planter().At(2.35f, 0, -3.0f),
            .. Enumerable.Range(0, 3).Select(i => FlowerBed(i % 2 == 0 ? Palette.Pink : Palette.Yellow).At(-2.3f + i * 1.0f, 0, -5.3f)),
            Tree().Scaled(0.6f).At(-2.3f, 0, 1.9f),
        ];
        var root = Group("Garden lounge",
            Building.Checks(new(-3, -6), new(3, 6), Palette.Lime.Lighter(0.3f), Palette.Mint, 1.0f).Merged(),
            Lift().At(1.9f, 0, -5.2f));
        var floor = new Walkways(new(-3, -6), new(3, 6), furniture);
        root.Holding(Group("Furniture", [.. furniture, Rug(1.6f, 4.4f, Palette.Sand).At(1.5f, Building.OnTiles, 2.6f)]).Merged());
        // The close-up takes in the fountain and the bench beyond it, short of the next room over the far wall.
        var close = TreatmentRooms.CloseUp().At(TreatmentRooms.CloseUpOffset + new Vector3(-0.5f, 0.6f, 1.9f));
        return Area(root, Department.Room2, Plan.VisitorAreas[1].Centre, stops, rounds, floor, new(1.9f, 0, -5.3f), new(1.9f, 0, -4.0f), close);
    }

    /// <summary>A stop where a visitor sits down on the seat whose middle is given, facing the way the seat faces.</summary>
    private static Station Seat(Vector3 seat, float facing, float seconds) =>
        new(seat + SitterAhead * new Vector3(Maths.Sin(facing), 0, Maths.Cos(facing)), facing, CharacterAnimationType.Sit, seconds);

    private static VisitorAreaParts Area(
        SceneObject root, Department id, Vector3 centre, Station[] stops, int[][] rounds, Walkways floor, Vector3 inLift, Vector3 door, SceneObject? close = null)
    {
        var points = Group("InteractionPoints", stops.Select((stop, i) => Group($"Point {i + 1}").At(stop.Place).Turned(0, stop.Facing)
            .With(new DepartmentInteractionPoint { AnimationType = stop.Action, InteractionDuration = stop.Seconds })));
        var visitors = Group("VisitorsContainer");
        var interactions = new DepartmentInteractionController();
        var pan = Group("CameraPanPoint").At(Plan.CameraOver(centre) - centre);
        close ??= TreatmentRooms.CloseUp();
        root.At(centre).Holding(points, visitors, pan, close);
        VisitorDepartmentRefs refs = id == Department.Room1 ? new VisitorRoom1Refs() : new VisitorRoom2Refs();
        (refs.DepartmentInteractionController, refs.InteractionPoints, refs.InteractionPointsContainer, refs.CameraPanPoint, refs.CameraGamePanPoint, refs.VisitorsContainer) =
            (interactions, [.. points.Children.Select(point => point.Require<DepartmentInteractionPoint>())], points, pan, close, visitors);
        VisitorDepartmentController controller = id == Department.Room1 ? new VisitorRoom1Controller() : new VisitorRoom2Controller();
        (controller.DepartmentId, controller.DepartmentType) = (id, DepartmentType.Visitor);
        root.With(interactions).With(refs).With(controller);

        // Each round leaves the lift by its door, calls at its stops in turn, and goes back into the lift, always round
        // the furniture.
        var sets = rounds.Select(round =>
        {
            List<PathData> legs = [new() { Path = [inLift, .. floor.Route(door, stops[round[0]].Place)] }];
            legs.AddRange(round.Skip(1).Select((stop, i) => new PathData { Path = floor.Route(stops[round[i]].Place, stops[stop].Place) }));
            legs.Add(new() { Path = [.. floor.Route(stops[round[^1]].Place, door), inLift] });
            return new MovementPaths { Paths = legs };
        });
        return new(root, controller, refs, new VisitorPaths { Paths = [.. sets] });
    }

    /// <summary>A lift with a roof, from which visitors step out; its inside cannot be seen from above.</summary>
    private static SceneObject Lift() => Group("Lift",
        RoundedBox(new(1.5f, 2.4f, 0.15f), Paint.Glossy(Palette.Steel), 0.04f).At(0, 1.2f, -0.7f),
        Pair(side => RoundedBox(new(0.15f, 2.4f, 1.5f), Paint.Glossy(Palette.Steel), 0.04f).At(side * 0.7f, 1.2f, 0)),
        RoundedBox(new(1.6f, 0.2f, 1.6f), Paint.Glossy(Palette.Slate), 0.06f).At(0, 2.5f, 0),
        Pair(side => RoundedBox(new(0.3f, 2.2f, 0.06f), Paint.Glossy(Palette.Cloud), 0.02f).At(side * 0.55f, 1.1f, 0.72f)),
        Sphere(0.06f, Paint.Glowing(Palette.Yellow)).At(0.8f, 1.2f, 0.8f)).Merged();

    private static SceneObject VendingMachine(Color color) => Group("Vending machine",
        RoundedBox(new(0.9f, 1.9f, 0.7f), Paint.Glossy(color), 0.1f).At(0, 0.95f, 0),
        RoundedBox(new(0.6f, 1.2f, 0.04f), Paint.Glass(Palette.Ice, 0.8f), 0.03f).At(-0.08f, 1.15f, 0.35f),
        Several(12, i => Bottle(i % 3 == 0 ? Palette.Yellow : i % 3 == 1 ? Palette.Lime : Palette.White, 0.14f).At(-0.3f + (i % 4) * 0.15f, 0.7f + (i / 4) * 0.36f, 0.2f)),
        RoundedBox(new(0.14f, 0.4f, 0.05f), Paint.Glossy(Palette.Charcoal), 0.02f).At(0.33f, 1.3f, 0.36f),
        RoundedBox(new(0.5f, 0.14f, 0.05f), Paint.Glossy(Palette.Charcoal), 0.02f).At(-0.08f, 0.3f, 0.36f));

    /// <summary>A café chair whose seat is at the height a seated visitor sits at.</summary>
    private static SceneObject CafeChair(Color color) => Group("Chair",
        RoundedBox(new(0.5f, 0.07f, 0.46f), Paint.Glossy(color), 0.03f).At(0, CharacterClips.SeatHeight - 0.035f, 0),
        RoundedBox(new(0.5f, 0.42f, 0.06f), Paint.Glossy(color), 0.03f).At(0, CharacterClips.SeatHeight + 0.24f, -0.23f).Turned(-6),
        Corners(0.42f, 0.38f, () => Cylinder(0.02f, CharacterClips.SeatHeight - 0.07f, Paint.Glossy(Palette.Steel)).At(0, (CharacterClips.SeatHeight - 0.07f) / 2, 0)));

    private static SceneObject Cup(Color color) => Group("Cup",
        Cylinder(0.045f, 0.09f, Paint.Glossy(color)).At(0, 0.045f, 0),
        Cylinder(0.038f, 0.01f, Palette.Brown).At(0, 0.086f, 0));

    /// <summary>A glass case of cakes on the counter's end, so that the room reads as a café from above.</summary>
    private static SceneObject CakeCase() => Group("Cake case",
        RoundedBox(new(1.2f, 0.9f, 0.6f), Paint.Glossy(Palette.Wood), 0.06f).At(0, 0.45f, 0),
        Several(4, i => Group("Cake",
            Cylinder(0.14f, 0.12f, (i % 2 == 0 ? Palette.Pink : Palette.Yellow).Lighter(0.3f)).At(0, 0.06f, 0),
            Sphere(0.035f, Palette.Red).At(0, 0.14f, 0)).At(-0.42f + i * 0.28f, 0.92f, 0)),
        RoundedBox(new(1.2f, 0.4f, 0.6f), Paint.Glass(Palette.Ice, 0.6f), 0.04f).At(0, 1.12f, 0));

    private static SceneObject Counter() => Group("Coffee counter",
        RoundedBox(new(2.0f, 0.95f, 0.6f), Paint.Glossy(Palette.Wood), 0.08f).At(0, 0.475f, 0),
        RoundedBox(new(2.1f, 0.06f, 0.7f), Palette.White, 0.03f).At(0, 0.98f, 0),
        RoundedBox(new(0.4f, 0.5f, 0.4f), Paint.Glossy(Palette.Charcoal), 0.06f).At(-0.6f, 1.26f, 0),
        Several(3, i => Group("Cake", Cylinder(0.12f, 0.1f, Palette.Pink.Lighter(0.3f)).At(0, 0.05f, 0), Sphere(0.03f, Palette.Red).At(0, 0.12f, 0)).At(0.1f + i * 0.3f, 1.01f, 0)));

    /// <summary>A slatted garden bench whose seat is at the height a seated visitor sits at, so that they sit on it.</summary>
    private static SceneObject Bench(Color wood) => Group("Bench",
        Several(3, i => RoundedBox(new(1.6f, 0.05f, 0.12f), wood, 0.02f).At(0, CharacterClips.SeatHeight - 0.025f, -0.15f + i * 0.15f)),
        Several(2, i => RoundedBox(new(1.6f, 0.1f, 0.05f), wood, 0.02f).At(0, CharacterClips.SeatHeight + 0.2f + i * 0.15f, -0.25f)),
        Pair(side => RoundedBox(new(0.08f, CharacterClips.SeatHeight - 0.05f, 0.45f), Paint.Glossy(Palette.Charcoal), 0.03f)
            .At(side * 0.7f, (CharacterClips.SeatHeight - 0.05f) / 2, -0.02f)));

    private static SceneObject Fountain() => Group("Fountain",
        Cylinder(1.0f, 0.4f, Paint.Glossy(Palette.Cloud)).At(0, 0.2f, 0),
        Cylinder(0.88f, 0.05f, Paint.Glass(Palette.Sky, 0.8f)).At(0, 0.38f, 0),
        Cylinder(0.15f, 0.8f, Paint.Glossy(Palette.Cloud)).At(0, 0.6f, 0),
        Lathe(Paint.Glossy(Palette.Cloud), new(0.05f, 0), new(0.45f, 0.1f), new(0.5f, 0.18f)).At(0, 0.95f, 0),
        Dome(0.25f, Paint.Glass(Palette.Ice, 0.7f)).At(0, 1.1f, 0));

    private static SceneObject FlowerBed(Color flowers) => Group("Flower bed",
        RoundedBox(new(0.8f, 0.25f, 0.8f), Paint.Glossy(Palette.Brown.Lighter(0.3f)), 0.06f).At(0, 0.125f, 0),
        Several(5, i => Sphere(0.09f, flowers).At(-0.22f + (i % 3) * 0.22f, 0.3f, -0.15f + (i / 3) * 0.3f)),
        Several(4, i => Sphere(0.11f, Palette.Leaf).At(-0.12f + (i % 2) * 0.26f, 0.28f, -0.22f + (i / 2) * 0.42f)));

    private static SceneObject Planter() => Group("Planter",
        RoundedBox(new(1.0f, 0.5f, 1.0f), Paint.Glossy(Palette.Wood), 0.08f).At(0, 0.25f, 0),
        Box(new(0.9f, 0.04f, 0.9f), Palette.Brown).At(0, 0.5f, 0),
        Tree().Scaled(0.55f).At(0, 0.5f, 0));
}
