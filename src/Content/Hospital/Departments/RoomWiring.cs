/*
 * Turns the plain parts of a built room into live components: its refs, a state view or upgrade
 * controller, and the controller that matches the room. Both Wire overloads keep one order: choose
 * the refs type, copy the parts into it, add it to the room's root, then choose, label and add the
 * controller. Nothing here hands the refs to the controller, so the root they share is the only
 * tie made between them. The class holds no state and each call adds new components, so a room is
 * meant to be wired once.
 */
namespace Bedside.Content;

/// <summary>
/// Puts each built room's rules on it, with their references filled from the room's parts, so that the department
/// registry finds them under the three containers and the rooms' machines answer their triggers.
/// </summary>
public static class RoomWiring
{
    public static OperationalDepartmentController Wire(TreatmentRoomParts room)
    {
        // One loader for each slot, in slot order, searched for among inactive objects too. Rooms
        // 3, 5, 6, 8 and 9 read loaders[0], so they need at least one slot or the index throws;
        // room 13 takes the whole array.
        var loaders = room.CharacterLoaders.Select(slot => slot.GetInChildren<CharacterLoader>(includeInactive: true)!).ToArray();
        var specials = room.Specials;
        // The arm decides which specials a design must supply: room 6, for one, needs an animator,
        // a patient and an object that carries Particles. The ! marks only quiet the compiler, so
        // an animator left out of the design arrives in the refs as null. The last arm takes room
        // 15 and any value not listed, so a new department needs its own arm here and in the
        // controller switch below.
        OperationalDepartmentRefs refs = room.DepartmentId switch
        {
            Department.Room1 => new OperationalRoom1Refs { MachineLight = specials.MachineLight! },
            Department.Room2 => new OperationalRoom2Refs(),
            Department.Room3 => new OperationalRoom3Refs { CharacterLoader = loaders[0] },
            Department.Room4 => new OperationalRoom4Refs(),
            Department.Room5 => new OperationalRoom5Refs { CharacterLoader = loaders[0] },
            Department.Room6 => new OperationalRoom6Refs
            {
                CharacterLoader = loaders[0],
                MachineAnimator = specials.MachineAnimator!,
                PatientCharacter = room.PatientCharacter!,
                MachineParticles = specials.MachineParticles!.Require<Particles>(),
            },
            Department.Room7 => new OperationalRoom7Refs(),
            Department.Room8 => new OperationalRoom8Refs
            {
                CharacterLoader = loaders[0],
                MachineAnimator = specials.MachineAnimator!,
                PatientCharacter = room.PatientCharacter!,
                MachineParticles = specials.MachineParticles!.Require<Particles>(),
            },
            Department.Room9 => new OperationalRoom9Refs { CharacterLoader = loaders[0], MachineAnimator = specials.MachineAnimator!, AnimationTrigger = specials.AnimationTrigger! },
            Department.Room10 => new OperationalRoom10Refs(),
            Department.Room11 => new OperationalRoom11Refs(),
            Department.Room12 => new OperationalRoom12Refs(),
            Department.Room13 => new OperationalRoom13Refs { CharacterLoaders = loaders },
            Department.Room14 => new OperationalRoom14Refs
            {
                AmbulanceToMove = specials.AmbulanceToMove!,
                PointsForPathAnimation = specials.PointsForPathAnimation,
                AmbulanceStopPoint = specials.AmbulanceStopPoint!,
            },
            _ => new OperationalRoom15Refs(),
        };
        (refs.DepartmentInteractionController, refs.InteractionPoints, refs.InteractionPointsContainer, refs.CameraPanPoint, refs.CameraGamePanPoint) =
            (room.DepartmentInteractionController, room.InteractionPoints, room.InteractionPointsContainer, room.CameraPanPoint, room.CameraGamePanPoint);
        (refs.LayerName, refs.LidStateView, refs.DepartmentInteriorView, refs.Confetti, refs.DepartmentCharacterController) =
            (room.LayerName, room.LidStateView, room.DepartmentInteriorView, room.Confetti.Require<Particles>(), room.DepartmentCharacterController);
        var dialog = room.DepartmentStateView;
        // The dialog is a mere bundle of parts, so they are copied into a component. Add returns
        // that component, which puts it on the root and into the refs in one step.
        refs.DepartmentStateView = room.Root.Add(new DepartmentStateView
        {
            UnlockDialogObj = dialog.UnlockDialogObj,
            UnlockTitleText = dialog.UnlockTitleText,
            UnlockCostText = dialog.UnlockCostText,
            UnlockButton = dialog.UnlockButton,
            FillBar = dialog.FillBar,
        });
        // Added after the last reference is set, so nothing can find half-filled refs on the root.
        room.Root.Add(refs);

        // Has to pair with the refs switch arm for arm: a room 6 controller belongs on a root that
        // holds room 6 refs.
        OperationalDepartmentController controller = room.DepartmentId switch
        {
            Department.Room1 => new OperationalRoom1Controller(),
            Department.Room2 => new OperationalRoom2Controller(),
            Department.Room3 => new OperationalRoom3Controller(),
            Department.Room4 => new OperationalRoom4Controller(),
            Department.Room5 => new OperationalRoom5Controller(),
            Department.Room6 => new OperationalRoom6Controller(),
            Department.Room7 => new OperationalRoom7Controller(),
            Department.Room8 => new OperationalRoom8Controller(),
            Department.Room9 => new OperationalRoom9Controller(),
            Department.Room10 => new OperationalRoom10Controller(),
            Department.Room11 => new OperationalRoom11Controller(),
            Department.Room12 => new OperationalRoom12Controller(),
            Department.Room13 => new OperationalRoom13Controller(),
            Department.Room14 => new OperationalRoom14Controller(),
            _ => new OperationalRoom15Controller(),
        };
        (controller.DepartmentId, controller.DepartmentType) = (room.DepartmentId, DepartmentType.Operational);
        // The id and type are set beforehand, so the controller already knows its room when it
        // joins the root.
        room.Root.Add(controller);
        // A room without an AnimationTrigger has a null notifier, and the call then binds nothing.
        BindTrigger(specials.TriggerNotifier, controller);
        return controller;
    }

    public static UpgradeableDepartmentController Wire(UpgradeRoomParts room)
    {
        // Each component goes on its prop's own root, not on the room's. ToArray runs the Select
        // once and stores the result; left lazy, it would add another set of components on each
        // pass. The type argument makes a true BaseUpgradeable array, in the order of room.Props.
        var props = room.Props.Select(prop => prop.Root.Add(new UpgradeableProp
        {
            ObjectsContainer = prop.ObjectsContainer,
            UpgradeableObjects = new ObjectsList { Objects = prop.UpgradeableObjects },
            _generateCashPointTransform = prop.GenerateCashPoint,
            CashIcon = prop.CashIcon.Get<Renderer>(),
        })).ToArray<BaseUpgradeable>();
        var upgrades = room.Root.Add(new DepartmentUpgradeController { Upgradeables = props });
        // The patient capacity room maps to room 1, the staff room to room 2 and any other type to
        // room 3, whose refs alone take confetti points. The controller switch below repeats this
        // mapping and has to change with it.
        UpgradeableDepartmentRefs refs = room.UpgradeType switch
        {
            UpgradeType.PatientCapacity => new UpgradeableRoom1Refs(),
            UpgradeType.Staff => new UpgradeableRoom2Refs(),
            _ => new UpgradeableRoom3Refs { ConfettiPoints = room.ConfettiPoints },
        };
        (refs.DepartmentInteractionController, refs.InteractionPointsContainer, refs.CameraPanPoint, refs.CameraGamePanPoint) =
            (room.DepartmentInteractionController, room.InteractionPointsContainer, room.CameraPanPoint, room.CameraGamePanPoint);
        (refs.Confetti, refs.DepartmentUpgradeController, refs.LidStateView, refs.UpgradesCameraPanPoint, refs.UpgradesZoomSize) =
            (room.Confetti.Require<Particles>(), upgrades, room.LidStateView, room.UpgradesCameraPanPoint, room.UpgradesZoomSize);
        room.Root.Add(refs);

        UpgradeableDepartmentController controller = room.UpgradeType switch
        {
            UpgradeType.PatientCapacity => new UpgradeableRoom1Controller(),
            UpgradeType.Staff => new UpgradeableRoom2Controller(),
            _ => new UpgradeableRoom3Controller(),
        };
        (controller.UpgradeType, controller.ConnectedUpgradeType, controller.DepartmentType) = (room.UpgradeType, room.ConnectedUpgradeType, DepartmentType.Upgradeable);
        return room.Root.Add(controller);
    }

    /// <summary>The machines of rooms 6, 8 and 9 start and stop as the staff cross the box in front of them.</summary>
    private static void BindTrigger(RoomCollisionNotifier? notifier, OperationalDepartmentController controller)
    {
        switch (controller)
        {
            // The listeners are assigned, not added, so they replace whatever the notifier held.
            // The guard lets a room without a notifier fall through all the cases untouched.
            case OperationalRoom6Controller growth when notifier is not null:
                (notifier.TriggerEnter, notifier.TriggerExit) = (growth.TriggerEnterListener, growth.TriggerExitListener);
                break;
            case OperationalRoom8Controller fitness when notifier is not null:
                (notifier.TriggerEnter, notifier.TriggerExit) = (fitness.TriggerEnterListener, fitness.TriggerExitListener);
                break;
            // Only leaving the box is bound for room 9; TriggerEnter keeps the value it had.
            case OperationalRoom9Controller detector when notifier is not null:
                notifier.TriggerExit = detector.TriggerExitListener;
                break;
        }
    }
}
