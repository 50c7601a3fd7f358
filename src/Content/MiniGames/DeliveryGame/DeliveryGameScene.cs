using static Bedside.Content.Shapes;

namespace Bedside.Content;

/// <summary>
/// The delivery lobby: the shared lobby scene with four department doors that each take one of the group's items, and
/// the stretcher with two porters and the item on it.
/// </summary>
public static class DeliveryGameScene
{
    /// <summary>How far into the room behind its door the table stands on which an item's parts land.</summary>
    private const float TableDepth = 3;

    /// <summary>The height of that table's top.</summary>
    private const float TableTop = 0.76f;

    public static void RegisterTuning()
    {
        Resources.Register(ConfigsInjector.Folder + nameof(Configs.DeliveryGameGameConfigs), () => DeliveryGameTuning.Game);
        Resources.Register(ConfigsInjector.Folder + nameof(Configs.DeliveryGameViewConfigs), () => DeliveryGameTuning.View);
    }

    public static IEnumerable<SceneObject> Build()
    {
        DeliveryGameExitDoor[] doors = [];
        var root = LobbyScene.Build<DeliveryGameRefs, DeliveryGameController, DeliveryGameCameraController, DeliveryGameNavigationController,
            DeliveryGameCrowdController, DeliveryGameSpawnPoint, DeliveryGameMainEntranceController, DeliveryGameAIController>(new()
            {
                Name = MiniGameNames.DeliveryGame,
                PropsName = "Delivery props",
                Stretcher = Stretcher,
                Doors = () => [.. (doors = [.. Enumerable.Range(0, DeliveryItems.Count).Select(Door)]).Select(door => door.Owner)],
                ExitSlots = DeliveryItems.Doorways,
                Props = (lobbyProps, _) => new DeliveryGamePropsController { DeliveryGameProps = lobbyProps },
                Refs = entrance => new DeliveryGameRefs { MainDoor = (DeliveryGameMainEntranceController)entrance, Door = doors },
            });
        return [root];
    }

    /// <summary>The stretcher with the four items on it, all hidden, and two porters at the handles.</summary>
    private static SceneObject Stretcher(FloatingJoystick joystick, out StretcherPlayer player, out Animator pusher)
    {
        var items = Enumerable.Range(0, DeliveryItems.Count).Select(i => DeliveryItems.Item(i).Scaled(1.15f).At(0, 0.88f, -0.05f).Hidden()).ToArray();
        var load = Group("Load", items).With(new DelveryGameMovingProp { _propObjects = items });
        var porters = new[] { -0.4f, 0.4f }.Select(x => LobbyRig.Porter().At(x, 0, -1.25f)).ToArray();
        var rig = LobbyRig.Player(load, porters, out var body);
        var movement = rig.Add(new DeliveryGamePlayerMovement
        {
            JoyStick = joystick,
            movingPropObject = load.Require<DelveryGameMovingProp>(),
            Rb = body,
            PatientTransform = load,
            PlayersAnim = [.. porters.Select(porter => porter.Require<CharacterRefs>().CharacterAnimator)],
            StretcherActive = rig.Child("Stretcher"),
            StretcherLevelEnd = rig.Child("Stretcher at the end"),
        });
        (player, pusher) = (movement, movement.PlayersAnim[0]);
        return rig;
    }

    /// <summary>
    /// A department door that an item belongs to: closed, it is a pair of shut leaves; open, a glowing arch with a green
    /// mat, the trigger in the doorway and sparkles over it. The delivered item waits behind it, hidden, in its place.
    /// </summary>
    private static DeliveryGameExitDoor Door(int item)
    {
        var (position, yaw) = LobbyPlan.Doorways[DeliveryItems.Doorways[item]];
        // Set out big on a long table in the room behind, so that the camera's close-up at the end shows what came.
        var table = Furniture.Table(3.6f, 1, Palette.Wood).At(0, 0, TableDepth).Merged();
        var placed = DeliveryItems.Item(item, spacing: 0.75f).Scaled(1.6f).Turned(0, 90).At(0, TableTop, TableDepth).Hidden();
        var highlight = LobbyRig.Highlight().Hidden();
        var shut = LobbyRig.Leaves(LobbyBuilding.DoorColors[DeliveryItems.Doorways[item]]);
        var leaves = LobbyRig.SwingLeaves(LobbyBuilding.DoorColors[DeliveryItems.Doorways[item]]);
        var sparkles = Group("Particles").At(0, 0.3f, -0.4f);
        var door = Group(DeliveryItems.Names[item], placed, table, highlight, shut, leaves.Owner, sparkles).At(position).Turned(0, yaw)
            .With(new BoxCollider { IsTrigger = true, Enabled = false, Size = new(LobbyPlan.DoorWidth - 0.4f, 2, 1), Center = new(0, 1, 0.3f) });
        return door.Add(new DeliveryGameExitDoor
        {
            _propObject = placed,
            _highlightObject = highlight,
            _particleContainer = sparkles,
            _collider = door.Require<BoxCollider>(),
            _objectsToHide = [shut],
            _leaves = leaves,
        });
    }
}
