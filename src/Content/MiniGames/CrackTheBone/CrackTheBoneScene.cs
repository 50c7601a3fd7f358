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
        var screen = CrackTheBoneScreen.Build(out var uiRefs, out var hints, out var guide);
        var crack = Bursts.Burst("Crack", [Palette.White, Palette.Cream, Palette.Yellow], 0.05f);
        var joy = Bursts.Burst("Joy", [Palette.Yellow, Palette.Pink, Palette.Lime, Palette.Sky], 0.08f);
        var input = Group("Input").With(new CTB_InputManager());
        var ward = Ward();
        var darkBed = Paint.Matt(XrayLooks.Film);
        var film = Box(new(12, 0.02f, 12), darkBed).At(0, HospitalBed.Top - 0.12f, 0).Hidden();
        var bedView = Group("Bed view").With(new CTB_BedViewRefs { BedRenderer = mattress });
        bedView.Add(new CTB_BedViewController
        {
            Refs = bedView.Require<CTB_BedViewRefs>(),
            NormalBedMaterial = mattress.Material,
            BlackBedMaterial = darkBed,
            Surroundings = [ward, .. bed.Children.Where(part => part != mattress.Owner)],
            Film = film,
        });

        var root = Group(MiniGameNames.CrackTheBone, cameraRig, Sun(), ward, film, bed, patient, container, spots, painArea, crack, joy, input, bedView, screen);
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
        guide.Game = game;
        return [root];
    }

    private static (SceneObject Rig, CTB_CameraController Controller) CameraRig()
    {
        // The far plane stays close round the ward: the shadow map covers only what the camera sees, so a short view keeps
        // its shadow edges fine in the close-ups.
        var lens = new SceneObject("Camera").With(new Camera { FieldOfView = 45, Near = 0.3f, Far = 10, Background = Palette.Sky.Lighter(0.55f) });
        var root = Group("Camera root", lens);
        var looksDown = Quaternion.Look(Vector3.Down, Vector3.Forward);
        var initial = Group("Initial view").At(0, 4.3f, -2.2f).Facing(new(0, 0.6f, 0.05f));
        var gameplay = Group("Gameplay view").At(0, 9.6f, 0.05f);
        gameplay.LocalRotation = looksDown;
        var bone = Group("Bone view").At(0, 4.2f, 0);
        bone.LocalRotation = looksDown;
        // The end looks down on the whole patient from just past the feet, near enough straight down that the wall behind
        // the bed's head stays out of the picture and the feet stay in it.
        var end = Group("Level end view").At(0, 3.5f, -0.75f).Facing(new(0, 0.7f, 0.05f));
        var refs = new CTB_CameraRefs { Camera = lens.Require<Camera>(), CameraRoot = root, InitialViewPoint = initial, GameplayViewPoint = gameplay, GameplayBoneViewPoint = bone, LevelCompleteViewPoint = end };
        var controller = new CTB_CameraController { Refs = refs };
        return (Group("Camera and views", root, initial, gameplay, bone, end).With(refs).With(controller), controller);
    }

    private static SceneObject Sun() => new SceneObject("Sun").Turned(55, -30, 0).With(new Light { CastsShadows = true });

    /// <summary>
    /// A warm bone-setting ward about the bed, in the department's cream and orange: a checked floor with a rug under
    /// the bed, a bedside cabinet by each hand with a jug, flowers and a splint kit, a drip by the head, a heart monitor,
    /// crutches against the wall behind the bed's head, a clock and a poster on it, and x-ray films glowing on a light
    /// box. The cabinets stand close, so the close-ups on the hands and arms see them beside the bed instead of bare
    /// floor.
    /// </summary>
    private static SceneObject Ward() => Group("Ward",
        Box(new(7, 0.1f, 7), Palette.Cream).At(0, -0.1f, 0.5f),
        Building.Checks(new(-3.5f, -3), new(3.5f, 4), Palette.Cream.Lighter(0.5f), Palette.Cream, 0.5f),
        Furniture.Rug(1.9f, 3.0f, Palette.Orange.Lighter(0.35f)).At(0, 0.02f, -0.1f),
        Box(new(7, 3.2f, 0.12f), Palette.Cream.Lighter(0.3f)).At(0, 1.6f, 1.62f),
        Box(new(7, 0.16f, 0.04f), Palette.Orange.Lighter(0.3f)).At(0, 0.95f, 1.55f),
        Box(new(0.12f, 3.2f, 7), Palette.Cream.Lighter(0.15f)).At(-2.4f, 1.6f, 0.5f),
        Furniture.Poster("Hospital/Pictures/Bone.svg", 0.6f, Palette.Orange).At(0.32f, 1.4f, 1.54f),
        Furniture.WallClock().At(-0.42f, 1.45f, 1.56f),
        Pair(side => BedsideCabinet(side > 0 ? Palette.Orange : Palette.Sky, side > 0).At(side * 0.86f, 0, -0.15f).Turned(0, -90)),
        Furniture.DripStand().At(-0.75f, 0, 0.95f),
        Furniture.MonitorCart(Palette.Lime).At(0.9f, 0, 0.85f).Turned(0, 200),
        Machines.LightBox("Hospital/Pictures/Xray.svg").At(-1.25f, 0, 1.2f).Turned(0, 200),
        BoneRoom.Crutches().At(1.45f, 0, 1.35f),
        Furniture.Bin(Palette.Orange).At(0.85f, 0, -1.3f));

    /// <summary>
    /// A bedside cabinet, its top laid with what a ward keeps at hand: a jug and cup, or flowers and a splint kit. Its
    /// drawers are on its -x side; the ward turns that side to the foot of the bed, where the camera comes from, so that
    /// they show as drawers rather than as a sliver of colour along the bed.
    /// </summary>
    private static SceneObject BedsideCabinet(Color drawers, bool flowers) => Group("Bedside cabinet",
        RoundedBox(new(0.46f, 0.62f, 0.44f), Paint.Glossy(Palette.White), 0.05f).At(0, 0.31f, 0),
        Several(2, i => RoundedBox(new(0.04f, 0.22f, 0.38f), drawers, 0.02f).At(-0.23f, 0.18f + i * 0.26f, 0)),
        Several(2, i => Sphere(0.025f, Paint.Glossy(Palette.Steel)).At(-0.26f, 0.18f + i * 0.26f, 0)),
        flowers
            ? Group("Flowers and splints",
                Cylinder(0.06f, 0.16f, Paint.Glass(Palette.Ice, 0.7f)).At(0.08f, 0.7f, 0.1f),
                Several(5, i => Sphere(0.045f, i % 2 == 0 ? Palette.Pink : Palette.Yellow).At(0.08f + 0.05f * Maths.Cos(i * 72), 0.83f, 0.1f + 0.05f * Maths.Sin(i * 72))),
                RoundedBox(new(0.26f, 0.05f, 0.12f), Palette.Orange.Lighter(0.2f), 0.02f).At(-0.04f, 0.645f, -0.1f).Turned(0, 15),
                RoundedBox(new(0.22f, 0.04f, 0.06f), Palette.White, 0.02f).At(-0.04f, 0.69f, -0.1f).Turned(0, 15))
            : Group("Jug and cup",
                Cylinder(0.07f, 0.2f, Paint.Glass(Palette.Sky, 0.6f)).At(-0.06f, 0.72f, 0.08f),
                Cylinder(0.045f, 0.09f, Paint.Glossy(Palette.Coral)).At(0.1f, 0.665f, 0.1f),
                RoundedBox(new(0.2f, 0.02f, 0.16f), Palette.Sky.Lighter(0.3f), 0.01f).At(0.02f, 0.63f, -0.1f)));

    /// <summary>The pool of red spots, one for each body part that a level can hurt.</summary>
    public static IEnumerable<CTB_PainPointRefs> PainSpots(int count) => Enumerable.Range(0, count).Select(_ => PainSpot());

    /// <summary>A soft red ache with a ring about it, lying flat over the hurt part and facing the camera above.</summary>
    private static CTB_PainPointRefs PainSpot()
    {
        var spot = Picture("MiniGames/CrackTheBone/PainSpot.svg", 0.1f, glowing: true, seeThrough: true, pixels: 128).Turned(90, 0, 0);
        var point = Group("Pain point", spot).Hidden();
        return point.Add(new CTB_PainPointRefs { RedSpotSpriteRenderer = spot.Require<MeshRenderer>() });
    }
}
