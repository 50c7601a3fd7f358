using static Bedside.Content.Shapes;

namespace Bedside.Content;

/// <summary>
/// The bone-setting ward, in one scene named like the game: the bed with the patient lying on it, the red spots over
/// the hurt parts, the camera and its four views, the screen and two bursts of particles.
/// </summary>
public static class CrackTheBoneScene
{
    /// <summary>Where the patient's feet rest on the bed; it lies along +z, face up.</summary>
    public static readonly Vector3 PatientPlace = new(0, HospitalBed.Top + 0.13f, -0.86f);

    public static void RegisterTuning()
    {
        Resources.Register(ConfigsInjector.Folder + nameof(Configs.CrackTheBoneGameConfigs), () => CrackTheBoneTuning.Game);
        Resources.Register(ConfigsInjector.Folder + nameof(Configs.CrackTheBoneViewConfigs), () => CrackTheBoneTuning.View);
    }

    public static IEnumerable<SceneObject> Build()
    {
        var bed = HospitalBed.Build(out var mattress);
        var patient = BonePatient.Build().Hidden();
        patient.LocalPosition = PatientPlace;
        patient.LocalRotation = LyingPatient.OnItsBack;
        var container = Group("Patient place");
        var (cameraRig, camera) = CameraRig();
        var painRefs = new CTB_PainAreaRefs { PainAreaPool = [.. PainSpots(7)] };
        var spots = Group("Pain spots", painRefs.PainAreaPool.Select(spot => spot.Owner));
        var painArea = Group("Pain area").With(painRefs);
        var painController = painArea.Add(new CTB_PainAreaController { Refs = painRefs });
        var screen = CrackTheBoneScreen.Build(out var uiRefs, out var hints);
        var crack = Bursts.Burst("Crack", [Palette.White, Palette.Cream, Palette.Yellow], 0.05f);
        var joy = Bursts.Burst("Joy", [Palette.Yellow, Palette.Pink, Palette.Lime, Palette.Sky], 0.08f);
        var input = Group("Input").With(new CTB_InputManager());
        var bedView = Group("Bed view").With(new CTB_BedViewRefs { BedRenderer = mattress });
        bedView.Add(new CTB_BedViewController { Refs = bedView.Require<CTB_BedViewRefs>(), NormalBedMaterial = mattress.Material, BlackBedMaterial = Paint.Matt(Palette.Charcoal) });

        var root = Group(MiniGameNames.CrackTheBone, cameraRig, Sun(), Ward(), bed, patient, container, spots, painArea, crack, joy, input, bedView, screen);
        var ui = root.Add(new CrackTheBoneUIController { _refs = uiRefs });
        root.Add(uiRefs);
        root.Add(new CrackTheBoneRefs
        {
            Camera = camera,
            InputManager = input.Require<CTB_InputManager>(),
            UiController = ui,
            BedViewController = bedView.Require<CTB_BedViewController>(),
            PainAreaController = painController,
            CharacterContainer = container,
            CharacterRefs = patient.Require<CTB_CharacterRefs>(),
            CrackParticle = crack.Require<Particles>(),
            EmojiParticle = joy.Require<Particles>(),
        });
        var game = root.Add(new CrackTheBoneController());
        hints.DragTutorialHand.GetInChildren<CTB_TutorialDragHand>(includeInactive: true)!.Game = game;
        Renderer.Prefetch(root);
        return [root];
    }

    private static (SceneObject Rig, CTB_CameraController Controller) CameraRig()
    {
        var lens = new SceneObject("Camera").With(new Camera { FieldOfView = 45, Near = 0.3f, Far = 40, Background = Palette.Sky.Lighter(0.55f) });
        var root = Group("Camera root", lens);
        var looksDown = Quaternion.Look(Vector3.Down, Vector3.Forward);
        var initial = Group("Initial view").At(0, 4.3f, -2.2f).Facing(new(0, 0.6f, 0.05f));
        var gameplay = Group("Gameplay view").At(0, 9.6f, 0.05f);
        gameplay.LocalRotation = looksDown;
        var bone = Group("Bone view").At(0, 4.2f, 0);
        bone.LocalRotation = looksDown;
        var end = Group("Level end view").At(0, 3.6f, -1.45f).Facing(new(0, 0.62f, 0.3f));
        var refs = new CTB_CameraRefs { Camera = lens.Require<Camera>(), CameraRoot = root, InitialViewPoint = initial, GameplayViewPoint = gameplay, GameplayBoneViewPoint = bone, LevelCompleteViewPoint = end };
        var controller = new CTB_CameraController { Refs = refs };
        return (Group("Camera and views", root, initial, gameplay, bone, end).With(refs).With(controller), controller);
    }

    private static SceneObject Sun() => new SceneObject("Sun").Turned(55, -30, 0).With(new Light { CastsShadows = true });

    /// <summary>A bright ward about the bed: tiled floor, two walls, a window of sky and a cabinet.</summary>
    private static SceneObject Ward() => Group("Ward",
        Box(new(7, 0.1f, 7), Palette.Cloud).At(0, -0.05f, 0.5f),
        Box(new(7, 3.2f, 0.12f), Palette.Mint.Lighter(0.35f)).At(0, 1.6f, 2.6f),
        Box(new(0.12f, 3.2f, 7), Palette.Mint.Lighter(0.2f)).At(-2.4f, 1.6f, 0.5f),
        RoundedBox(new(1.4f, 1.0f, 0.06f), Palette.Sky.Lighter(0.3f), 0.03f).At(0.9f, 1.8f, 2.52f),
        RoundedBox(new(0.6f, 0.9f, 0.5f), Palette.White, 0.05f).At(-1.6f, 0.45f, 1.6f),
        RoundedBox(new(0.5f, 0.05f, 0.4f), Palette.Coral, 0.02f).At(-1.6f, 0.93f, 1.6f));

    /// <summary>The pool of red spots, one for each body part that a level can hurt.</summary>
    public static IEnumerable<CTB_PainPointRefs> PainSpots(int count) => Enumerable.Range(0, count).Select(_ => PainSpot());

    /// <summary>A soft red ache with a ring about it, lying flat over the hurt part and facing the camera above.</summary>
    private static CTB_PainPointRefs PainSpot()
    {
        var spot = Picture("MiniGames/CrackTheBone/PainSpot.svg", 0.16f, glowing: true, seeThrough: true, pixels: 128).Turned(90, 0, 0);
        var point = Group("Pain point", spot).Hidden();
        return point.Add(new CTB_PainPointRefs { RedSpotSpriteRenderer = spot.Require<MeshRenderer>() });
    }
}
