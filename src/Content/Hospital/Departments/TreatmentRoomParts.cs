namespace Bedside.Content;

/// <summary>
/// One built treatment room, with every object that its controller and references name. The room's rules attach
/// to <see cref="Root"/>; the interaction controller, the lid and interior views and the staff are already there.
/// </summary>
public sealed record TreatmentRoomParts(
    Department DepartmentId,
    string Game,
    string LayerName,
    SceneObject Root,
    LidStateView LidStateView,
    LockDialogParts DepartmentStateView,
    DepartmentInteriorView DepartmentInteriorView,
    SceneObject Confetti,
    DepartmentCharacterController DepartmentCharacterController,
    DepartmentInteractionController DepartmentInteractionController,
    SceneObject InteractionPointsContainer,
    List<DepartmentInteractionPoint> InteractionPoints,
    SceneObject CameraPanPoint,
    SceneObject CameraGamePanPoint,
    MovementPaths StaffPaths,
    SceneObject[] CharacterLoaders,
    RoomSpecials Specials)
{
    /// <summary>The one patient of a room that has one (Rooms 3, 5, 6, 8 and 9).</summary>
    public SceneObject? PatientCharacter => CharacterLoaders.FirstOrDefault();
}
