using static Bedside.Content.Shapes;

namespace Bedside.Content;

/// <summary>
/// The screening hall, in one scene named like the game. The line of patients runs towards +x along z = 0 up to the
/// scanner; past it lies the decision spot, and the camera stands beyond that, looking back along -x, so that a
/// patient at the spot faces the player, the ward lies to the screen's right (+z) and the way out to its left (-z).
/// The portrait person stands far below, on a layer of its own.
/// </summary>
public static class PatientDetectorScene
{
    /// <summary>The spacing of the line, which the rules count from x = 12.</summary>
    public const float Spacing = 1.2f;

    public static readonly Vector3 CheckPoint = new(PDPatientBehaviorController.LineX + 2 * Spacing + 1.5f, 0, 0);

    public static readonly Vector3 ExitPoint = new(CheckPoint.X + 2.2f, 0, 0);

    public static void RegisterTuning()
    {
        Resources.Register(ConfigsInjector.Folder + nameof(Configs.PatientDetectorGameConfigs), () => PatientDetectorTuning.Game);
        Resources.Register(ConfigsInjector.Folder + nameof(Configs.PatientDetectorViewConfigs), () => PatientDetectorTuning.View);
    }

    public static IEnumerable<SceneObject> Build()
    {
        var picture = new RenderTarget(256, 256) { Name = "Patient portrait" };
        var screen = ScreeningScreen.Build(picture, out var uiRefs, out var cardRefs, out var input, out var symptom);
        var hall = ScreeningRoom.Build(ExitPoint.X);
        var scanner = RingScanner.Build(out var machine, symptom).At(CheckPoint);
        var check = Group("Check point").At(CheckPoint);
        var exit = Group("Exit point").At(ExitPoint);
        var spawn = Group("Spawn point").At(PDPatientBehaviorController.LineX - 1, 0, 0);
        var admitted = Several(3, i => Group("Admitted stand point").At(ExitPoint.X - 0.8f + i * 0.8f, 0, 5.2f));
        var rejected = Several(3, i => Group("Rejected stand point").At(ExitPoint.X - 0.8f + i * 0.8f, 0, -5.2f));
        var wayOut = Group("Way out", Group("Way point").At(ExitPoint));
        var environment = new PDEnvironmentController
        {
            Environment = hall,
            CheckPoint = check,
            ExitPoint = exit,
            SpawnPoint = spawn,
            PositivePatientStandPoint = [.. admitted.Children],
            NegativePatientStandPoint = [.. rejected.Children],
        };
        var confetti = Group("Confetti").With(Bursts.Confetti()).At(ExitPoint.X, 2.6f, 0);
        var (cameraRig, camera) = CameraRig();
        var portrait = PortraitRig.Build(picture, out var profile);
        var pool = Group("Patient pool");
        var line = Group("Patients");

        var root = Group(MiniGameNames.PatientDetector, cameraRig, Sun(), hall, scanner, check, exit, spawn, admitted, rejected, wayOut,
            confetti, portrait, pool, line, screen);
        root.Add(environment);
        root.Add(uiRefs);
        root.Add(cardRefs);
        root.Add(new PatientDetectorRefs
        {
            PatientQueueController = root.Add(new PDPatientQueueController { PoolContainer = pool, ActivePatientsContainer = line, MoveOutOfMachineWayPoints = [.. wayOut.Children] }),
            InputController = input,
            EnvironmentController = environment,
            MachineController = machine,
            CameraController = camera,
            UIController = root.Add(new PDUIController { refs = uiRefs }),
            PatientProfilePic = profile,
            PatientReportCard = root.Add(new PDReportCardController { refs = cardRefs }),
            ConfettiParticle = confetti.Require<Particles>(),
        });
        root.Add(new PatientDetectorController());
        return [root];
    }

    /// <summary>Beyond the decision spot, at a grown-up's eye height; the rig holds the yaw and the camera the tilt.</summary>
    private static (SceneObject Rig, PDCameraController Controller) CameraRig()
    {
        var lens = new SceneObject("Camera").With(new Camera
        {
            FieldOfView = 45,
            Near = 0.3f,
            Far = 40,
            Layers = ~(1 << PortraitRig.Layer),
            Background = Palette.Sky.Lighter(0.55f),
        }).At(0, 2.9f, 0);
        var controller = new PDCameraController { Cam = lens.Require<Camera>() };
        var rig = Group("Camera rig", lens).At(ExitPoint.X + 8.2f, 0, 0).Turned(0, PDPatientBehaviorController.FacingYaw, 0).With(controller);
        return (rig, controller);
    }

    private static SceneObject Sun() => new SceneObject("Sun").Turned(50, -60, 0).With(new Light { CastsShadows = true });
}
