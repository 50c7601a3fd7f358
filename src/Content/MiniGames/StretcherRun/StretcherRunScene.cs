using static Bedside.Content.Shapes;

namespace Bedside.Content;

/// <summary>
/// The stretcher run's lobby: the shared lobby scene with ten doors that each can be the exit, with triggers named by
/// their number, and the stretcher with the nurse and the patient or the dog on it.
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
        SRExitDoor[] doors = [];
        var root = LobbyScene.Build<StretcherRunRefs, StretcherRunController, SRCameraController, SRNavigationController,
            SRCrowdController, SRSpawnPoint, SRMainEntranceController, SRAIController>(new()
            {
                Name = MiniGameNames.StretcherRun,
                PropsName = "Stretcher run props",
                Stretcher = Stretcher,
                Doors = () => [.. (doors = [.. Enumerable.Range(0, Doors).Select(Door)]).Select(door => door.Owner)],
                ExitSlots = [.. Enumerable.Range(0, Doors)],
                Props = (lobbyProps, sun) => new SRPropsController { DirectionalLight = sun, StretcherRunProps = lobbyProps },
                Refs = entrance => new StretcherRunRefs { MainDoor = (SRMainEntranceController)entrance, Door = doors },
            });
        return [root];
    }

    /// <summary>The stretcher with the patient lying on it, or the dog curled up, and the nurse at the handles.</summary>
    private static SceneObject Stretcher(FloatingJoystick joystick, out StretcherPlayer player, out Animator pusher)
    {
        var patient = CharacterTemplate.Build();
        var lying = patient.Owner.At(0, 0.93f, -0.72f).Turned(-90, 180, 0);
        var dog = Animals.Dog().At(0, 0.88f, 0.05f).Hidden();
        var load = Group("Patient", lying, dog);
        var nurse = CharacterTemplate.Build();
        nurse.Owner.At(0, 0, -1.25f);
        var rig = LobbyRig.Player(load, [nurse.Owner], out var body, endHeight: Lift);
        var movement = rig.Add(new SRPlayerMovement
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
        (player, pusher) = (movement, movement.CharacterRefs.CharacterAnimator);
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
        var leaves = LobbyRig.SwingLeaves(LobbyBuilding.DoorColors[index]);
        var door = Group($"Door {index}", shut, leaves.Owner, trigger).At(position).Turned(0, yaw);
        return door.Add(new SRExitDoor { DoorAnimator = shut.Require<Animator>(), Leaves = leaves });
    }
}
