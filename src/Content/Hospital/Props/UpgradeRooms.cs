/*
 * Builds one room for each upgrade track and returns it with the handles that its controllers
 * need. Build picks the colours, props and connected track, then turns each prop description into
 * a container with a cash icon, and derives the camera, zoom and confetti arrays from those same
 * props. Everything hangs under a root at the room's centre, so positions inside are relative to
 * it. Linings come separately, outside the room's root, and take their colour from the same accent
 * as the lid.
 */
using static Bedside.Content.Furniture;
using static Bedside.Content.Shapes;

namespace Bedside.Content;

/// <summary>
/// The three upgrade rooms: a ward whose beds fill up with patient capacity, a staff room that fills with staff, and an
/// equipment room that fills with machines. Each prop rests at full size; the rules shrink what is not yet bought.
/// </summary>
public static class UpgradeRooms
{
    /// <summary>The zoom with which the world camera shows a new prop.</summary>
    public const float PropZoom = 9;

    public static UpgradeRoomParts Build(UpgradeType track)
    {
        // Staff and equipment name each other as connected track, while patient capacity names
        // itself. The last arm takes equipment and would also take any track added later, as it
        // does in Accent.
        var (floor, accent, props, connected) = track switch
        {
            UpgradeType.PatientCapacity => (Palette.Sky.Lighter(0.45f), Accent(track), CapacityProps(), UpgradeType.PatientCapacity),
            UpgradeType.Staff => (Palette.Sand.Lighter(0.2f), Accent(track), StaffProps(), UpgradeType.Equipment),
            _ => (Palette.Mint.Lighter(0.3f), Accent(track), EquipmentProps(), UpgradeType.Staff),
        };

        var centre = Plan.CentreOf(track);
        // The position in this list is the index shared by the props, pan points, zooms and
        // confetti points, so reordering a prop list changes which prop each index stands for.
        var parts = props.Select((prop, i) => Prop(prop.Piece, prop.Place, prop.Facing, i)).ToArray();
        // CameraOver is given a position in the world, so the centre is added first; it is taken
        // off again because the point becomes a child of the root, which already stands at the
        // centre.
        var pans = parts.Select((part, i) => Group($"Pan point {i + 1}").At(Plan.CameraOver(centre + part.Root.LocalPosition) - centre)).ToArray();
        var confettiPoints = parts.Select((part, i) => Group($"Confetti point {i + 1}").At(part.Root.LocalPosition + new Vector3(0, 1.2f, 0))).ToArray();
        // The slab is 6.1 wide over a floor of 6, so it overhangs by 0.05 on each side. The gold
        // outline is an arrow, turned to lie flat on top.
        var lid = Group("Lid",
            RoundedBox(new(6.1f, 0.32f, 6.1f), Paint.Glossy(accent.Darker(0.18f)), 0.12f),
            RoundedBox(new(5.6f, 0.06f, 5.6f), Paint.Glossy(accent.Lighter(0.25f)), 0.03f).At(0, 0.17f, 0),
            Extruded(Outlines.Rounded([new(-0.7f, -0.2f), new(0, 0.7f), new(0.7f, -0.2f), new(0.3f, -0.2f), new(0.3f, -0.8f), new(-0.3f, -0.8f), new(-0.3f, -0.2f)], 0.08f),
                0.25f, Paint.Glossy(Palette.Gold)).Turned(90, 270).At(0, 0.3f, 0)).At(0, 1.05f, 0).Merged();
        var points = Group("InteractionPoints");
        var interactions = new DepartmentInteractionController();
        var confetti = Group("Confetti").At(0, 1.4f, 0).With(Effects.Confetti());
        var pan = Group("CameraPanPoint").At(Plan.CameraOver(centre) - centre);
        var close = TreatmentRooms.CloseUp();
        var root = Group(track + "Room",
            [TreatmentRoomsFloor(floor), .. parts.Select(part => part.Root), lid, points, confetti, pan, close, .. pans, .. confettiPoints]).At(centre);
        // The lid view has to be attached before the return below, which fetches it from the root
        // with Require.
        root.With(interactions).With(new LidStateView { LockedLidObj = lid, ScaleValue = Vector3.Zero });
        // The zooms are made from the props, one apiece, so their count follows when a prop is
        // added.
        return new(track, connected, root, root.Require<LidStateView>(), confetti, parts, pans, [.. parts.Select(_ => PropZoom)], confettiPoints, pan, close, points, interactions);
    }

    /// <summary>
    /// Goes through the enum's values, so a new track gets a lining without a change here.
    /// </summary>
    public static IEnumerable<SceneObject> Linings() => Enum.GetValues<UpgradeType>().Select(track =>
        Building.Lining(Plan.CentreOf(track), new(Plan.Cell, Plan.Cell), Accent(track)));

    private static Color Accent(UpgradeType track) => track switch
    {
        UpgradeType.PatientCapacity => Palette.Sky,
        UpgradeType.Staff => Palette.Orange,
        _ => Palette.Teal,
    };

    private static SceneObject TreatmentRoomsFloor(Color color) =>
        Building.Checks(new(-3, -3), new(3, 3), color, color.Lighter(0.4f), 1.0f).Merged();

    /// <summary>A prop stands in its container, which pulses when its cash icon rises above it.</summary>
    private static UpgradePropParts Prop(SceneObject piece, Vector3 place, float facing, int index)
    {
        // The turn is given to the piece alone, not to the prop's root, so the cash point and icon
        // keep the same orientation whichever way the furniture faces.
        var grown = piece.Turned(0, facing).Merged().Apart();
        var container = Group("ObjectsContainer", grown).Apart();
        var cashPoint = Group("Cash point").At(0, 1.0f, 0);
        // Tilted and turned by the world camera's angles so that the picture faces the player; it
        // starts 0.3 above the cash point.
        var icon = Picture("UI/Kit/Icons/Cash.svg", 0.7f, seeThrough: true, pixels: 128).Named("CashIcon").At(0, 1.3f, 0).Turned(Plan.WorldPitch, Plan.WorldYaw).Apart();
        var root = Group($"Prop {index + 1}", container, cashPoint, icon).At(place);
        return new(root, container, [grown], cashPoint, icon);
    }

    /// <summary>
    /// Four beds in a row along z, 1.4 apart: -2.1, -0.7, 0.7 and 2.1, symmetrical about the room's
    /// centre. Even indices are blue, odd ones yellow.
    /// </summary>
    private static (SceneObject Piece, Vector3 Place, float Facing)[] CapacityProps() =>
    [
        .. Enumerable.Range(0, 4).Select(i => (Group("Bed and locker",
            Bed(i % 2 == 0 ? Palette.Sky : Palette.Yellow),
            Cabinet(0.45f, 0.7f, Palette.White, Palette.Sky).Scaled(1, 1, 0.8f).At(0.72f, 0, 0.7f)), new Vector3(-1.3f, 0, -2.1f + i * 1.4f), 270f)),
    ];

    /// <summary>
    /// Places are measured from the room's centre and must stay within 3 of it on x and z to stand
    /// on the floor.
    /// </summary>
    private static (SceneObject Piece, Vector3 Place, float Facing)[] StaffProps() =>
    [
        (Lockers(), new(-2.5f, 0, -1.2f), 90),
        (CoffeeCorner(), new(-2.5f, 0, 1.6f), 90),
        (EmotionsRoom.Sofa(Palette.Orange), new(0.2f, 0, 2.3f), 180),
        (Group("Work desk", Table(1.2f, 0.6f, Palette.Wood), Stool(Palette.Orange).At(0, 0, 0.5f),
            RoundedBox(new(0.5f, 0.34f, 0.06f), Paint.Glossy(Palette.Charcoal), 0.03f).At(0, 1.0f, -0.1f)), new(0.6f, 0, -2.2f), 0),
    ];

    private static (SceneObject Piece, Vector3 Place, float Facing)[] EquipmentProps() =>
    [
        (MonitorCart(Palette.Lime), new(-2.2f, 0, -2.2f), 45),
        (Scanner(), new(-1.0f, 0, 0.6f), 90),
        (DripStand(), new(1.2f, 0, -2.2f), 0),
        (Group("Oxygen pair", Capsule(0.14f, 1.1f, Paint.Glossy(Palette.Green)).At(-0.18f, 0.55f, 0), Capsule(0.14f, 1.1f, Paint.Glossy(Palette.Sky)).At(0.18f, 0.55f, 0)), new(1.6f, 0, 2.3f), 0),
    ];

    /// <summary>
    /// Each locker is 0.5 wide and set 0.52 from the next, which leaves a gap of 0.02. The slits
    /// sit at z = 0.255, just proud of the door's face at 0.25, or they would be buried in it.
    /// </summary>
    private static SceneObject Lockers() => Group("Lockers",
        Several(3, i => Group("Locker",
            RoundedBox(new(0.5f, 1.8f, 0.5f), Paint.Glossy(i == 1 ? Palette.Orange : Palette.Sky), 0.05f).At(0, 0.9f, 0),
            Several(3, slot => Box(new(0.3f, 0.02f, 0.01f), Palette.Ink).At(0, 1.5f + slot * 0.06f, 0.255f)),
            Sphere(0.03f, Paint.Glossy(Palette.Steel)).At(0.17f, 1.0f, 0.26f)).At((i - 1) * 0.52f, 0, 0)));

    /// <summary>
    /// The cups are 0.1 high and centred at 0.95, so they rest on the cabinet's top at 0.9;
    /// changing the cabinet's height means moving everything on it.
    /// </summary>
    private static SceneObject CoffeeCorner() => Group("Coffee corner",
        Cabinet(1.2f, 0.9f, Palette.White, Palette.Orange),
        RoundedBox(new(0.35f, 0.45f, 0.35f), Paint.Glossy(Palette.Charcoal), 0.06f).At(-0.3f, 1.12f, 0),
        Cylinder(0.06f, 0.1f, Palette.White).At(-0.3f, 0.95f, 0.1f),
        Several(3, i => Cylinder(0.05f, 0.1f, Paint.Glossy(i == 1 ? Palette.Red : Palette.Yellow)).At(0.15f + i * 0.13f, 0.95f, 0.05f)));

    /// <summary>A big ring scanner with its sliding bed.</summary>
    private static SceneObject Scanner() => Group("Scanner",
        Torus(0.75f, 0.28f, Paint.Glossy(Palette.White)).Turned(90).At(0, 1.05f, 0),
        RoundedBox(new(1.9f, 0.7f, 0.5f), Paint.Glossy(Palette.White), 0.15f).At(0, 0.35f, 0),
        Torus(0.76f, 0.05f, Paint.Glossy(Palette.Teal)).Turned(90).At(0, 1.05f, 0.28f),
        RoundedBox(new(0.5f, 0.5f, 1.6f), Paint.Glossy(Palette.Cloud), 0.1f).At(0, 0.25f, 1.1f),
        RoundedBox(new(0.45f, 0.08f, 1.8f), Palette.Teal, 0.04f).At(0, 0.55f, 0.9f));
}
