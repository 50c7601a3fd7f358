using static Bedside.Content.Shapes;

namespace Bedside.Content;

/// <summary>
/// The stretcher run's lobby, in one scene named like the game: the shared floor plan with its crowd, ten doors that
/// each can be the exit, with triggers named by their number, the stretcher with the nurse and the patient or the dog
/// on it, the follow camera, the arrow and the screen with its stick and hint.
/// </summary>
public static class StretcherRunScene
{
    /// <summary>The run's doors are the plan's first doorways; the last one belongs to the delivery run alone.</summary>
    public const int Doors = 10;

    /// <summary>The end stretcher's origin, and the triggers, stand this high over the floor.</summary>
    public const float Lift = 0.5f;

    public static void RegisterTuning()
    {
        Resources.Register(ConfigsInjector.Folder + nameof(Configs.StretcherRunGameConfigs), () => StretcherRunTuning.Game);
        Resources.Register(ConfigsInjector.Folder + nameof(Configs.StretcherRunViewConfigs), () => StretcherRunTuning.View);
    }

    public static IEnumerable<SceneObject> Build()
    {
        var screen = LobbyScreen.Build(LanguageConstants.STRETCHER_PUSH_HINT, out var joystick, out var hint);
        var player = Stretcher(joystick, out var movement);
        var camera = LobbyRig.Camera<SRCameraController>(player);
        var arrow = LobbyPieces.Arrow().With(new SRNavigationController());
        var doors = Enumerable.Range(0, Doors).Select(Door).ToArray();
        var loose = LobbyPieces.LooseProps();
        var lobbyProps = Group("Stretcher run props", [LobbyBuilding.Build(), .. loose, LobbyRig.ClosedDoor(Doors)]);
        var sun = LobbyRig.Sun();
        var props = new SRPropsController { DirectionalLight = sun.Require<Light>(), StretcherRunProps = lobbyProps, PropsInteractable = loose, OriginalProps = lobbyProps, Environment = lobbyProps };
        var crowd = LobbyRig.Crowd<SRCrowdController, SRSpawnPoint>(out var crowdObject);
        var regions = LobbyPieces.Regions();
        var guides = LobbyPieces.Guides();
        var spots = LobbyPieces.Spots();
        var puff = Group("Bump puff").With(LobbyPieces.Puff());
        var entrance = Group("Main entrance").With(new SRMainEntranceController());

        var root = Group(MiniGameNames.StretcherRun, [camera.Owner, sun, lobbyProps, .. doors.Select(door => door.Owner), player, arrow, crowdObject,
            puff, entrance, Group("Plan", [.. regions, .. guides, .. spots]), screen]);
        root.Add(props);
        movement.FxHit = puff.Require<Particles>();
        root.Add(new StretcherRunRefs
        {
            CrowdController = crowd,
            CameraController = camera,
            PlayerController = movement,
            PropController = props,
            MainDoor = entrance.Require<SRMainEntranceController>(),
            Receptionist = LobbyPieces.Visitor<SRAIController>("Receptionist"),
            NavigationArrow = arrow.Require<SRNavigationController>(),
            SecondLobbyPointer = guides[1],
            PRLevelEnd = player.Child("Confetti").Require<Particles>(),
            Tutorial = hint,
            NpcAnimator = movement.CharacterRefs.CharacterAnimator,
            Door = doors,
            Spot = spots,
            Cubes = regions,
            Guide = guides,
        });
        root.Add(new StretcherRunController());
        Renderer.Prefetch(root);
        return [root];
    }

    /// <summary>The stretcher with the patient lying on it, or the dog curled up, and the nurse at the handles.</summary>
    private static SceneObject Stretcher(FloatingJoystick joystick, out SRPlayerMovement movement)
    {
        var patient = CharacterTemplate.Build();
        var lying = patient.Owner.At(0, 0.93f, -0.72f).Turned(-90, 180, 0);
        var dog = Animals.Dog().At(0, 0.88f, 0.05f).Hidden();
        var load = Group("Patient", lying, dog);
        var nurse = CharacterTemplate.Build();
        nurse.Owner.At(0, 0, -1.25f);
        var rig = LobbyRig.Player(load, [nurse.Owner], out var body, endHeight: Lift);
        movement = rig.Add(new SRPlayerMovement
        {
            JoyStick = joystick,
            PatientCharacter = patient,
            PlayerCharacter = nurse,
            CharacterRefs = nurse.Owner.Require<CharacterRefs>(),
            PatientDog = dog,
            Rb = body,
            PatientTransform = load,
            StretcherActive = rig.Child("Stretcher"),
            StretcherLevelEnd = rig.Child("Stretcher at the end"),
        });
        return rig;
    }

    /// <summary>
    /// A door that can be the exit: shut leaves that go when it opens, and a trigger named by its number, lifted a little
    /// and facing into the room behind, which the nurse turns to at the end.
    /// </summary>
    private static SRExitDoor Door(int index)
    {
        var (position, yaw) = LobbyPlan.Doorways[index];
        var shut = LobbyRig.Leaves(LobbyBuilding.DoorColors[index]).With(new Animator());
        var trigger = Group(index.ToString(System.Globalization.CultureInfo.InvariantCulture)).At(0, Lift, 0)
            .With(new BoxCollider { IsTrigger = true, Size = new(LobbyPlan.DoorWidth - 0.4f, 2, 1), Center = new(0, 0.5f, 0.3f) });
        var door = Group($"Door {index}", shut, trigger).At(position).Turned(0, yaw);
        return door.Add(new SRExitDoor { DoorAnimator = shut.Require<Animator>() });
    }
}
