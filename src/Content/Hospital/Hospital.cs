using static Bedside.Content.Shapes;

namespace Bedside.Content;

/// <summary>
/// The hospital as a place: the street, the reception round its desk, fifteen treatment rooms, three upgrade rooms and
/// two visitor areas, under one world root that the gameplay scene hides while a mini-game is played.
/// </summary>
public static class Hospital
{
    /// <summary>Every treatment room in the order of the way-point file, which is also the order of the hierarchy.</summary>
    public static RoomDesign[] Designs() =>
    [
        XrayRoom.Design(), DentistRoom.Design(), SkinCareRoom.Design(), PharmacyRoom.Design(), BoneRoom.Design(),
        GrowthRoom.Design(), EmotionsRoom.Design(), FitnessRoom.Design(), DetectorRoom.Design(), CleaningRoom.Design(),
        DeliveryRoom.Design(), StretcherRoom.Design(), WardRoom.Design(), AmbulanceBay.Design(), LaboratoryRoom.Design(),
    ];

    /// <summary>
    /// Builds the hospital, dormant. <paramref name="body"/> makes a character body (an object carrying a
    /// <see cref="CharacterLoader"/>) for each member of staff and each patient who lives in a room; without it those
    /// places stay empty, as in a test that only looks at the building.
    /// </summary>
    public static HospitalScene Build(Func<SceneObject>? body = null)
    {
        var designs = Designs();
        var rooms = designs.Select(design => TreatmentRooms.Build(design, body)).ToArray();
        var door = Building.MainDoor(out var doorAnimator);
        var walls = Building.Walls(door, [.. designs.Select(TreatmentRooms.WallsOf), .. UpgradeRooms.Linings(), .. VisitorAreas.Linings()]);
        var wallHeight = new WallHeightController { WallContainer = walls };

        var upgrades = Enum.GetValues<UpgradeType>().Select(UpgradeRooms.Build).ToArray();
        Array.ForEach(rooms, room => RoomWiring.Wire(room));
        Array.ForEach(upgrades, room => RoomWiring.Wire(room));
        VisitorAreaParts[] visitors = [VisitorAreas.Cafeteria(), VisitorAreas.GardenLounge()];
        var operational = Group("OperationalDepartments", rooms.Select(room => room.Root));
        var upgradeable = Group("UpgradeableDepartments", upgrades.Select(room => room.Root));
        var visiting = Group("VisitorDepartments", visitors.Select(area => area.Root));

        var reception = Reception.Build(out var queue, out var phone, out var computer);
        var street = Street.Build(out var traffic);
        var sun = new Light { Layers = HospitalScene.SunLayers };
        var sunObject = Group("Sun").Turned(50, 240).With(sun).With(new LightController());

        var worldObj = Group("WorldObj", Building.Grounds(), walls, reception, operational, visiting, upgradeable, street, sunObject).With(wallHeight);
        var worldRefs = new WorldRefs { WorldObj = worldObj, MainDoorAnimator = doorAnimator };
        var world = new WorldController { WorldRefs = worldRefs };
        var camera = CameraPoses.Build();
        var root = Group("Hospital", worldObj, camera.Root).With(worldRefs).With(world);
        return new(root, worldObj, world, wallHeight, doorAnimator, operational, visiting, upgradeable, rooms, upgrades, visitors, queue, phone, computer,
            traffic, Street.CarTemplates(), sun, camera);
    }
}
