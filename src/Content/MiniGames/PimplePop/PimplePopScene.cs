using static Bedside.Content.Furniture;
using static Bedside.Content.Greenery;
using static Bedside.Content.Shapes;

namespace Bedside.Content;

/// <summary>
/// The skin-care room, in one scene named like the game: the patient from the desk in a reclining treatment chair,
/// wearing the close-up head, the doctor on a stool beside, the camera rig with its views, and the screen. The pimple
/// places, the mask's sheet, the view of the face and both tools ride on the patient's head, so they stay on the face
/// whatever the chair's pose does to it. The tools move in a plane a little in front of the face, in units of a
/// hand's length.
/// </summary>
public static class PimplePopScene
{
    /// <summary>
    /// How far in front of the face the tools move, and how big a hand is, in the head's units. The plane lies where the
    /// gameplay view sees a tool and its way across the face, and the nozzle's aim through it, at the size that suits a hand.
    /// </summary>
    public const float ToolPlane = 0.38f;
    public const float HandLength = 0.12f;

    /// <summary>How steeply each pinching arm falls away from the pimple, as a rise over a run.</summary>
    private const float ArmSlant = 0.45f;

    /// <summary>How far above the rig's line of sight the camera sits.</summary>
    public const float LensLift = 0.06f;

    /// <summary>How far each pinching hand's sleeve carries on past the hand's own, in the hand's units: out of the picture, and out of the face's view as they come in.</summary>
    private const float PinchSleeveReach = 3;

    /// <summary>The hands are drawn a little smaller than the unit, so that a pimple stays in sight between them.</summary>
    public const float HandScale = 0.7f;

    /// <summary>The pointing hand is drawn larger, as the toy head's own hand would be, so that it reads across the room.</summary>
    public const float FingerScale = 1.5f;

    /// <summary>How far either pinching hand waits from the pimple's middle: just clear of a middling pimple.</summary>
    public const float PinchApart = 0.13f;

    /// <summary>
    /// Where pimples may grow, in the head's own units, clear of the painted eyes and mouth, and none on the chin, where
    /// the close look would show more shirt than face. Each shows whole in the view of the face, where a pointer can press it.
    /// </summary>
    public static readonly Vector2[] PimplePlaces =
    [
        new(-0.185f, 1.365f), new(-0.165f, 1.325f), new(0.17f, 1.39f), new(0.17f, 1.33f), new(0.12f, 1.55f),
        new(-0.14f, 1.555f), new(-0.11f, 1.335f), new(0.115f, 1.34f), new(-0.185f, 1.43f),
        new(0.02f, 1.545f), new(-0.05f, 1.49f),
    ];

    /// <summary>The pointing hand waits on the collar under the chin, whole in view and covering no pimple.</summary>
    public static readonly Vector3 FingerRest = new(-0.15f, -1.85f, 0);
    public static readonly Vector3 TubeRest = new(0.3f, -2f, 0);

    public static void RegisterTuning()
    {
        Resources.Register(ConfigsInjector.Folder + nameof(Configs.PimplePopGameConfigs), () => PimplePopTuning.Game);
        Resources.Register(ConfigsInjector.Folder + nameof(Configs.PimplePopViewConfigs), () => PimplePopTuning.View);
    }

    public static IEnumerable<SceneObject> Build()
    {
        var (cameraRig, camera) = CameraRig();
        var patient = Patient(out var patientController, out var face);
        var gameplayView = Group("Gameplay view").At(0, 1.45f - LensLift, 0.3f).Turned(0, 180, 0);
        camera.GameplayPositionRotationTransform = gameplayView;

        var tools = Group("Tools").At(0, 1.46f, ToolPlane).Turned(0, 180, 0).Scaled(HandLength);
        var removal = RemovalTool();
        var paint = Group("Face mask paint").At(0, -50, 0);
        var maskCamera = Group("Mask camera").At(0, -50, -1).With(new StampCanvas { Subject = paint, OrthographicSize = 0.5f, Background = Color.Clear });
        var mask = MaskTool(paint, maskCamera.Require<StampCanvas>());
        tools.Holding(removal.Owner, mask.Owner);
        face.Holding(gameplayView, tools);

        var doctorSeat = Group("Doctor", Stool(Palette.Pink)).At(-1.0f, 0, 0.15f).Turned(0, 130, 0);
        var doctor = Group("Doctor's place").At(-1.0f, 0, 0.15f).Turned(0, 130, 0);
        var confetti = Group("Confetti").At(0, 0.75f, -0.1f).With(Confetti()).Hidden();
        var input = Group("Input").With(new PimplePopInputManager());
        var screen = PimplePopScreen.Build(camera.Camera, out var ui);

        var gameplay = new SceneObject("Gameplay").With(new PimplePopGameplayController
        {
            CameraController = camera,
            PatientController = patientController,
            PimpleRemovalController = removal,
            FaceMaskController = mask,
            DoctorContainer = doctor,
            PimplePrefab = PimpleModel.Build(),
            WinningConfetti = confetti.Require<Particles>(),
        });

        var root = Group(MiniGameNames.PimplePop, cameraRig, Sun(), Room(), patient, doctorSeat, doctor, confetti, paint, maskCamera, input, gameplay, screen);
        root.Add(new PimplePopRefs
        {
            GameplayController = gameplay.Require<PimplePopGameplayController>(),
            CameraController = camera,
            UIController = ui,
        });
        root.Add(new PimplePopController());
        return [root];
    }

    /// <summary>
    /// The rig: a root that travels between views, the look that turns, and the camera at its distance along the look,
    /// a little above it. A squeeze brings the camera half a unit from the pimple, so the lens is wide enough that the
    /// face around it still shows there (an eye, the nose or the jaw beside the hands), and it sits a little high, so
    /// the pimple lies below the middle of the picture and more of the face than of the shirt shows over the hands.
    /// The distances of the other views are set to frame them as a narrower lens farther off would.
    /// </summary>
    private static (SceneObject Rig, PimplePopCameraController Controller) CameraRig()
    {
        var lens = new SceneObject("Camera").At(0, LensLift, 0).With(new Camera { FieldOfView = 55, Near = 0.05f, Far = 30, Background = Palette.Blush.Lighter(0.5f) });
        var distance = Group("Distance", lens);
        var look = Group("Look", distance);
        var world = Group("World view").At(-0.42f, 1.0f - LensLift, 0.35f).Turned(10, 186, 0);
        var root = Group("Camera rig", look);
        var controller = root.Add(new PimplePopCameraController
        {
            LookRotationTransform = look,
            CameraDistanceTransform = distance,
            Camera = lens.Require<Camera>(),
            DefaultControls = new CameraControlsForTool { ToolPositionFactor = 1 },
            WorldViewPositionRotationTransform = world,
            WorldViewCameraDistance = -2.58f,
            GameplayCameraDistance = -0.8f,
            LevelEndCameraDistance = -1.22f,
        });
        return (Group("Camera and views", root, world), controller);
    }

    private static Renderer? WornHair(CharacterLoader loader, CharacterModel look) => look.BodyId switch
    {
        CharacterLoader.Boy when look.BoyHairId >= 0 && look.BoyHairId < loader.BoyHair.Count => loader.BoyHair[look.BoyHairId],
        CharacterLoader.Girl when look.GirlHairId >= 0 && look.GirlHairId < loader.GirlHair.Count => loader.GirlHair[look.GirlHairId],
        _ => null,
    };

    /// <summary>The patient from the desk, with the close-up head, in the chair; the face's own things ride on the head.</summary>
    private static SceneObject Patient(out PimplePopPatientController controller, out SceneObject face)
    {
        var character = Configs.GameConfigs.CharacterObject.Owner.CopyDormant().Named("Patient");
        var loader = character.Require<CharacterLoader>();
        loader.Head[CharacterLoader.HumanHead].Mesh = CloseUpHead.Mesh;
        foreach (var (worn, fine) in loader.BoyHair.Zip(CloseUpHead.BoyHair).Concat(loader.GirlHair.Zip(CloseUpHead.GirlHair)))
        {
            worn.Mesh = fine.Mesh;
            worn.Timing = MeshTiming.WhenDrawn;
        }

        // Each fine style is long to build and a level wears one, so only the head and the hair of the patient at the
        // desk are built with the scene; another style is built when a later level first shows it.
        loader.Head[CharacterLoader.HumanHead].Timing = MeshTiming.WithScene;
        if (EventManager.DoFireGetCurrentCharacterSetupEvent() is { } look && WornHair(loader, look) is { } hair)
        {
            hair.Timing = MeshTiming.WithScene;
        }

        // Seen this close, matt skin shows no form: a soft sheen brings out the brow, the cheeks and every bump on them.
        foreach (var (body, girl) in new[] { (loader.BoyBodyRenderer, false), (loader.GirlBodyRenderer, true) })
        {
            int slot = CharacterLoader.PersonSlots(girl).Skin;
            var materials = body.Materials.ToArray();
            materials[slot] = materials[slot]!.Copy();
            materials[slot]!.Gloss = 0.4f;
            body.Materials = materials;
        }

        var headBone = character.Descendants().First(part => part.Name == Skeleton.Head);
        face = Group("Face").At(-Skeleton.Rig[Skeleton.Head].Joint);
        face.SetParent(headBone, keepWorldPose: false);

        var points = PimplePlaces.Select((place, i) =>
        {
            var skin = CloseUpHead.SurfaceInFront(place.X, place.Y);
            var point = Group($"Pimple place {i + 1}").At(skin);
            point.LocalRotation = Quaternion.Look(CloseUpHead.Shape.Normal(skin));
            return point;
        }).ToArray();
        face.Holding(Group("Pimple places", points));

        var sheet = new Material { Color = Color.White, Effect = "Masked", Blend = BlendMode.Alpha, DoubleSided = true, Gloss = 0.55f };
        sheet.Textures["_DryTexture"] = MaskDesigns.Drying.Value;
        var mask = new SceneObject("Face mask").Tagged(PimplePopFaceMaskController.FaceMaskTag).Hidden();
        var renderer = mask.Add(new MeshRenderer { Mesh = FaceMaskSheet.Mesh, Materials = [sheet], CastsShadow = false });
        mask.Add(new MeshCollider { Mesh = FaceMaskSheet.Mesh });
        // The fold runs straight, so that its crease is one clean line: a bowed fold crosses the sheet's cells at every
        // slant and shows each one as a tooth along the crease.
        mask.Add(new BendDeformer { Target = renderer, Radius = 0.025f, Bow = 0 });
        face.Holding(mask);

        controller = new PimplePopPatientController
        {
            CharacterLoader = loader,
            FaceMaskMaterial = sheet,
            FaceMaskMesh = FaceMaskSheet.Mesh,
            FaceMask = mask,
            pimplePoints = points,
        };
        return Group("Patient seat", TreatmentChair(), character.With(controller));
    }

    private static PimplePopPimpleRemovalController RemovalTool()
    {
        var start = Group("Finger rest").At(FingerRest);
        var finger = Group("Finger", Model("Pointing hand", GlovedHands.Pointing).Scaled(FingerScale)).At(FingerRest);
        // The arms come in from below on either side, as a doctor's do, rather than as one bar across the face.
        var (leftArm, rightArm) = (Vector3.Normalize(new(-1, -ArmSlant, 0)), Vector3.Normalize(new(1, -ArmSlant, 0)));
        var moving = Model("Right hand", GlovedHands.Pinching).Holding(GlovedHands.Sleeve(GlovedHands.PinchingSleeve, PinchSleeveReach)).Scaled(-HandScale, HandScale, -HandScale);
        var press = Group("Pressing hand", moving);
        // The right hand's own +y points in at the pimple, so that a squeeze moves it closer.
        var inward = Group("Right hand's way", press).At(rightArm * PinchApart);
        inward.LocalRotation = Quaternion.FromTo(Vector3.UnitY, -rightArm);
        moving.LocalRotation = inward.LocalRotation.Inverted * Quaternion.FromTo(Vector3.UnitX, rightArm);
        press.LocalPosition = new(0, -0.06f, 0);
        // Both hands are turned over front to back, so that each shows its thumb closing under the finger.
        var left = Model("Left hand", GlovedHands.Pinching).Holding(GlovedHands.Sleeve(GlovedHands.PinchingSleeve, PinchSleeveReach)).Scaled(HandScale, HandScale, -HandScale).At(leftArm * PinchApart);
        left.LocalRotation = Quaternion.FromTo(-Vector3.UnitX, leftArm);
        var squeezer = Group("Squeezing hands", left, inward).Hidden();
        var tool = Group("Pimple removal", start, finger, squeezer);
        return tool.Add(new PimplePopPimpleRemovalController
        {
            StartPoint = start,
            Tool = finger,
            ToolWithSecondaryHand = squeezer,
            SecondaryHandToMove = press,
            CameraControls = new CameraControlsForTool
            {
                RotateCameraWithTool = true,
                RotationSpeed = 3,
                MaxInputRotationAngle = 10,
                MaxRotationAngle = 6,
                MiddleAngleOfset = 5,

                // Negative because the tool's +x is the screen's right while a positive yaw of the look turns the view
                // to the right: so the view turns towards the side that the finger has gone to.
                ToolPositionFactor = -2,
            },
        });
    }

    private static PimplePopFaceMaskController MaskTool(SceneObject paint, StampCanvas maskCamera)
    {
        var start = Group("Tube rest").At(TubeRest);
        var tube = CreamTube.Build(out var materials).At(TubeRest).Scaled(1.5f).Hidden();
        var nozzle = Group("Nozzle");
        nozzle.SetParent(tube, keepWorldPose: false);
        var tool = Group("Face mask", start, tube);
        return tool.Add(new PimplePopFaceMaskController
        {
            StartPoint = start,
            Tool = tube,
            FaceMaskPaintContainer = paint,
            MaskCamera = maskCamera,
            FaceMaskPoint = nozzle,
            ToolMaterials = materials,
            m_brushColor = new Color(1, 0, 0, 1),
            m_brushSize = 0.085f,
            CameraControls = new CameraControlsForTool { RotateCameraWithTool = false, ToolPositionFactor = 2 },
        });
    }

    /// <summary>A burst from behind the chair that rains down round the patient's head, small enough to leave the face in view.</summary>
    private static Particles Confetti() => new()
    {
        PlaysOnEnable = false,
        Loops = false,
        Duration = 0.3f,
        Rate = 0,
        Bursts = [(0, 90), (0.2f, 70)],
        MaxParticles = 180,
        Lifetime = new(1.8f, 2.6f),
        Speed = new(3.5f, 6),
        Size = new(0.035f, 0.06f),
        Radius = 0.3f,
        Colors = [Palette.Pink, Palette.Yellow, Palette.Mint, Palette.Sky, Palette.Lilac, Palette.Coral],
        Direction = Vector3.UnitY,
        SpreadAngle = 55,
        Gravity = new(0, -4, 0),
        Drag = 1.2f,
        Spin = new(-400, 400),
        StartAngle = new(0, 360),
        Look = ParticleLook.Flake,
        Texture = null,
    };

    private static SceneObject Sun() => new SceneObject("Sun").Turned(42, 150, 0).With(new Light { CastsShadows = true });

    /// <summary>A reclining treatment chair, padded in pink, its back and head rest tipped back and its foot rest out.</summary>
    private static SceneObject TreatmentChair() => Group("Treatment chair",
        Cylinder(0.22f, 0.06f, Paint.Glossy(Palette.Steel)).At(0, 0, 0.1f),
        Cylinder(0.05f, 0.3f, Paint.Glossy(Palette.Steel)).At(0, 0.05f, 0.1f),
        RoundedBox(new(0.62f, 0.14f, 0.6f), Paint.Glossy(Palette.Pink), 0.06f).At(0, CharacterClips.SeatHeight - 0.07f, 0.12f),
        RoundedBox(new(0.6f, 0.12f, 0.75f), Paint.Glossy(Palette.Pink), 0.06f).At(0, CharacterClips.SeatHeight - 0.12f, 0.72f).Turned(-12),
        RoundedBox(new(0.62f, 0.8f, 0.14f), Paint.Glossy(Palette.Pink), 0.06f).At(0, 0.78f, -0.24f).Turned(-14),
        Pair(side => RoundedBox(new(0.1f, 0.08f, 0.5f), Paint.Glossy(Palette.White), 0.04f).At(side * 0.36f, 0.62f, 0.08f)),
        RoundedBox(new(0.72f, 0.06f, 0.66f), Paint.Glossy(Palette.White), 0.03f).At(0, 0.28f, 0.12f)).Merged();

    /// <summary>A calm, pink treatment room: shelves of creams, a mirror of bulbs, a ring lamp, a plant and a rug.</summary>
    private static SceneObject Room() => Group("Room",
        Box(new(8, 0.1f, 8), Palette.Cream).At(0, -0.05f, 0),
        Rug(2.4f, 2.2f, Palette.Blush).At(0, 0.005f, 0.6f),
        Box(new(8, 3.4f, 0.12f), Palette.Blush.Lighter(0.35f)).At(0, 1.7f, -1.3f),
        Box(new(0.12f, 3.4f, 8), Palette.Blush.Lighter(0.2f)).At(-2.2f, 1.7f, 1),
        Shelves(1.6f, 1.7f, 3, Palette.White, (shelf, i) => (shelf + i) % 2 == 0 ? Jar(i % 3 == 0 ? Palette.Pink : Palette.Mint) : Bottle(Palette.Lilac, 0.18f), 4).At(-1.25f, 0, -1.05f),
        Group("Mirror",
            RoundedBox(new(1.0f, 0.9f, 0.05f), Paint.Glass(Palette.Ice, 0.85f), 0.05f).At(0, 1.5f, 0),
            Several(5, i => Sphere(0.045f, Paint.Glowing(Palette.Yellow.Lighter(0.6f))).At(-0.4f + i * 0.2f, 1.98f, 0.02f))).At(1.1f, 0, -1.2f),
        Poster("Hospital/Pictures/Smile.svg", 0.45f, Palette.Pink).At(-0.55f, 1.75f, -1.22f).Turned(0, 180, 0),
        Group("Ring lamp",
            Cylinder(0.025f, 1.55f, Paint.Glossy(Palette.Steel)).At(0, 0.0f, 0),
            Cylinder(0.2f, 0.03f, Paint.Glossy(Palette.Steel)),
            Torus(0.28f, 0.045f, Paint.Glowing(Palette.White)).Turned(90).At(0, 1.75f, 0.05f)).At(0.95f, 0, 0.05f).Turned(0, 210, 0),
        Trolley(Palette.Pink, Jar(Palette.White).At(-0.12f, 0, 0), Jar(Palette.Mint).At(0.1f, 0, 0.05f), Bottle(Palette.Lilac, 0.16f).At(0.04f, 0, -0.1f)).At(1.0f, 0, 1.0f),
        PottedPlant(Palette.Pink).At(1.75f, 0, -0.8f),
        Cabinet(1.1f, 0.9f, Palette.White, Palette.Pink).At(-1.9f, 0, 1.9f).Turned(0, 90));
}
