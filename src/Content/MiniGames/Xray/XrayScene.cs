using static Bedside.Content.Shapes;

namespace Bedside.Content;

/// <summary>
/// The x-ray room, in one scene named like the game: the table with the patient lying on it, the same patient again
/// as the tablet sees it (see-through skin, bones and the swallowed things, on a layer of their own), the tablet, the
/// camera with its four views, and the screen.
/// </summary>
public static class XrayScene
{
    /// <summary>The layer that only the tablet's lens sees.</summary>
    public const int XrayLayer = 8;

    /// <summary>Where the patient's feet rest on the table; it lies along +z, face up.</summary>
    public static readonly Vector3 PatientPlace = new(0, XrayTable.Top + 0.13f, -0.92f);

    /// <summary>The height of the swallowed things: inside the belly, in front of the bones.</summary>
    public const float PropHeight = XrayTable.Top + 0.2f;

    /// <summary>How high the tablet hovers over the patient.</summary>
    public const float TabletHeight = XrayTable.Top + 0.55f;

    /// <summary>
    /// Where a swallowed thing may lie: down the gullet and in two columns through the chest and the belly to the bottom
    /// of the pelvis, never in the head. Neighbouring areas, with the few points close about each middle, lie further
    /// apart than the scanner reaches across both, so it never finds two things at once; and the lowest stays clear of
    /// the tablet's start pose.
    /// </summary>
    private static readonly Vector2[] SpawnAreas =
    [
        new(0, 0.3f), new(-0.09f, 0.133f), new(0.09f, 0.133f), new(-0.09f, -0.033f), new(0.09f, -0.033f), new(-0.09f, -0.2f), new(0.09f, -0.2f),
    ];

    public static void RegisterTuning()
    {
        Resources.Register(ConfigsInjector.Folder + nameof(Configs.XrayGameConfigs), () => XrayTuning.Game(SwallowedThings.All(XrayLayer)));
        Resources.Register(ConfigsInjector.Folder + nameof(Configs.XrayViewConfigs), () => XrayTuning.View);
    }

    public static IEnumerable<SceneObject> Build()
    {
        var picture = new RenderTarget(540, 960) { Name = "X-ray picture" };
        var (cameraRig, cameraController) = CameraRig();
        var lens = new SceneObject("X-ray lens").With(new Camera { Layers = 1 << XrayLayer, Target = picture, Background = XrayLooks.Film, Order = -1 });

        var patient = LyingPatient.Build("Patient", new XrayCharacterLoader(), out var animator, out _);
        var xrayFigure = LyingPatient.Build("X-ray patient", new XrayCharacterLoader(), out var xrayAnimator, out _);
        var skeleton = xrayFigure.Add(new XraySkeletonController { _transparentSkinMaterial = XrayLooks.Skin, _skeletonBoneMaterial = XrayLooks.Bone });
        foreach (var figure in new[] { patient, xrayFigure })
        {
            (figure.LocalPosition, figure.LocalRotation) = (PatientPlace, LyingPatient.OnItsBack);
        }

        xrayFigure.OnLayer(XrayLayer);
        var characters = Group("Patients", patient, xrayFigure).With(new XrayCharacterController
        {
            NormalCharacter = patient.Require<XrayCharacterLoader>(),
            SkeletonCharacter = xrayFigure.Require<XrayCharacterLoader>(),
            SkeletonController = skeleton,
            CharacterAnimator = animator,
            SkeletonAnimator = xrayAnimator,
        });

        var tablet = XrayTablet.Build(picture, out var screen, out var scanner, out var window);
        (window.Viewer, window.Lens) = (cameraController.Camera, lens.Require<Camera>());
        var away = Group("Away pose").At(1.4f, TabletHeight, -0.4f).Turned(0, 28, 0);
        var start = Group("Start pose").At(0, TabletHeight, -0.4f);
        var tabletRig = Group("Tablet rig", tablet, away, start);
        var movement = tabletRig.Add(new XrayTabletMovementController { ObjectToMove = tablet, InitialPosition = away, StartPosition = start, XrayTabletScreenController = screen });

        var props = Props();
        var overlay = XrayScreen.Build(out var ui, out var input, out var steps);
        var joy = Bursts.Burst("Joy", [Palette.Yellow, Palette.Pink, Palette.Lime, Palette.Sky], 0.08f);
        var root = Group(MiniGameNames.Xray, cameraRig, lens, Sun(), Room(), XrayTable.Build(), characters, tabletRig, props, joy, overlay);
        root.Add(new XrayRefs
        {
            XrayCharacterController = characters.Require<XrayCharacterController>(),
            XrayCameraController = cameraController,
            XrayInputController = input,
            XrayTabletMovementController = movement,
            XrayPropsController = props.Require<XrayPropsController>(),
            XrayUiController = ui,
            LevelProgressHandler = steps,
            XrayScanner = scanner,
            EmojiParticle = joy.Require<Particles>(),
        });
        root.Add(new XrayController());
        return [root];
    }

    private static (SceneObject Rig, XrayCameraController Controller) CameraRig()
    {
        // The far plane stays close round the room: the shadow map covers only what the camera sees, so a short view
        // keeps the shadow edges on the table fine.
        var lens = new SceneObject("Camera").With(new Camera
        {
            FieldOfView = 45,
            Near = 0.3f,
            Far = 9,
            OrthographicSize = XrayTuning.OrthoSize,
            Layers = ~(1 << XrayLayer),
            Background = Palette.Sky.Lighter(0.55f),
        });
        var root = Group("Camera root", lens);
        var looksDown = Quaternion.Look(Vector3.Down, Vector3.Forward);
        var initial = Group("Initial view").At(0, 2.5f, -2.7f).Facing(new(0, 0.9f, 0.1f));
        var gameplay = Group("Gameplay view").At(0, 5.4f, -1.2f).Facing(new(0, 0.9f, 0.12f));
        var xray = Group("X-ray view").At(0, 4, 0.12f);
        xray.LocalRotation = looksDown;
        var end = Group("Level end view").At(0, 2.9f, -3.1f).Facing(new(0, 0.95f, 0.1f));
        var controller = new XrayCameraController
        {
            Camera = lens.Require<Camera>(),
            CameraRoot = root,
            InitialViewPoint = initial,
            GameplayViewPoint = gameplay,
            XrayViewPoint = xray,
            LevelCompleteViewPoint = end,
        };
        return (Group("Camera and views", root, initial, gameplay, xray, end).With(controller), controller);
    }

    /// <summary>The spawn areas, each with a few points close about its middle.</summary>
    private static SceneObject Props()
    {
        var container = Group("Swallowed things");
        var pool = Group("Props pool");
        var areas = SpawnAreas.Select((middle, index) =>
        {
            var points = new[] { Vector2.Zero, new(0.006f, 0.005f), new(-0.005f, -0.006f) }
                .Select(offset => Group("Point").At(middle.X + offset.X, PropHeight, middle.Y + offset.Y).Turned(0, Rng.Range(-20f, 20f), 0)).ToArray();
            var area = Group($"Spawn area {index + 1}", points);
            return area.Add(new XrayPropsSpawnController { SpawnPoints = new(points), PropContainer = container });
        }).ToArray();
        return Group("Props", [container, pool, .. areas.Select(area => area.Owner)])
            .With(new XrayPropsController { SpawnController = areas, PropsPoolContainer = pool });
    }

    /// <summary>
    /// The ceiling lamp stands high over the head end, so the hovering tablet's shadow falls down the body, below the
    /// tablet, and never across the patient's face.
    /// </summary>
    private static SceneObject Sun() => new SceneObject("Sun").Turned(68, 165, 0).With(new Light { CastsShadows = true });

    /// <summary>
    /// A calm imaging room, close round the table as the camera looks down: a tiled floor with a blue mat under the
    /// table, the tube on its column at the head end, the control desk, a stool and a trolley of film cassettes
    /// to one side, the lead aprons and a cupboard of cassettes to the other, and the light
    /// box with films on the wall.
    /// </summary>
    private static SceneObject Room() => Group("Room",
        Box(new(7, 0.1f, 7), Palette.Cloud).At(0, -0.1f, 0.5f),
        Building.Checks(new(-3.5f, -3), new(3.5f, 4), Palette.White, Palette.Ice, 0.7f),
        Furniture.Rug(2.2f, 3.2f, Palette.Mint).At(0, 0.02f, 0.1f),
        Box(new(7, 3.2f, 0.12f), Palette.Lilac.Lighter(0.55f)).At(0, 1.6f, 2.6f),
        Box(new(0.12f, 3.2f, 7), Palette.Lilac.Lighter(0.4f)).At(-2.4f, 1.6f, 0.5f),
        RoundedBox(new(1.3f, 0.8f, 0.06f), Palette.Navy, 0.03f).At(-0.6f, 1.7f, 2.52f),
        RoundedBox(new(0.55f, 0.66f, 0.02f), Paint.Glowing(Palette.Ice), 0.02f).At(-0.9f, 1.7f, 2.49f),
        RoundedBox(new(0.55f, 0.66f, 0.02f), Paint.Glowing(Palette.Ice), 0.02f).At(-0.3f, 1.7f, 2.49f),
        Machines.ControlPanel(Palette.White, Palette.Sky).At(1.25f, 0, 1.3f).Turned(0, 250),
        Furniture.Trolley(Palette.Sky,
            RoundedBox(new(0.34f, 0.03f, 0.26f), Palette.Navy, 0.01f).At(-0.08f, 0.015f, 0),
            RoundedBox(new(0.34f, 0.03f, 0.26f), Palette.Orange, 0.01f).At(-0.06f, 0.045f, 0.02f).Turned(0, 12),
            Furniture.Jar(Palette.Mint).At(0.2f, 0, -0.1f)).At(0.92f, 0, 0.55f).Turned(0, 90),
        Furniture.Bin(Palette.Blue).At(1.0f, 0, -1.1f),
        TubeStand().At(-0.85f, 0, 1.1f),
        Furniture.Cabinet(0.6f, 0.95f, Palette.White, Palette.Sky.Lighter(0.3f)).At(-1.05f, 0, 0.45f).Turned(0, 90),
        Furniture.Stool(Palette.Blue).At(1.3f, 0, -0.3f),
        XrayRoom.ApronRack().At(-0.95f, 0, -0.2f).Turned(0, 90),
        Greenery.PottedPlant(Palette.Sky).At(-1.15f, 0, -1.5f),
        Greenery.PottedPlant(Palette.Lilac).At(1.25f, 0, -1.6f));

    /// <summary>
    /// The tube on its floor column at the head end: a carriage that slides up the column, an arm that reaches out over
    /// the table, the rounded tube housing with its bands and the shutter box under it with its aiming light.
    /// </summary>
    private static SceneObject TubeStand() => Group("Tube stand",
        RoundedBox(new(0.46f, 0.06f, 0.46f), Paint.Glossy(Palette.Steel), 0.03f).At(0, 0.03f, 0),
        RoundedBox(new(0.2f, 2.3f, 0.2f), Paint.Glossy(Palette.White), 0.06f).At(0, 1.18f, 0),
        RoundedBox(new(0.3f, 0.34f, 0.3f), Paint.Glossy(Palette.Blue), 0.06f).At(0, 1.55f, 0),
        RoundedBox(new(0.44f, 0.12f, 0.16f), Paint.Glossy(Palette.White), 0.05f).At(0.24f, 1.6f, 0),
        Cylinder(0.13f, 0.36f, Paint.Glossy(Palette.White)).Turned(0, 0, 90).At(0.48f, 1.6f, 0),
        Several(2, i => Cylinder(0.135f, 0.04f, Paint.Glossy(Palette.Blue)).Turned(0, 0, 90).At(0.36f + i * 0.24f, 1.6f, 0)),
        RoundedBox(new(0.22f, 0.14f, 0.22f), Paint.Glossy(Palette.Slate.Lighter(0.5f)), 0.04f).At(0.48f, 1.42f, 0),
        Disc(0.06f, Paint.Glowing(Palette.Yellow.Lighter(0.5f))).Turned(180).At(0.48f, 1.349f, 0));

}
