using static Bedside.Content.Shapes;

namespace Bedside.Content;

/// <summary>
/// Builds a treatment room from its design: the floor and furniture on the room's own layer, the lid and its sign
/// for the locked look, the staff with their walks, the interaction points and the camera's points.
/// </summary>
public static class TreatmentRooms
{
    /// <summary>How high the lid floats: just over the walls as they stand in the world view.</summary>
    private const float LidHeight = 1.05f;

    private const float LidThickness = 0.32f;

    private const float LidUnderside = LidHeight - LidThickness / 2;

    /// <summary>
    /// Where the close-up camera stands, from the room's centre, and how steeply it looks down: just inside the near wall,
    /// so that the room's floor and furniture fill the picture from its foot to the far wall.
    /// </summary>
    public static readonly Vector3 CloseUpOffset = new(3.4f, 7.6f, 0);
    public const float CloseUpPitch = 60;

    /// <summary>
    /// How far from the room's centre towards the close-up camera anyone in the room may wait or work. Nearer the near
    /// wall the camera looks straight down on the top of their head, which then fills the foot of the picture.
    /// </summary>
    public const float NearestToCamera = 1.6f;

    /// <summary>How close to a station a walk ends, as the squared distance that the rules compare.</summary>
    public const float ArrivalReach = 0.25f;

    private const float MatThickness = 0.044f;

    public static TreatmentRoomParts Build(RoomDesign design, Func<SceneObject>? body)
    {
        var room = design.Room;
        int layer = RenderLayers.Of(room);
        var root = new SceneObject(room.ToString()).At(Plan.CentreOf(room));

        // The walks are laid before the furniture is merged, while each piece still has its own shape.
        var (staff, staffPaths) = Staff(design, body);
        var floor = Floor(design.Floor).OnLayer(layer).Merged();
        // Still furniture pops in as one piece, each machine by itself, which keeps a room to a handful of draws.
        // A fixture that stands taller than the lid's underside would poke up through the lid of a shut room, so it comes
        // in with the furniture instead.
        var tall = design.Fixtures.Where(piece => piece.GetAllInChildren<MeshRenderer>().Any(renderer => renderer.Mesh is not null && renderer.Bounds.Max.Y > LidUnderside)).ToArray();
        var fixtures = new[] { Standing(Group("Fixtures", [.. design.Fixtures.Except(tall), Mat(design)]), layer) };
        var machines = design.Furniture.Where(piece => piece.Components.Count > 0).ToArray();
        var furniture = machines.Prepend(Group("Furniture", [.. design.Furniture.Except(machines), .. tall])).Select(piece => Standing(piece, layer)).ToArray();

        var (lid, dialog) = Lid(room, design.Accent);
        var lidView = new LidStateView { LockedLidObj = lid, ScaleValue = Vector3.Zero };

        var points = Group("InteractionPoints", design.Stations.Select(Point));
        var interactions = new DepartmentInteractionController();
        var loaders = design.Patients.Select((patient, i) => Patient(i, patient, design.PatientsLeanBack, body).OnLayer(layer)).ToArray();

        // The room's own patients come with its furniture: while the room is shut they would stand through its lid. Each
        // waits in a place of its own at full size, since a patient may be drawn smaller than life.
        var places = loaders.Select(slot => Group("Patient place", slot)).ToArray();
        var interior = new DepartmentInteriorView { ObjectsToScale = fixtures, ObjectsToHide = [.. furniture, .. places] };

        var pan = Group("CameraPanPoint").At(Plan.CameraOver(Plan.CentreOf(room)) - Plan.CentreOf(room));
        var close = CloseUp();
        var confetti = Group("Confetti").At(0, 1.4f, 0).With(Effects.Confetti());

        root.Holding([floor, .. fixtures, .. furniture, lid, points, staff, .. places, pan, close, confetti]);
        root.With(interactions).With(lidView).With(interior);
        foreach (var special in new SceneObject?[] { design.Specials.MachineLight?.Owner, design.Specials.MachineAnimator?.Owner, design.Specials.MachineParticles,
            design.Specials.AnimationTrigger?.Owner, design.Specials.AmbulanceToMove, design.Specials.AmbulanceStopPoint })
        {
            // Specials that are not part of a piece of furniture hang from the room itself.
            if (special is { Parent: null })
            {
                root.Holding(special.OnLayer(special == design.Specials.AmbulanceStopPoint ? 0 : layer));
            }
        }

        root.Holding(design.Specials.PointsForPathAnimation.Where(point => point.Parent is null));
        return new(room, design.Game, room.ToString(), root, lidView, dialog, interior, confetti, staff.Require<DepartmentCharacterController>(), interactions,
            points, [.. points.Children.Select(point => point.Require<DepartmentInteractionPoint>())], pan, close, staffPaths, loaders, design.Specials);
    }

    /// <summary>A perspective pose close over a room, looking down into it from the east.</summary>
    public static SceneObject CloseUp() => Group("CameraGamePanPoint").At(CloseUpOffset).Turned(CloseUpPitch, Plan.WorldYaw);

    /// <summary>
    /// A mat on the near half of the floor in the room's colour, with its game's badge, so that the close-up's foot is not
    /// bare floor. It lies on the floor's tiles, and is twice as thick as a rug, since in some rooms it overlaps the
    /// room's own rug: its faces then lie clear above the rug's instead of flickering with them.
    /// </summary>
    private static SceneObject Mat(RoomDesign design) => Group("Mat",
    [
        Furniture.Rug(2.0f, 3.2f, design.Accent.Lighter(0.25f), thickness: MatThickness),
        .. design.Game.Length == 0 ? [] : new[]
        {
            Cylinder(0.66f, 0.02f, Palette.White).At(0, MatThickness + 0.01f, 0),
            Picture($"Hospital/Patients/Icons/{design.Game}.svg", 1.1f, seeThrough: true).Turned(90, 270, 0).At(0, MatThickness + 0.025f, 0),
        },
    ]).At(1.55f, Building.OnTiles, 0);

    private static SceneObject Floor(Color color) => Building.Checks(new(-3, -3), new(3, 3), color.Lighter(0.2f), color.Lighter(0.5f), 1.0f);

    /// <summary>The room's coloured walls and what hangs on them, in the world, to go with the other walls.</summary>
    public static SceneObject WallsOf(RoomDesign design) => Group(design.Room + " walls",
        Building.Lining(Plan.CentreOf(design.Room), new(Plan.Cell, Plan.Cell), design.Accent, design.OpenSides),
        Group("Decor", Building.Hung(design.WallDecor)).At(Plan.CentreOf(design.Room)));

    /// <summary>A piece that pops by itself: merged inside, kept apart from the room.</summary>
    private static SceneObject Standing(SceneObject piece, int layer) => piece.OnLayer(layer).Merged().Apart();

    private static SceneObject Point(Station station, int index) => Group($"Point {index + 1}")
        .At(station.Place).Turned(0, station.Facing)
        .With(new DepartmentInteractionPoint { AnimationType = station.Action, InteractionDuration = station.Seconds });

    /// <summary>The member of staff starts at home; each walk goes out to a station and back along the same way.</summary>
    private static (SceneObject, MovementPaths) Staff(RoomDesign design, Func<SceneObject>? body)
    {
        var staff = Group("Staff").At(design.Home);
        var loader = body?.Invoke();
        var refs = new DepartmentCharacterRefs { ObjectToMove = staff };
        if (loader is not null)
        {
            staff.Holding(loader);
            refs.CharacterLoader = loader.Require<CharacterLoader>();
        }

        // The machines' triggers notice the staff by their collider.
        staff.With(new CapsuleCollider { Radius = 0.25f, Height = 1.2f, Center = new(0, 0.6f, 0) }).With(new Body { IsKinematic = true, UsesGravity = false });
        staff.With(refs).With(new DepartmentCharacterController { ModelType = design.Staff }).Hidden();
        var floor = new Walkways(new(-3, -3), new(3, 3), design.Fixtures.Concat(design.Furniture));
        var paths = new MovementPaths { Paths = [.. design.Stations.Select(station => new PathData { Path = floor.Route(design.Home, station.Place) })] };
        return (staff, paths);
    }

    private static SceneObject Patient(int index, (Vector3 Place, float Facing, float Scale) patient, float leanBack, Func<SceneObject>? body)
    {
        var slot = Group(index == 0 ? "PatientCharacter" : $"Patient {index + 1}").At(patient.Place).Turned(-leanBack, patient.Facing).Scaled(patient.Scale);
        return body is null ? slot : slot.Holding(body());
    }

    /// <summary>A lid like that of a gift box, in the room's colour, with a padlock and the room's sign on top.</summary>
    private static (SceneObject, LockDialogParts) Lid(Department room, Color color)
    {
        var dialog = LockDialog(out var parts);
        var lid = Group("Lid",
            RoundedBox(new(6.1f, LidThickness, 6.1f), Paint.Glossy(color.Darker(0.18f)), 0.12f),
            RoundedBox(new(5.6f, 0.06f, 5.6f), Paint.Glossy(color.Lighter(0.25f)), 0.03f).At(0, 0.17f, 0),
            Stripes(color).At(0, 0.2f, 0),
            Padlock(color).At(-1.2f, 0.2f, 0),
            dialog.At(1.1f, 0.85f, 0).Turned(Plan.WorldPitch, Plan.WorldYaw)).At(0, LidHeight, 0).Merged();
        return (lid, parts);
    }

    private static SceneObject Stripes(Color color) =>
        Several(4, i => Box(new(0.35f, 0.02f, 5.6f), color.Lighter(0.45f)).At(-2.1f + i * 1.4f, 0, 0));

    private static SceneObject Padlock(Color color) => Group("Padlock",
        RoundedBox(new(1.3f, 0.3f, 1.1f), Paint.Glossy(Palette.Gold), 0.14f).At(0, 0.15f, 0),
        Torus(0.42f, 0.11f, Paint.Glossy(Palette.Steel)).Turned(0, 0, 90).Scaled(1, 1, 1).At(-0.55f, 0.16f, 0),
        Cylinder(0.12f, 0.06f, color.Darker(0.5f)).At(0.1f, 0.31f, 0));

    /// <summary>The sign, in the world: the title, the way to the room's opening, and the unpressable button under it.</summary>
    private static SceneObject LockDialog(out LockDialogParts parts)
    {
        var dialog = Ui.InWorld("Lock dialog",
            Ui.Plate(480, 214, Palette.White.WithAlpha(0.94f), 44).At(0, 0),
            Ui.Title("", 60, 448).At(0, 46).Ref(out Label title),
            Ui.ProgressBar(370, 50, Palette.Green, out var fill).At(10, -46),
            Ui.Text("", 28, 330).At(10, -46).Ref(out Label cost),
            Ui.Icon(Icons.Lock, 70).At(-196, -46).With(new Button { Interactable = false }));
        // The sign is read in the overhead view; the close-up camera of a game played in the shut room would see its title
        // fill the screen behind the level's screens. Zoomed in over the hospital it grows large too, so it gives way
        // wherever the buttons and cards lie over it.
        var canvas = dialog.Require<Canvas>();
        (canvas.OrthographicOnly, canvas.GivesWayToScreen) = (true, true);
        parts = new(dialog, title, cost, dialog.GetInChildren<Button>(includeInactive: true)!, fill);
        return dialog;
    }
}
