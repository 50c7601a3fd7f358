/*
 * Turns the assembled building into a playable one by hanging controller and reference components
 * on the room roots. The public entry point walks the treatment rooms, then the upgrade rooms, and
 * hands each to its own overload. Both overloads work alike: choose the concrete controller and
 * refs, fill the shared fields through their base types, then add the components to the root. Run
 * it after the hospital is built and before its root is placed into the scene, since placing the
 * root is what wakes the components.
 */
namespace Bedside.Content;

/// <summary>
/// Gives the built rooms their rules: each treatment room and upgrade room gets its controller and references, filled
/// from the parts that the building made, and the machines' triggers are bound to their rooms.
/// </summary>
public static class HospitalRules
{
    /// <summary>
    /// Nothing checks for an earlier call, and each call creates fresh controllers and refs, so run
    /// it once per hospital.
    /// </summary>
    public static void Attach(HospitalScene hospital)
    {
        foreach (var room in hospital.TreatmentRooms)
        {
            Attach(room);
        }

        // The number is the place in the array plus one, so index 0 becomes room 1. Hospital.Build
        // fills that array in the order of the UpgradeType values, so a new value sorting before
        // the others would shift which controller each room gets.
        foreach (var (room, number) in hospital.UpgradeRooms.Select((room, i) => (room, i + 1)))
        {
            Attach(room, number);
        }
    }

    /// <summary>
    /// The switch settles only what differs between rooms; the code after it fills what they share.
    /// </summary>
    private static void Attach(TreatmentRoomParts parts)
    {
        // These parts belong to particular rooms. The "!" marks below check nothing at run time,
        // so a part the building did not make reaches the refs as null.
        var specials = parts.Specials;
        // One entry per character slot, in slot order, found even while the character is inactive.
        // Cases that read people[0] need at least one slot, or the index throws. In a hospital
        // built without bodies the slots hold no loader to find.
        var people = parts.CharacterLoaders.Select(slot => slot.GetInChildren<CharacterLoader>(includeInactive: true)!).ToArray();
        OperationalDepartmentController controller;
        OperationalDepartmentRefs refs;
        switch (parts.DepartmentId)
        {
            case Department.Room1:
                (controller, refs) = (new OperationalRoom1Controller(), new OperationalRoom1Refs { MachineLight = specials.MachineLight! });
                break;
            case Department.Room2:
                (controller, refs) = (new OperationalRoom2Controller(), new OperationalRoom2Refs());
                break;
            case Department.Room3:
                (controller, refs) = (new OperationalRoom3Controller(), new OperationalRoom3Refs { CharacterLoader = people[0] });
                break;
            case Department.Room4:
                (controller, refs) = (new OperationalRoom4Controller(), new OperationalRoom4Refs());
                break;
            case Department.Room5:
                (controller, refs) = (new OperationalRoom5Controller(), new OperationalRoom5Refs { CharacterLoader = people[0] });
                break;
            case Department.Room6:
                // Kept under its concrete type because Bind needs this controller's own trigger
                // handlers, which are out of reach through the base-typed variable.
                var growth = new OperationalRoom6Controller();
                (controller, refs) = (growth, new OperationalRoom6Refs
                {
                    CharacterLoader = people[0],
                    MachineAnimator = specials.MachineAnimator!,
                    PatientCharacter = parts.PatientCharacter!,
                    MachineParticles = Sparkles.On(specials.MachineParticles!),
                });
                Bind(specials, growth.TriggerEnterListener, growth.TriggerExitListener);
                break;
            case Department.Room7:
                (controller, refs) = (new OperationalRoom7Controller(), new OperationalRoom7Refs());
                break;
            case Department.Room8:
                var fitness = new OperationalRoom8Controller();
                (controller, refs) = (fitness, new OperationalRoom8Refs
                {
                    CharacterLoader = people[0],
                    MachineAnimator = specials.MachineAnimator!,
                    PatientCharacter = parts.PatientCharacter!,
                    MachineParticles = Sparkles.On(specials.MachineParticles!),
                });
                Bind(specials, fitness.TriggerEnterListener, fitness.TriggerExitListener);
                break;
            case Department.Room9:
                // Typed concretely for its exit handler, as in the growth room.
                var detector = new OperationalRoom9Controller();
                (controller, refs) = (detector, new OperationalRoom9Refs
                {
                    CharacterLoader = people[0],
                    MachineAnimator = specials.MachineAnimator!,
                    AnimationTrigger = specials.AnimationTrigger!,
                });
                // Walking into this room's box calls nothing through the notifier; only leaving it
                // reaches the controller. The trigger itself also goes into the refs, as
                // AnimationTrigger.
                Bind(specials, enter: null, detector.TriggerExitListener);
                break;
            case Department.Room10:
                (controller, refs) = (new OperationalRoom10Controller(), new OperationalRoom10Refs());
                break;
            case Department.Room11:
                (controller, refs) = (new OperationalRoom11Controller(), new OperationalRoom11Refs());
                break;
            case Department.Room12:
                (controller, refs) = (new OperationalRoom12Controller(), new OperationalRoom12Refs());
                break;
            // This room takes the whole array of loaders, where the other rooms with people take
            // just the first.
            case Department.Room13:
                (controller, refs) = (new OperationalRoom13Controller(), new OperationalRoom13Refs { CharacterLoaders = people });
                break;
            case Department.Room14:
                (controller, refs) = (new OperationalRoom14Controller(), new OperationalRoom14Refs
                {
                    AmbulanceToMove = specials.AmbulanceToMove!,
                    PointsForPathAnimation = specials.PointsForPathAnimation,
                    AmbulanceStopPoint = specials.AmbulanceStopPoint!,
                });
                break;
            // Room15 lands here, and so would any department without a case: a newly added room
            // would silently get Room15's controller until it has its own.
            default:
                (controller, refs) = (new OperationalRoom15Controller(), new OperationalRoom15Refs());
                break;
        }

        var dialog = parts.DepartmentStateView;
        // A new component that points at the same dialog objects the building made; this one, not
        // the parts' own, goes into the refs and onto the root.
        var stateView = new DepartmentStateView
        {
            UnlockDialogObj = dialog.UnlockDialogObj,
            UnlockTitleText = dialog.UnlockTitleText,
            UnlockCostText = dialog.UnlockCostText,
            UnlockButton = dialog.UnlockButton,
            FillBar = dialog.FillBar,
        };
        (refs.DepartmentInteractionController, refs.InteractionPoints, refs.InteractionPointsContainer) =
            (parts.DepartmentInteractionController, parts.InteractionPoints, parts.InteractionPointsContainer);
        (refs.CameraPanPoint, refs.CameraGamePanPoint, refs.LayerName) = (parts.CameraPanPoint, parts.CameraGamePanPoint, parts.LayerName);
        (refs.DepartmentStateView, refs.LidStateView, refs.DepartmentInteriorView) = (stateView, parts.LidStateView, parts.DepartmentInteriorView);
        (refs.Confetti, refs.DepartmentCharacterController) = (Confetti.On(parts.Confetti), parts.DepartmentCharacterController);
        (controller.DepartmentId, controller.DepartmentType) = (parts.DepartmentId, DepartmentType.Operational);
        parts.Root.With(stateView).With(refs).With(controller);
    }

    /// <summary>Upgrade room <paramref name="number"/> of the three, counted from 1.</summary>
    public static void Attach(UpgradeRoomParts parts, int number)
    {
        // The spread builds the props at once, in the order of parts.Props, and the loop below
        // relies on that order.
        var props = new DepartmentUpgradeController
        {
            Upgradeables = [.. parts.Props.Select(prop => new UpgradeableProp
            {
                ObjectsContainer = prop.ObjectsContainer,
                UpgradeableObjects = new ObjectsList { Objects = prop.UpgradeableObjects },
                _generateCashPointTransform = prop.GenerateCashPoint,
                CashIcon = prop.CashIcon.Require<Renderer>(),
            })],
        };
        // Pairs by position, so prop 0 receives upgradeable 0. The same instance thus sits in the
        // controller's list and on its prop's root, and a change to one is seen through the other.
        foreach (var (prop, upgradeable) in parts.Props.Zip(props.Upgradeables))
        {
            prop.Root.With(upgradeable);
        }

        (UpgradeableDepartmentController controller, UpgradeableDepartmentRefs refs) = number switch
        {
            1 => (new UpgradeableRoom1Controller(), new UpgradeableRoom1Refs()),
            2 => ((UpgradeableDepartmentController)new UpgradeableRoom2Controller(), (UpgradeableDepartmentRefs)new UpgradeableRoom2Refs()),
            _ => (new UpgradeableRoom3Controller(), new UpgradeableRoom3Refs { ConfettiPoints = parts.ConfettiPoints }),
        };
        (refs.DepartmentInteractionController, refs.InteractionPointsContainer, refs.CameraPanPoint, refs.CameraGamePanPoint) =
            (parts.DepartmentInteractionController, parts.InteractionPointsContainer, parts.CameraPanPoint, parts.CameraGamePanPoint);
        (refs.Confetti, refs.DepartmentUpgradeController, refs.LidStateView) = (Confetti.On(parts.Confetti), props, parts.LidStateView);
        (refs.UpgradesCameraPanPoint, refs.UpgradesZoomSize) = (parts.UpgradesCameraPanPoint, parts.UpgradesZoomSize);
        (controller.UpgradeType, controller.ConnectedUpgradeType, controller.DepartmentType) = (parts.UpgradeType, parts.ConnectedUpgradeType, DepartmentType.Upgradeable);
        // The number has picked the controller by now: 1 and 2 have their own arm, anything else
        // counts as room 3, which alone receives confetti points.
        parts.Root.With(props).With(refs).With(controller);
    }

    /// <summary>The staff start and stop a room's machine by walking through the box beside it.</summary>
    private static void Bind(RoomSpecials specials, Action? enter, Action exit)
    {
        // The room must have a notifier, or the assignment below throws. Plain assignment replaces
        // handlers set earlier instead of adding to them, and a null enter leaves that side
        // unbound.
        var notifier = specials.TriggerNotifier!;
        (notifier.TriggerEnter, notifier.TriggerExit) = (enter, exit);
    }
}
