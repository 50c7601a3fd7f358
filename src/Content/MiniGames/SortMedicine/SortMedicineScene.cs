using static Bedside.Content.Shapes;

namespace Bedside.Content;

/// <summary>
/// The pharmacy's back room, in one scene named like the game: the brewing machine with its circle of tube holders,
/// the dispenser and its flask, the seated patient with a bubble, the camera with its three views, the confetti and
/// the screen.
/// </summary>
public static class SortMedicineScene
{
    /// <summary>The mixer's holders: as many tubes as a level can ask for.</summary>
    public const int Holders = 9;

    public static void RegisterTuning()
    {
        Resources.Register(ConfigsInjector.Folder + nameof(Configs.SortMedicineGameConfigs), () => SortMedicineTuning.Game);
        Resources.Register(ConfigsInjector.Folder + nameof(Configs.SortMedicineViewConfigs), () => SortMedicineTuning.View);
    }

    public static IEnumerable<SceneObject> Build()
    {
        var (cameraRig, cameraController) = CameraRig();
        var camera = cameraController.GameCamera;
        var machine = BrewingMachine.Mixer(SortMedicineTuning.Game, Holders, out var mixer, out var holders, out var tubeContainer);
        var dispenserStand = BrewingMachine.Dispenser(out var dispenser, out var flask);
        var room = Group("Brewing room", machine, dispenserStand).With(new SortMedicineEnvironmentRefs
        {
            MedcineMixer = mixer,
            MedicineDispenser = dispenser,
            MedicineFlask = flask,
            tubeContainers = holders,
        });

        var pool = Group("Tube pool");
        var rows = Rows();
        var tubes = Group("Tubes", [pool, .. rows.Select(row => row.Owner)]).With(new SortMedicineTubesController
        {
            EnvironmentRefs = room.Require<SortMedicineEnvironmentRefs>(),
            TubePrefab = MedicineTube.Build(),
            MedicinePrefab = MedicineTube.Medicine(),
            MedicineMaterial = MedicineTube.MedicineMaterial,
            tempColors = [.. SortMedicineTuning.Colours],
            PoolContainer = pool,
            TubeContainer = tubeContainer,
            GameCamera = camera,
            spawningTransforms = rows,
        });

        var patientPlace = Group("Patient container").At(PharmacyBackRoom.PatientPlace).Turned(0, 180, 0);
        // The bubble pops in once the room is uncovered; until then it is not there.
        var bubble = SortMedicineScreen.Bubble().At(PharmacyBackRoom.PatientPlace + new Vector3(-0.55f, 1.85f, 0)).Turned(12, 0, 0).Scaled(0);
        var patient = Group("Patient", patientPlace, bubble).With(new SortMedicineGameplayController { PatientContainer = patientPlace });

        var sun = new SceneObject("Sun").Turned(55, -30, 0).With(new Light { CastsShadows = true });
        var frost = PharmacyBackRoom.Frost().Hidden();
        var confetti = Confetti().At(PharmacyBackRoom.PatientPlace + new Vector3(0, 2.0f, 0.35f)).Hidden();
        var effects = Group("Effects", frost, confetti).With(new SortMedicineVfxController { VictoryParticles = confetti, Blur = frost, DirectionalLight = sun.Require<Light>() });

        var screen = SortMedicineScreen.Build(camera, bubble, out var ui);
        var input = Group("Input").With(new SortMedicineInputController());
        var root = Group(MiniGameNames.SortMedicine, cameraRig, sun, PharmacyBackRoom.Build(), room, tubes, patient, effects, input, screen);
        root.Add(new SortMedicineRefs());
        root.Add(new SortMedicineLevelController());
        root.Add(new SortMedicineController
        {
            TubesController = tubes.Require<SortMedicineTubesController>(),
            InputController = input.Require<SortMedicineInputController>(),
            VfxController = effects.Require<SortMedicineVfxController>(),
            CameraController = cameraController,
            UIController = ui,
            GameplayController = patient.Require<SortMedicineGameplayController>(),
        });
        return [root];
    }

    /// <summary>The camera and its three views, whose local poses are world poses: the room, the tubes, and the patient with the flask.</summary>
    private static (SceneObject Rig, SortMedicineCameraController Controller) CameraRig()
    {
        var look = SortMedicineTuning.View;
        var lens = new SceneObject("Camera").With(new Camera { FieldOfView = look.RoomViewFOV, Near = look.RoomViewNearClipping, Far = 30, Background = Palette.Mint.Lighter(0.5f) });
        // The room view looks down over the glasses from high enough that none of them stands in front of the patient.
        var room = Group("Room view").At(0.1f, 4.15f, -4.3f).Facing(new(0.15f, 0.8f, 1.3f));

        // The camera waits at the room view, so that the room is what shows as the cover lifts.
        var root = Group("Camera root", lens).At(room.LocalPosition);
        root.LocalRotation = room.LocalRotation;
        var gameplay = Group("Gameplay view").At(0, 5.8f, -1.8f).Facing(new(0, 0.78f, 0.6f));
        // The final view looks from the dispenser's side and high over the sunken tubes, so that where the mixer
        // comes to rest, no glass stands in front of the dispenser, the flask on its tray or the patient.
        var final = Group("Final view").At(-1.6f, 3.1f, -0.5f).Facing(new(-0.15f, 1.35f, 2.1f));
        var controller = new SortMedicineCameraController
        {
            GameCamera = lens.Require<Camera>(),
            GameCameraRoot = root,
            CamInitTransform = room,
            CamGameplayTransform = gameplay,
            CamFinalTransform = final,
        };
        return (Group("Camera and views", root, room, gameplay, final).With(controller), controller);
    }

    /// <summary>
    /// The won level's confetti, from behind the patient's head as the medicine is handed over, in pieces small enough
    /// for the close view; it plays as it is shown.
    /// </summary>
    private static SceneObject Confetti()
    {
        var confetti = Bursts.Confetti();
        confetti.PlaysOnEnable = true;
        confetti.Size = new(0.03f, 0.05f);
        return new SceneObject("Victory confetti").With(confetti);
    }

    /// <summary>The three rows of a straight layout, for trying layouts out beside the circle.</summary>
    private static SpawningTransformRefs[] Rows() =>
    [
        .. Enum.GetValues<SpawningTransformType>().Select(row => Group($"{row} row").Add(new SpawningTransformRefs { Type = row })),
    ];
}
