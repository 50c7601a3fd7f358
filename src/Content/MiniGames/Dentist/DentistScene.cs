using static Bedside.Content.Shapes;

namespace Bedside.Content;

/// <summary>
/// The dentist's room, in one scene named like the game: the patient from the desk in a reclining chair, wearing the
/// dental head about the open mouth, the five tools waiting out of sight, the camera and its three views, and the screen.
/// The mouth's units are a person's measure shrunk fourteen and a half times, so the patient and the room are drawn that much larger.
/// </summary>
public static class DentistScene
{
    public const float PersonScale = 14.5f;

    public static void RegisterTuning()
    {
        Resources.Register(ConfigsInjector.Folder + nameof(Configs.DentistGameConfigs), () => DentistTuning.Game);
        Resources.Register(ConfigsInjector.Folder + nameof(Configs.DentistViewConfigs), () => DentistTuning.View);
    }

    public static IEnumerable<SceneObject> Build()
    {
        DentistPatientLooks.EnsureWardrobe(Configs.GameConfigs);
        var sparks = DentistEffects.Sparks().Hidden();
        var mouth = Mouth.Build(sparks.Require<Particles>(), out var mouthRefs).With(mouthRefs).With(new DentistMouthController { _refs = mouthRefs });
        var tools = Group("Tools", DentistTools.All(DentistTuning.Parked));
        var pivot = Group("Pivot").With(new DentistWorldPivotController());
        var input = Group("Input").With(new DentistInputManager()).Hidden();
        var confetti = DentistEffects.Confetti().At(0, -4.5f, -8);
        var (camera, cameraController) = CameraRig();
        var patient = Patient(out var characterRefs);
        var screen = DentistScreen.Build(out var uiRefs);
        var ui = screen.With(uiRefs).Require<DentistUIRefs>().Owner.Add(new DentistUIController { Refs = uiRefs });

        var root = Group(MiniGameNames.Dentist, camera, Sun(), pivot, input, tools, mouth, sparks, confetti, patient,
            DentalChair.Room().Scaled(PersonScale).At(0, -17.5f, 4).Turned(y: 180), screen);
        root.Add(new DentistRefs
        {
            Camera = cameraController,
            ToolsContainer = tools,
            InputObject = input,
            ConfettiParticles = confetti.Require<Particles>(),
            MouthController = mouth.Require<DentistMouthController>(),
            WorldPivotController = pivot.Require<DentistWorldPivotController>(),
            CharacterRefs = characterRefs,
            UIController = ui,
        });
        root.Add(new DentistController());
        return [root];
    }

    private static (SceneObject Rig, DentistCameraController Controller) CameraRig()
    {
        var lens = new SceneObject("Camera").With(new Camera { FieldOfView = 8, Near = 60, Far = 420, Background = Palette.Mint.Lighter(0.5f), OrthographicSize = 5.5f });
        var rig = Group("Camera rig", lens);
        var start = Group("Start view").At(0, -3.5f, -190).Facing(new(0, -4.5f, 0));
        var initial = Group("Initial view").At(0, 0.4f, -140).Facing(new(0, 0.2f, 0));
        var gameplay = Group("Gameplay view").At(0, 0, -115).Facing(Vector3.Zero);
        var refs = new DentistCameraRefs { Camera = lens.Require<Camera>(), CameraRootT = rig, StartViewPoint = start, InitialViewPoint = initial, GameplayViewPoint = gameplay };
        var controller = new DentistCameraController { _refs = refs };
        return (Group("Camera and views", rig, start, initial, gameplay).With(refs).With(controller), controller);
    }

    private static SceneObject Sun() => new SceneObject("Sun").Turned(38, -28, 0).With(new Light { CastsShadows = false });

    /// <summary>The patient from the desk, sat in the chair, with the dental head in place of its own.</summary>
    private static SceneObject Patient(out DentistCharacterRefs refs)
    {
        var character = Configs.GameConfigs.CharacterObject.Owner.CopyDormant();
        var loader = character.Require<CharacterLoader>();
        // A little below the dental head's middle, so that the patient's own head hides the whole mouth until it opens.
        var headPlace = Group("Head's place").At(DentalHead.Centre - new Vector3(0, 0.3f, 0));
        character.With(new SeatedPatient { HeadPlace = headPlace }).Scaled(PersonScale).Turned(y: 180)
            .Holding(DentalChair.Chair());
        var dental = DentalHead.Build(DentistLooks.Skin, out var headRenderer, out var headAnimator).Hidden();
        var headBone = character.Descendants().First(part => part.Name == Skeleton.Head);
        Renderer OnDentalHead(string name) => dental.Descendants().First(part => part.Name == name).Require<MeshRenderer>();
        refs = new DentistCharacterRefs
        {
            CharacterAnimator = character.Require<CharacterRefs>().CharacterAnimator,
            HeadAnimator = headAnimator,
            CharacterLoader = loader,
            HeadRenderer = headRenderer,
            CharacterDummyHeadObj = headBone,
            CharacterHeadObj = [dental],
            Worn = [.. DentalHead.Glasses.Concat(DentalHead.Headwear).Select(worn => (loader.Accessories[Accessories.Id(worn.Name)], OnDentalHead(worn.Name))),
                .. loader.BoyHair.Zip(DentalHead.BoyHair, (hair, fitted) => (hair, OnDentalHead(fitted.Name))),
                .. loader.GirlHair.Zip(DentalHead.GirlHair, (hair, fitted) => (hair, OnDentalHead(fitted.Name)))],
        };
        return Group("Patient", character, dental, headPlace).With(refs);
    }
}
