using static Bedside.Content.Shapes;

namespace Bedside.Content;

/// <summary>
/// The mopping game's scene, named like the game: the hospital floor of the lobby plan with its departments, each with
/// the places its spills may lie and the loose things in it, the cleaning machine with the janitor seated at the
/// wheel and the mop in front, the follow camera, the arrow, the crowd, and the screen with its step bar, stick and hint.
/// The plan is centred on the origin, so that the whole floor lies well inside 30 units of it.
/// </summary>
public static class MopTheFloorScene
{
    /// <summary>Where the lobby plan's origin lies in the scene.</summary>
    public static readonly Vector3 PlanOrigin = new(-27, 0, 0);

    /// <summary>
    /// Behind and above the machine, looking up the screen along +x at a spot a little ahead of it: near enough that the
    /// janitor and the people in the way read as people, with the machine a little below the middle of the screen, above
    /// where a thumb holds the stick.
    /// </summary>
    public static readonly Vector3 CameraOffset = new(-5.6f, 9, 0);

    public const float MopWidth = 1.6f;

    /// <summary>
    /// The departments' floors in the plan's regions: the reception in a ward's soft green, the wards blue and pink, the
    /// halls lilac and the cafeteria warm, each strong enough that a yellow spill and the cleaner stand out on it.
    /// </summary>
    private static readonly Color[] FloorShades =
    [
        Palette.Mint.Darker(0.05f), Palette.Teal.Lighter(0.45f), Palette.Mint.Darker(0.05f), Palette.Lilac.Lighter(0.15f),
        Palette.Lilac.Lighter(0.15f), Palette.Sky.Lighter(0.3f), Palette.Blush.Darker(0.05f), Palette.Orange.Lighter(0.45f),
    ];

    /// <summary>
    /// The departments, by the row's index: the plan's rooms with the places their spills may lie, each at least two
    /// and a half units clear of walls and furniture, so that the mop reaches every part of a spill from any side.
    /// </summary>
    public static readonly (string Name, Vector2 Min, Vector2 Max, Vector3[] Spills)[] Departments =
    [
        ("Reception", new(0, -24), new(14, 24), [new(4, 0, -14), new(9, 0, -11), new(5, 0, 10), new(7, 0, 17.5f), new(10.5f, 0, 6)]),
        ("East ward", new(14, -24), new(26, -7), [new(17.5f, 0, -11.5f), new(22.5f, 0, -11.5f), new(17, 0, -17.5f), new(23, 0, -17.5f)]),
        ("West ward", new(14, 7), new(26, 24), [new(17.5f, 0, 11.5f), new(22.5f, 0, 11.5f), new(17, 0, 17.5f), new(23, 0, 17.5f)]),
        ("East hall", new(26, -24), new(42, 0), [new(30, 0, -5.5f), new(38, 0, -5.5f), new(30, 0, -14.5f), new(38, 0, -14.5f), new(34, 0, -16.5f)]),
        ("West hall", new(26, 0), new(42, 24), [new(30, 0, 5.5f), new(38, 0, 5.5f), new(30, 0, 14.5f), new(38, 0, 14.5f), new(34, 0, 16.5f)]),
        ("Cafeteria", new(42, -24), new(54, 24), [new(48, 0, -12), new(48, 0, -4), new(48, 0, 4), new(48, 0, 12), new(51, 0, 0)]),
    ];

    public const float DoorWidth = 4;

    /// <summary>
    /// The doors that shut departments off, in plan coordinates, facing into the department: each ward's off the
    /// vestibule, and the one from the vestibule into the halls and the cafeteria beyond, which those three share.
    /// </summary>
    public static readonly (Vector3 Position, float Yaw, Color Color)[] DepartmentDoors =
    [
        (new(20, 0, -7), 180, Palette.Orange), (new(20, 0, 7), 0, Palette.Purple), (new(26, 0, 0), 90, Palette.Teal),
    ];

    /// <summary>Which of <see cref="DepartmentDoors"/> shuts each department off; the reception, where the machine starts, has none.</summary>
    public static readonly int[] DoorOfDepartment = [-1, 0, 1, 2, 2, 2];

    /// <summary>
    /// The rooms as the arrow leads through them, in plan coordinates: the vestibule in the middle, with the reception,
    /// the two wards and the halls with the cafeteria each opening off it through one doorway.
    /// </summary>
    public static readonly (Vector2 Min, Vector2 Max, int Parent, Vector3 Doorway)[] ArrowRooms =
    [
        (new(14, -7), new(26, 7), -1, Vector3.Zero),
        (new(0, -24), new(14, 24), 0, new(14, 0, 0)),
        (new(14, -24), new(26, -7), 0, DepartmentDoors[0].Position),
        (new(14, 7), new(26, 24), 0, DepartmentDoors[1].Position),
        (new(26, -24), new(54, 24), 0, DepartmentDoors[2].Position),
    ];

    public static Sprite SpillIcon => Pictures.Sprite("MiniGames/MopTheFloor/Icons/Spill.svg");

    public static void RegisterTuning()
    {
        Resources.Register(ConfigsInjector.Folder + nameof(Configs.MopTheFloorGameConfigs), () => MopTheFloorTuning.Game);
        Resources.Register(ConfigsInjector.Folder + nameof(Configs.MopTheFloorViewConfigs), () => MopTheFloorTuning.View);
    }

    public static IEnumerable<SceneObject> Build()
    {
        var screen = Screen(out var joystick, out var ui);
        var cash = Group("Cash stacks");
        var spillPool = Group("Spills", cash);
        var spills = spillPool.Add(new MTFPaintCameraPrefabController { Container = spillPool, CashContainer = cash });
        var player = Machine(joystick, spills, out var driving);
        var lens = new SceneObject("Camera").At(player.LocalPosition + CameraOffset).Turned(56, 90, 0)
            .With(new Camera { FieldOfView = 55, Near = 0.5f, Far = 120, Background = Palette.Sky.Lighter(0.5f) });
        var camera = lens.With(new ClearView { Target = player }).Add(new MTFCameraController { cam = lens.Require<Camera>(), target = player, Offset = CameraOffset });
        var origin = new Vector2(PlanOrigin.X, PlanOrigin.Z);
        var arrow = LobbyPieces.Arrow().With(new MTFNavigationController
        {
            Zones = [.. ArrowRooms.Select(room => new MTFFloorZone { Min = room.Min + origin, Max = room.Max + origin, Parent = room.Parent, Doorway = room.Doorway + PlanOrigin })],
        }).Hidden();
        var crowd = LobbyRig.Crowd<MTFCrowdController, MTFSpawnPoint>(out var crowdObject);
        var loose = LobbyPieces.LooseProps().Concat(WardLooseProps()).ToList();
        var departments = Departments.Select((department, i) => Department(i, loose)).ToArray();
        var sparkles = Group("Spill sparkles").With(Sparkles());
        var environment = Group("Environment", sparkles).With(new MTFEnvironmentController
        {
            Sparkles = sparkles.Require<Particles>(),
            Confetti = player.Child("Confetti").Require<Particles>(),
        });
        var doors = DepartmentDoors.Select(door => Group("Department door", LobbyRig.Leaves(door.Color, DoorWidth)).At(door.Position).Turned(0, door.Yaw)).ToArray();
        var floor = Group("Floor", [LobbyBuilding.Build(archways: false, FloorShades), Partitions(), WardDressing(), .. loose, .. LobbyPlan.Doorways.Select((_, i) => LobbyRig.ClosedDoor(i)), .. doors,
            crowdObject, .. departments.Select(department => department.Owner)]).At(PlanOrigin);

        var root = Group(MiniGameNames.MopTheFloor, [lens, LobbyRig.Sun(), floor, spillPool, player, arrow, environment, screen]);
        root.Add(new MopTheFloorRefs
        {
            PlayerController = driving,
            EnvironmentController = environment.Require<MTFEnvironmentController>(),
            CameraController = camera,
            UIController = ui,
            PaintCameraPrefabController = spills,
            CrowdController = crowd,
            NavigationController = arrow.Require<MTFNavigationController>(),
            Departments = [.. departments.Select((department, i) => new MTFDepartmentInfo { Department = department, Door = DoorOfDepartment[i] < 0 ? null : doors[DoorOfDepartment[i]] })],
        });
        root.Add(new MopTheFloorController());
        return [root];
    }

    /// <summary>
    /// What makes the plan's rooms departments that can be shut: the wards walled off from the reception, and the wide
    /// openings off the vestibule narrowed to framed doors.
    /// </summary>
    private static SceneObject Partitions()
    {
        float side = LobbyPlan.Width / 2;
        var walls = LobbyBuilding.WallRuns("Partitions",
        [
            (new(14, -side + 3), new(14, -7), []),
            (new(14, 7), new(14, side - 3), []),
            (new(16.5f, -7), new(23.5f, -7), [(20, DoorWidth)]),
            (new(16.5f, 7), new(23.5f, 7), [(20, DoorWidth)]),
            (new(26, -5), new(26, 5), [(0, DoorWidth)]),
        ]);
        var frames = DepartmentDoors.Select(door => LobbyBuilding.Archway(DoorWidth, door.Color).At(door.Position).Turned(0, door.Yaw));
        return Group("Departments' walls", [walls, Dado(side), .. frames]).ClearingView();
    }

    /// <summary>A wipe-clean coloured band along the foot of both faces of the reception's partitions, as wards have.</summary>
    private static SceneObject Dado(float side)
    {
        float face = (LobbyPlan.WallThickness / 2) + 0.03f;
        float length = side - 3 - 7;
        return Group("Dado", Pair(end => Pair(facing => RoundedBox(new(0.06f, 0.9f, length), Palette.Teal.Darker(0.1f), 0.02f)
            .At(14 + (facing * face), 0.45f, end * (7 + (length / 2)))))).Merged();
    }

    /// <summary>
    /// What makes the rooms read as a hospital's: waiting chairs against the reception's partitions, with a clock and a
    /// red cross over them, and in each ward a bed with a drip stand in the far corner. Everything stands against a wall,
    /// well clear of where spills lie, and holds the machine and the crowd like the rest of the furniture.
    /// </summary>
    private static SceneObject WardDressing()
    {
        float wall = 14 - (LobbyPlan.WallThickness / 2);
        var looks = Group("Ward looks",
            Pair(end => Furniture.ChairRow(4, end < 0 ? Palette.Blue : Palette.Coral).Turned(0, -90).At(wall - 0.5f, 0, end * 13.5f)),
            Furniture.ChairRow(4, Palette.Teal).Turned(0, 180).At(3, 0, 21.5f),
            Furniture.WallClock().Scaled(2.2f).Turned(0, 90).At(wall - 0.02f, 1.9f, -13.5f),
            Furniture.CrossSign(0.7f, Palette.Red).Turned(0, 90).At(wall - 0.02f, 1.8f, 13.5f),
            Pair(end => Group("Bed corner",
                Furniture.Bed(end < 0 ? Palette.Sky : Palette.Pink).Turned(0, end < 0 ? 180 : 0).At(25.1f, 0, end * 22.6f),
                Furniture.DripStand().At(25.3f, 0, end * 21.1f))));
        var solids = Group("Ward solids",
            Pair(end => LobbyBuilding.Solid("Chairs", new(0.8f, 1, 2.8f)).At(wall - 0.5f, 0.5f, end * 13.5f)),
            LobbyBuilding.Solid("Chairs", new(2.8f, 1, 0.8f)).At(3, 0.5f, 21.5f),
            Pair(end => LobbyBuilding.Solid("Bed", new(1.1f, 1, 2.1f)).At(25.1f, 0.5f, end * 22.6f)));
        return Group("Ward dressing", looks.MergedInSquares(), solids);
    }

    /// <summary>
    /// Where each department's marker lies on the floor, just inside its way in, and the way it points, and where its
    /// barrier stands across it, out of the way to the others; the reception, where the machine starts, has neither.
    /// </summary>
    private static readonly (Vector3 Place, float Yaw, Vector3 Barrier, float BarrierYaw)?[] Markers =
    [
        null,
        (new(20, 0, -9), 180, new(20, 0, -9), 0),
        (new(20, 0, 9), 0, new(20, 0, 9), 0),
        (new(28.5f, 0, -2), 180, new(34, 0, -11), 0),
        (new(28.5f, 0, 2), 0, new(34, 0, 11), 0),
        (new(43.5f, 0, 0), 90, new(44.5f, 0, 0), 90),
    ];

    /// <summary>The wards' own loose things: a bin and a trolley in each, clear of where their spills lie.</summary>
    private static readonly (Vector3 Place, bool Bin)[] WardProps =
    [
        (new(20, 0, -21), true), (new(24.5f, 0, -14.5f), false), (new(20, 0, 21), true), (new(24.5f, 0, 14.5f), false),
    ];

    /// <summary>
    /// A department: its spill places, the loose props that stand in it, the floor arrow that marks it as part of the
    /// level, the barrier that closes it while it is not, and the trigger over its floor.
    /// </summary>
    private static MTFDepartmentController Department(int index, List<SceneObject> loose)
    {
        var (name, min, max, places) = Departments[index];
        var points = places.Select((place, i) => Group($"Spill place {i}").At(place)).ToArray();
        static bool Inside(Vector3 at, Vector2 min, Vector2 max) => at.X >= min.X && at.X < max.X && at.Z >= min.Y && at.Z < max.Y;
        var props = loose.Where(prop => Inside(prop.LocalPosition, min, max)).ToArray();
        foreach (var prop in props)
        {
            prop.Active = false;
        }

        var middle = (min + max) / 2;
        var size = max - min;
        var color = DoorOfDepartment[index] < 0 ? Palette.Lime : DepartmentDoors[DoorOfDepartment[index]].Color;
        SceneObject? arrow = null, closed = null;
        if (Markers[index] is { } marker)
        {
            arrow = LobbyPieces.FloorArrow(color).At(marker.Place).Turned(0, marker.Yaw).Hidden();
            closed = Barrier(color).At(marker.Barrier).Turned(0, marker.BarrierYaw);
        }

        var department = Group(name, [.. points, .. new[] { arrow, closed }.OfType<SceneObject>()])
            .With(new BoxCollider { IsTrigger = true, Size = new(size.X, 2, size.Y), Center = new(middle.X, 1, middle.Y) });
        return department.Add(new MTFDepartmentController
        {
            SplatterSpawnPoints = points,
            PropsInteractable = props,
            Arrow = arrow,
            PropToTurnOff = closed,
            CameraPos = PlanOrigin + new Vector3(middle.X - 8, 16, middle.Y),
            CameraRotation = new(60, 90, 0),
        });
    }

    /// <summary>The ward props as loose things of the floor, for the departments to take in.</summary>
    private static IEnumerable<SceneObject> WardLooseProps() => WardProps.Select(prop => prop.Bin
        ? LobbyPieces.LooseProp(Furniture.Bin(Palette.Teal), new(0.5f, 0.7f, 0.5f), prop.Place)
        : LobbyPieces.LooseProp(Furniture.Trolley(Palette.Purple, Furniture.Bottle(Palette.Yellow)), new(0.7f, 1, 0.5f), prop.Place));

    /// <summary>Two posts with a striped bar between them: this way is closed today.</summary>
    private static SceneObject Barrier(Color color) => Group("Closed barrier",
        Pair(side => Group("Post",
            Cylinder(0.05f, 1.0f, Paint.Glossy(Palette.Steel)).At(side * 0.9f, 0.5f, 0),
            Cylinder(0.2f, 0.06f, Paint.Glossy(color)).At(side * 0.9f, 0.03f, 0))),
        Several(5, i => RoundedBox(new(0.36f, 0.12f, 0.06f), Paint.Glossy(i % 2 == 0 ? Palette.Red : Palette.White), 0.03f).At(-0.72f + (i * 0.36f), 0.85f, 0))).Merged();

    /// <summary>
    /// The ride-on scrubber: a round yellow body on four wheels, a seat at the back where the janitor sits at the
    /// wheel, and the wide blue mop head in front. One body that slides on the floor and never tips; it faces +z.
    /// </summary>
    private static SceneObject Machine(FloatingJoystick joystick, MTFPaintCameraPrefabController spills, out MTFPlayerController driving)
    {
        var janitor = CharacterTemplate.Build();
        janitor.Owner.At(0, 0.26f, -1.15f);
        var shell = Group("Scrubber",
            RoundedBox(new(1.3f, 0.75f, 1.5f), Paint.Glossy(Palette.Yellow), 0.3f).At(0, 0.6f, 0.15f),
            RoundedBox(new(1.1f, 0.14f, 1.2f), Paint.Glossy(Palette.Yellow.Darker(0.15f)), 0.06f).At(0, 1.0f, 0.2f),
            Dome(0.09f, Paint.Glowing(Palette.Orange)).At(0.42f, 1.05f, 0.75f),
            Dome(0.09f, Paint.Glowing(Palette.Orange)).At(-0.42f, 1.05f, 0.75f),
            RoundedBox(new(1.15f, 0.14f, 0.9f), Palette.Charcoal, 0.05f).At(0, 0.19f, -1.0f),
            Cylinder(0.08f, 0.4f, Paint.Glossy(Palette.Steel)).At(0, 0.4f, -1.15f),
            RoundedBox(new(0.62f, 0.12f, 0.5f), Paint.Glossy(Palette.Blue), 0.05f).At(0, CharacterClips.SeatHeight + 0.26f - 0.06f, -1.15f),
            RoundedBox(new(0.58f, 0.3f, 0.1f), Paint.Glossy(Palette.Blue), 0.05f).At(0, 0.9f, -1.46f),
            Rod(new(0, 0.95f, -0.45f), new(0, 1.35f, -0.6f), 0.05f, Paint.Glossy(Palette.Steel)),
            Torus(0.2f, 0.035f, Palette.Charcoal).Turned(-60).At(0, 1.37f, -0.62f),
            Cylinder(0.32f, 0.08f, Paint.Glass(Palette.Sky, 0.8f)).At(0, 1.1f, 0.25f),
            Several(4, i => Cylinder(0.2f, 0.14f, Palette.Charcoal).Turned(0, 0, 90).At(i % 2 == 0 ? -0.62f : 0.62f, 0.2f, i < 2 ? 0.55f : -0.35f)));
        var mop = Group("Mop",
            RoundedBox(new(MopWidth, 0.14f, 0.34f), Paint.Glossy(Palette.Blue), 0.06f).At(0, 0.2f, 0),
            Several(9, i => Capsule(0.07f, 0.22f, Palette.Sky.Lighter(0.4f)).Turned(90, 0, 0).At(-0.72f + (i * 0.18f), 0.07f, 0.08f)),
            Rod(new(0, 0.25f, -0.1f), new(0, 0.5f, -0.5f), 0.05f, Paint.Glossy(Palette.Steel))).At(0, 0, 1.3f);
        var head = Group("Mop head").At(0, 0, 1.3f);
        var confetti = Group("Confetti").At(0, 2.8f, 0).With(Celebration());
        var body = new Body { Mass = 3, Freeze = Freeze.PositionY | Freeze.Rotation, UsesGravity = false, Drag = 1.5f, Friction = 0.2f };
        var machine = Group("Player", shell.Merged(), mop.Merged(), head, janitor.Owner, confetti)
            .Tagged("Player")
            .At(PlanOrigin + new Vector3(6.5f, 0, 0))
            .Turned(0, 90)
            .With(body)
            .With(new BoxCollider { Size = new(1.4f, 1.4f, 2.5f), Center = new(0, 0.7f, -0.15f) });
        driving = machine.Add(new MTFPlayerController
        {
            JoyStick = joystick,
            Rb = body,
            MopHead = head,
            MopWidth = MopWidth,
            Spills = spills,
            Janitor = janitor,
            CharacterRefs = janitor.Owner.Require<CharacterRefs>(),
        });
        return machine;
    }

    /// <summary>The screen: the step bar with a spill a department, the tick, the stick and the hint.</summary>
    private static SceneObject Screen(out FloatingJoystick joystick, out MTFUIController ui)
    {
        var screen = LobbyScreen.Build(LanguageConstants.MOP_THE_FLOOR_HINT, out joystick, out var hint);
        var bar = StepBar.Create(out var steps, SpillIcon).Hidden();
        var tick = Ui.Icon(Icons.Tick, 110).Hidden();
        screen.Holding(bar, tick);
        ui = screen.Add(new MTFUIController { ProgressHandler = steps, ProgressBar = bar, Tick = tick, Tutorial = hint });
        return screen;
    }

    /// <summary>
    /// The clean floor's party over the janitor: two bursts of paper, thrown wide and slow to fall, enough to fill the
    /// air around the janitor and few enough that the dance shows through it.
    /// </summary>
    private static Particles Celebration()
    {
        var confetti = Effects.Confetti();
        (confetti.Duration, confetti.Bursts, confetti.MaxParticles, confetti.Radius) = (0.6f, [(0, 55), (0.45f, 40)], 110, 0.8f);
        (confetti.Size, confetti.Speed, confetti.SpreadAngle, confetti.Lifetime, confetti.Gravity) = (new(0.12f, 0.22f), new(5, 8), 55, new(1.6f, 2.2f), new(0, -6, 0));
        return confetti;
    }

    /// <summary>A big burst of white and yellow stars where a spill vanishes, bright enough to read from the camera up above.</summary>
    private static Particles Sparkles()
    {
        var sparkles = Effects.Sparkles(Palette.Yellow.Lighter(0.6f));
        (sparkles.Loops, sparkles.Rate, sparkles.Duration, sparkles.Bursts, sparkles.Radius, sparkles.MaxParticles) = (false, 0, 0.6f, [(0, 70)], 1.6f, 90);
        (sparkles.Speed, sparkles.Size, sparkles.SpreadAngle) = (new(2.5f, 5), new(0.3f, 0.55f), 70);
        return sparkles;
    }
}
