using static Bedside.Content.Shapes;

namespace Bedside.Content;

/// <summary>
/// The growth lab, in one scene named like the game: the booth at the head of a runner along which the line of
/// patients waits, its measuring column and marker, the camera with its opening and playing poses, the screen, the
/// confetti and the game's parts. Patients face the player in the booth, which looks along -x; the line comes from -z
/// and the grown walk off to +z, where they stand about admiring their new height.
/// </summary>
public static class SizeMeRightScene
{
    /// <summary>The booth stands close to the head of the line, which the rules fix at z = -6, so that both are in view.</summary>
    public const float BoothZ = -2.6f;

    /// <summary>On the floor: the patient's size is measured from its feet.</summary>
    public static readonly Vector3 CheckPoint = new(0, 0, BoothZ);

    /// <summary>
    /// The playing view is close enough that the hand would press on the patient beside the booth, so it presses on the
    /// floor at the plate's edge, left of where a grown patient stands, with the words below the plate.
    /// </summary>
    private static readonly BoothScreenLayout.HoldHint BelowPlate = new(new(-257, -413), -573);

    public static void RegisterTuning()
    {
        Resources.Register(ConfigsInjector.Folder + nameof(Configs.SizeMeRightGameConfigs), () => SizeMeRightTuning.Game);
        Resources.Register(ConfigsInjector.Folder + nameof(Configs.SizeMeRightViewConfigs), () => SizeMeRightTuning.View);
    }

    public static IEnumerable<SceneObject> Build()
    {
        var lab = GrowthLab.Build().At(0, 0, BoothZ);
        var machine = GrowthMachine.Build(out var animator, out var orb).At(0, 0, BoothZ);
        var column = GrowthMachine.Column(out var bars).At(0, 0, BoothZ);
        var marker = GrowthMachine.Marker();
        var hint = GrowthMachine.Hint();
        var pointers = Group("Marker and hint", marker, hint).At(0, 0, BoothZ);
        var check = Group("Check point").At(CheckPoint);
        var exit = Group("Exit point").At(0.5f, 0, BoothZ + 1.8f);
        var spawn = Group("Spawn point").At(0, 0, -5.8f);
        SceneObject[] standing =
        [
            Group("Stand point 1").At(1.6f, 0, BoothZ + 3.6f),
            Group("Stand point 2").At(0.3f, 0, BoothZ + 4.3f),
            Group("Stand point 3").At(-1.0f, 0, BoothZ + 3.4f),
            Group("Stand point 4").At(2.4f, 0, BoothZ + 4.4f),
        ];
        SceneObject[] turnedAway = [Group("Turned away point").At(-1.6f, 0, BoothZ + 2.6f)];
        var points = Group("Stand points", [.. standing, .. turnedAway]);
        var confetti = Group("Confetti").With(Bursts.Confetti()).At(0.6f, 3.0f, BoothZ);
        var (cameraRig, camera) = BoothStage.CameraRig<SMRCameraController>(
            // The opening view is set a little towards +z, so that the hint's arrow beside the column is in the frame.
            (new(10.5f, 6.2f, 2.2f), new(0, 1.3f, BoothZ - 0.7f)),
            // The playing view stands close, from the floor plate up to the highest mark, so that a small patient reads
            // at once and still has the room to grow to the top bar.
            (new(4.4f, 1.6f, 0.6f), new(0, 1.5f, BoothZ + 0.25f)),
            Palette.Lilac.Lighter(0.6f));
        var pool = Group("Patient pool");
        var line = Group("Patients");
        var input = Group("Input").With(new SMRInputController()).Hidden();
        var screen = BoothScreenLayout.Build<SMRUIRefs>("Growing screen", "HOLD TO GROW", BadgeFigure.Short, BelowPlate, out var uiRefs);

        var root = Group(MiniGameNames.SizeMeRight, cameraRig, BoothStage.Sun(), lab, machine, column, pointers, check, exit, spawn, points,
            confetti, pool, line, input, screen);
        var environment = root.Add(new SMREnvironmentController
        {
            Environment = lab,
            Machine = machine,
            CheckPoint = check,
            ExitPoint = exit,
            SpawnPoint = spawn,
            Confetti = confetti.Require<Particles>(),
            NegativePatientStandPoint = turnedAway,
            PositivePatientStandPoint = standing,
        });
        root.Add(uiRefs);
        root.Add(new SizeMeRightRefs
        {
            PatientQueueController = root.Add(new SMRPatientQueueController { PoolContainer = pool, ActivePatientsContainer = line }),
            InputController = input.Require<SMRInputController>(),
            EnvironmentController = environment,
            MachineController = root.Add(new SMRMachineController
            {
                MachineAnimator = animator,
                OrbParticleEffect = orb,
                Tutorial = hint,
                HeightMarker = marker,
                Bars = bars,
            }),
            CameraController = camera,
            UIController = root.Add(new SMRUIController { refs = uiRefs }),
        });
        root.Add(new SizeMeRightController());
        return [root];
    }
}
