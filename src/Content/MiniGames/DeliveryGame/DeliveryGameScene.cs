using static Bedside.Content.Shapes;

namespace Bedside.Content;

/// <summary>
/// The delivery lobby, in one scene named like the game: the shared floor plan with its crowd, four department doors
/// that each take one of the group's items, the stretcher with two porters and the item on it, the follow camera, the
/// arrow and the screen with its stick and hint.
/// </summary>
public static class DeliveryGameScene
{
    public static void RegisterTuning()
    {
        Resources.Register(ConfigsInjector.Folder + nameof(Configs.DeliveryGameGameConfigs), () => DeliveryGameTuning.Game);
        Resources.Register(ConfigsInjector.Folder + nameof(Configs.DeliveryGameViewConfigs), () => DeliveryGameTuning.View);
    }

    public static IEnumerable<SceneObject> Build()
    {
        var screen = LobbyScreen.Build(LanguageConstants.STRETCHER_PUSH_HINT, out var joystick, out var hint);
        var player = Stretcher(joystick, out var movement);
        var camera = LobbyRig.Camera<DeliveryGameCameraController>(player);
        var arrow = LobbyPieces.Arrow().With(new DeliveryGameNavigationController());
        var doors = Enumerable.Range(0, DeliveryItems.Count).Select(Door).ToArray();
        var closed = Enumerable.Range(0, LobbyPlan.Doorways.Length).Where(slot => !DeliveryItems.Doorways.Contains(slot))
            .Select(slot => LobbyRig.ClosedDoor(slot)).ToArray();
        var loose = LobbyPieces.LooseProps();
        var lobbyProps = Group("Delivery props", [LobbyBuilding.Build(), .. loose, .. closed]);
        var props = new DeliveryGamePropsController { DeliveryGameProps = lobbyProps, PropsInteractable = loose, OriginalProps = lobbyProps, Environment = lobbyProps };
        var crowd = LobbyRig.Crowd<DeliveryGameCrowdController, DeliveryGameSpawnPoint>(out var crowdObject);
        var regions = LobbyPieces.Regions();
        var guides = LobbyPieces.Guides();
        var spots = LobbyPieces.Spots();
        var puff = Group("Bump puff").With(LobbyPieces.Puff());
        var entrance = Group("Main entrance").With(new DeliveryGameMainEntranceController());

        var root = Group(MiniGameNames.DeliveryGame, [camera.Owner, LobbyRig.Sun(), lobbyProps, .. doors.Select(door => door.Owner), player, arrow, crowdObject,
            puff, entrance, Group("Plan", [.. regions, .. guides, .. spots]), screen]);
        root.Add(props);
        movement.FxHit = puff.Require<Particles>();
        root.Add(new DeliveryGameRefs
        {
            CrowdController = crowd,
            CameraController = camera,
            PlayerController = movement,
            PropController = props,
            MainDoor = entrance.Require<DeliveryGameMainEntranceController>(),
            Receptionist = LobbyPieces.Visitor<DeliveryGameAIController>("Receptionist"),
            NavigationArrow = arrow.Require<DeliveryGameNavigationController>(),
            SecondLobbyPointer = guides[1],
            PRLevelEnd = player.Child("Confetti").Require<Particles>(),
            Tutorial = hint,
            NpcAnimator = movement.PlayersAnim[0],
            Door = doors,
            Spot = spots,
            Cubes = regions,
            Guide = guides,
        });
        root.Add(new DeliveryGameController());
        Renderer.Prefetch(root);
        return [root];
    }

    /// <summary>The stretcher with the four items on it, all hidden, and two porters at the handles.</summary>
    private static SceneObject Stretcher(FloatingJoystick joystick, out DeliveryGamePlayerMovement movement)
    {
        var items = Enumerable.Range(0, DeliveryItems.Count).Select(i => DeliveryItems.Item(i).At(0, 0.88f, -0.05f).Hidden()).ToArray();
        var load = Group("Load", items).With(new DelveryGameMovingProp { _propObjects = items });
        var porters = new[] { -0.3f, 0.3f }.Select(x => LobbyRig.Porter().At(x, 0, -1.25f)).ToArray();
        var rig = LobbyRig.Player(load, porters, out var body);
        movement = rig.Add(new DeliveryGamePlayerMovement
        {
            JoyStick = joystick,
            movingPropObject = load.Require<DelveryGameMovingProp>(),
            Rb = body,
            PatientTransform = load,
            PlayersAnim = [.. porters.Select(porter => porter.Require<CharacterRefs>().CharacterAnimator)],
            StretcherActive = rig.Child("Stretcher"),
            StretcherLevelEnd = rig.Child("Stretcher at the end"),
        });
        return rig;
    }

    /// <summary>
    /// A department door that an item belongs to: closed, it is a pair of shut leaves; open, a glowing arch with a green
    /// mat, the trigger in the doorway and sparkles over it. The delivered item waits behind it, hidden, in its place.
    /// </summary>
    private static DeliveryGameExitDoor Door(int item)
    {
        var (position, yaw) = LobbyPlan.Doorways[DeliveryItems.Doorways[item]];
        var placed = DeliveryItems.Item(item, spacing: 0.75f).Turned(0, 90).At(0, 0, 1.6f).Hidden();
        var highlight = LobbyRig.Highlight().Hidden();
        var shut = LobbyRig.Leaves(LobbyBuilding.DoorColors[DeliveryItems.Doorways[item]]);
        var sparkles = Group("Particles").At(0, 0.3f, -0.4f);
        var door = Group(DeliveryItems.Names[item], placed, highlight, shut, sparkles).At(position).Turned(0, yaw)
            .With(new BoxCollider { IsTrigger = true, Enabled = false, Size = new(LobbyPlan.DoorWidth - 0.4f, 2, 1), Center = new(0, 1, 0.3f) });
        return door.Add(new DeliveryGameExitDoor
        {
            _propObject = placed,
            _highlightObject = highlight,
            _particleContainer = sparkles,
            _collider = door.Require<BoxCollider>(),
            _objectsToHide = [shut],
        });
    }
}
