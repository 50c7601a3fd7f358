using static Bedside.Content.Furniture;
using static Bedside.Content.Greenery;
using static Bedside.Content.Shapes;

namespace Bedside.Content;

/// <summary>
/// The talking room, in one scene named like the game: the therapy table with the tray of feelings and the catcher,
/// the patient in an armchair across the table and the nurse beside it, the patient's bubble, the camera with its room
/// and table views, and the screen. The room camera looks along +z at the patient; the table camera looks straight
/// down with +z up the screen, so that the catcher lies near the player's thumb.
/// </summary>
public static class EmotionsSortScene
{
    public static readonly Vector3 PatientSeat = new(0.3f, 0, 2.0f);
    public static readonly Vector3 NurseSeat = new(-1.3f, 0, 1.4f);

    public static void RegisterTuning()
    {
        Resources.Register(ConfigsInjector.Folder + nameof(Configs.EmotionsSortGameConfigs), () => EmotionsSortTuning.Game);
        Resources.Register(ConfigsInjector.Folder + nameof(Configs.EmotionsSortViewConfigs), () => EmotionsSortTuning.View);
    }

    public static IEnumerable<SceneObject> Build()
    {
        var (camera, room, table, cameraController) = Cameras();
        var sun = new SceneObject("Sun").Turned(52, -25, 0).With(new Light { CastsShadows = true });
        var patientPlace = Group("Patient place").At(PatientSeat).Turned(0, 180, 0);
        var nursePlace = Group("Nurse place").At(NurseSeat).Turned(0, 140, 0);
        // The balls lie in a root of their own, which stays shown while the game's root is hidden between its load and
        // its post-load, so that the heap starts to fall as the level is laid out, under the lifting cover, and has
        // settled sooner once the room shows. The component that keeps them, and herds them, is the game's.
        var balls = Group("Emotions").At(FeelingsTable.Tray);
        var heap = Group("Heap");
        heap.Add(new EmotionsSortLevelRefs { EmotionsContainer = balls });
        var levelController = heap.Add(new EmotionsSortLevelController());
        var catcher = Catcher.Build(out var objectCatcher).At(FeelingsTable.Catcher - FeelingsTable.Top * Vector3.UnitY).Turned(FeelingsTable.CatcherTilt, 0, 0);
        var playArea = Group("Play area", catcher).At(0, FeelingsTable.Top, 0);
        var confetti = Group("Confetti").With(Bursts.Confetti()).At(FeelingsTable.Tray + new Vector3(0, 0.3f, 0));
        var bubble = EmotionsSortScreen.Bubble(out var words).At(PatientSeat + new Vector3(-0.3f, 2.08f, -0.25f)).Turned(0, 5, 0);
        var screen = EmotionsSortScreen.Build(out var uiRefs);
        var frost = FrostedDoor();

        var root = Group(MiniGameNames.EmotionsSort, camera, room, table, sun, Room(), frost, FeelingsTable.Build(),
            Seat(Palette.Coral).At(PatientSeat).Turned(0, 180, 0), patientPlace,
            Seat(Palette.Teal).At(NurseSeat).Turned(0, 140, 0), nursePlace,
            heap, playArea, confetti, bubble, screen);

        uiRefs.FeelingsTextBubbleCanvas = bubble;
        uiRefs.FeelingsText = words;
        uiRefs.UICamera = camera.Require<Camera>();
        uiRefs.LevelController = levelController;
        uiRefs.ObjectCatcher = objectCatcher;
        root.Add(new EmotionsSortGameplayRefs
        {
            EmotionsCatcher = objectCatcher,
            Camera = camera.Require<Camera>(),
            gameplayContainer = playArea,
            DoctorContainer = nursePlace,
            PatientContainer = patientPlace,
            Confetti = confetti.Require<Particles>(),
            DirectionalLight = sun.Require<Light>(),
            BackgroundBlurObject = frost,
        });
        var gameplay = root.Add(new EmotionsSortGameplayController());
        var time = root.Add(new EmotionsSortTimeController());
        root.Add(uiRefs);
        var ui = root.Add(new EmotionsSortUIController());
        root.Add(new EmotionsSortRefs
        {
            GameplayController = gameplay,
            TimeController = time,
            UiController = ui,
            LevelController = levelController,
            CameraController = cameraController,
        });
        root.Add(new EmotionsSortController());
        return [root, balls];
    }

    /// <summary>The camera, and the two poses it flies between; their local poses are world poses, as they stand at the root.</summary>
    private static (SceneObject Camera, SceneObject Room, SceneObject Table, EmotionsSortCameraController Controller) Cameras()
    {
        var lens = new SceneObject("Camera").With(new Camera
        {
            FieldOfView = EmotionsSortTuning.View.CameraFOV,
            Near = 0.3f,
            Far = 30,
            OrthographicSize = 1.72f,
            Background = Palette.Lilac.Lighter(0.6f),
        });
        var room = Group("Room view").At(0.35f, 2.45f, -3.2f).Facing(new(-0.38f, 1.2f, 0.9f));
        var table = Group("Table view").At(0, 4.6f, -0.06f).Turned(90, 0, 0);
        var controller = lens.Add(new EmotionsSortCameraController { RoomViewPoint = room, GameViewPoint = table });
        return (lens, room, table, controller);
    }

    /// <summary>A deep, soft armchair whose cushion is at the height that people sit at.</summary>
    private static SceneObject Seat(Color color) => Group("Armchair",
        RoundedBox(new(0.72f, 0.2f, 0.68f), Paint.Glossy(color), 0.08f).At(0, CharacterClips.SeatHeight - 0.1f, 0),
        RoundedBox(new(0.62f, 0.14f, 0.56f), Paint.Glossy(color.Lighter(0.25f)), 0.06f).At(0, CharacterClips.SeatHeight - 0.02f, 0.04f),
        RoundedBox(new(0.72f, 0.62f, 0.2f), Paint.Glossy(color), 0.09f).At(0, CharacterClips.SeatHeight + 0.26f, -0.3f).Turned(-8),
        Pair(side => RoundedBox(new(0.14f, 0.3f, 0.64f), Paint.Glossy(color.Darker(0.12f)), 0.06f).At(side * 0.36f, CharacterClips.SeatHeight + 0.02f, 0)),
        Corners(0.56f, 0.5f, () => Cylinder(0.03f, 0.2f, Paint.Glossy(Palette.Wood.Darker(0.2f))).At(0, 0.1f, 0)));

    /// <summary>A calm room: warm floor and lilac walls, a rug, shelves of books, plants, a smiling poster, a window and a lamp.</summary>
    private static SceneObject Room() => Group("Room",
        Box(new(8, 0.1f, 8), Palette.Sand).At(0, -0.05f, 0.5f),
        Box(new(8, 3.4f, 0.12f), Palette.Lilac.Lighter(0.35f)).At(0, 1.7f, 3.1f),
        Box(new(0.12f, 3.4f, 8), Palette.Lilac.Lighter(0.2f)).At(-2.9f, 1.7f, 0.5f),
        Box(new(8, 0.14f, 0.04f), Palette.Purple.Lighter(0.3f)).At(0, 0.9f, 3.03f),
        Rug(3.4f, 3.6f, Palette.Yellow).At(0, 0, 0),
        Poster("Hospital/Pictures/Smile.svg", 0.7f, Palette.Yellow).At(-1.35f, 1.85f, 3.02f),
        Window().At(1.45f, 1.75f, 3.03f),
        Shelves(1.4f, 1.9f, 4, Palette.Wood, (shelf, i) => (shelf + i) % 2 == 0 ? Books(shelf + i) : null, 4).At(-2.75f, 0, 1.4f).Turned(0, 90),
        PottedPlant(Palette.Coral).At(-2.4f, 0, 2.6f),
        PottedPlant(Palette.Teal).At(1.9f, 0, 2.55f),
        Lamp(Palette.Yellow).At(-1.8f, 2.4f, 2.6f),
        WallClock().At(-0.4f, 2.55f, 3.02f));

    private static SceneObject Books(int seed) => Group("Books",
        Several(3, i => RoundedBox(new(0.06f, 0.22f - i * 0.02f, 0.18f), EmotionFaces.ColorOf((EmotionType)((seed + i) % 6)), 0.01f).At(-0.07f + i * 0.07f, 0.11f - i * 0.01f, 0)));

    /// <summary>A window of sky in a white frame.</summary>
    private static SceneObject Window() => Group("Window",
        RoundedBox(new(1.2f, 1.0f, 0.05f), Palette.White, 0.02f),
        Box(new(1.06f, 0.86f, 0.02f), Paint.Glowing(Palette.Sky.Lighter(0.45f))).At(0, 0, -0.03f),
        Box(new(0.04f, 0.86f, 0.03f), Palette.White).At(0, 0, -0.045f),
        Box(new(1.06f, 0.04f, 0.03f), Palette.White).At(0, 0, -0.045f)).Shadowless();

    /// <summary>A door of frosted glass to the side room, which only a machine that can blur shows.</summary>
    private static SceneObject FrostedDoor() => Group("Frosted door",
        RoundedBox(new(0.06f, 2.1f, 1.0f), Palette.White, 0.02f).At(-2.82f, 1.05f, -0.8f),
        Quad(new(0.86f, 1.9f), new Material { Name = "Frost", Color = Palette.Ice.WithAlpha(0.55f), Blend = BlendMode.Alpha, Effect = "Blur", Unlit = true })
            .At(-2.78f, 1.05f, -0.8f).Turned(0, 90, 0));
}
