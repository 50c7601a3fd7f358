using static Bedside.Content.Shapes;

namespace Bedside.Content;

/// <summary>
/// The slimming gym, in one scene named like the game: the booth at the head of a running track along which the line
/// of patients waits, the camera with its opening and playing poses, the screen, the confetti and the game's parts.
/// Patients face the player in the booth, which looks along -x; the line comes from -z and leavers run off to +z.
/// </summary>
public static class MakeMeFitScene
{
    /// <summary>The booth stands close to the head of the line, which the rules fix at z = -6, so that both are in view.</summary>
    public const float BoothZ = -2.6f;

    public static readonly Vector3 CheckPoint = new(0, SlimmingMachine.StageTop, BoothZ);

    public static void RegisterTuning()
    {
        Resources.Register(ConfigsInjector.Folder + nameof(Configs.MakeMeFitGameConfigs), () => MakeMeFitTuning.Game);
        Resources.Register(ConfigsInjector.Folder + nameof(Configs.MakeMeFitViewConfigs), () => MakeMeFitTuning.View);
    }

    public static IEnumerable<SceneObject> Build()
    {
        var gym = FitnessGym.Build().At(0, 0, BoothZ);
        var machine = SlimmingMachine.Build(out var animator, out var orb, out var hint).At(0, 0, BoothZ);
        var check = Group("Check point").At(CheckPoint.X, CheckPoint.Y, CheckPoint.Z);
        var exit = Group("Exit point").At(0.4f, 0, BoothZ + 3.4f);
        var spawn = Group("Spawn point").At(0, 0, -5.8f);
        var confetti = Group("Confetti").With(Bursts.Confetti()).At(0.6f, 2.8f, BoothZ);
        var (cameraRig, camera) = CameraRig();
        var pool = Group("Patient pool");
        var line = Group("Patients");
        var input = Group("Input").With(new MMFInputController()).Hidden();
        var screen = BoothScreenLayout.Build<MMFUIRefs>("Slimming screen", "HOLD TO SLIM", BadgeFigure.Plump, BoothScreenLayout.BesideFeet, out var uiRefs);

        var root = Group(MiniGameNames.MakeMeFit, cameraRig, BoothStage.Sun(), gym, machine, check, exit, spawn, confetti, pool, line, input, screen);
        var environment = root.Add(new MMFEnvironmentController
        {
            Environment = gym,
            Machine = machine,
            CheckPoint = check,
            ExitPoint = exit,
            SpawnPoint = spawn,
            Confetti = confetti.Require<Particles>(),
        });
        root.Add(uiRefs);
        root.Add(new MakeMeFitRefs
        {
            PatientQueueController = root.Add(new MMFPatientQueueController { PoolContainer = pool, ActivePatientsContainer = line }),
            InputController = input.Require<MMFInputController>(),
            EnvironmentController = environment,
            MachineController = root.Add(new MMFMachineController { MachineAnimator = animator, OrbParticleEffect = orb, Tutorial = hint }),
            CameraController = camera,
            UIController = root.Add(new MMFUIController { refs = uiRefs }),
        });
        root.Add(new MakeMeFitController());
        return [root];
    }

    /// <summary>Opens high and wide over the gym, then comes down to the booth with the line trailing off behind it.</summary>
    private static (SceneObject Rig, MMFCameraController Controller) CameraRig() => BoothStage.CameraRig<MMFCameraController>(
        (new(10, 5.8f, 1), new(0, 1.2f, BoothZ - 1.8f)),
        (new(5.7f, 1.75f, 0.6f), new(0, 1.3f, BoothZ - 0.3f)),
        Palette.Sky.Lighter(0.55f));
}
