namespace Bedside.Content;

/// <summary>
/// The built hospital: the world root with everything that the gameplay scene's controllers and configuration need
/// from it. Nothing here has woken yet; it wakes when the root is placed into the scene.
/// </summary>
public sealed record HospitalScene(
    SceneObject Root,
    SceneObject WorldObj,
    WorldController World,
    WallHeightController Walls,
    Animator MainDoorAnimator,
    SceneObject OperationalDepartmentsContainer,
    SceneObject VisitorsDepartmentsContainer,
    SceneObject UpgradeableDepartmentsContainer,
    TreatmentRoomParts[] TreatmentRooms,
    UpgradeRoomParts[] UpgradeRooms,
    VisitorAreaParts[] VisitorAreas,
    PatientQueueRefs Queue,
    SceneObject Phone,
    SceneObject Computer,
    LiveEnvironmentController Traffic,
    TrafficMovementController[] CarTemplates,
    Light Sun,
    CameraPoses Camera)
{
    /// <summary>The world's lights light every layer but those of the treatment rooms, which each room adds once it is open.</summary>
    public static int SunLayers => ~Enum.GetValues<Department>().Where(room => room != Department.None).Aggregate(0, (mask, room) => mask | 1 << RenderLayers.Of(room));

    public TreatmentRoomParts this[Department room] => TreatmentRooms.Single(parts => parts.DepartmentId == room);

    /// <summary>The way-point file's text, which the game reads as the resource <see cref="MovementPathParser.ResourceName"/>.</summary>
    public string WayPointsJson() => WayPointsFile.Json(this);
}
