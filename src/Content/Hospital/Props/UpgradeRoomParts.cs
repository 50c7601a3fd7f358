namespace Bedside.Content;

/// <summary>
/// One built upgrade room, with every object that its controller and references name; the props are in purchase order,
/// and the pan points, zoom sizes and confetti points are as many as the props.
/// </summary>
public sealed record UpgradeRoomParts(
    UpgradeType UpgradeType,
    UpgradeType ConnectedUpgradeType,
    SceneObject Root,
    LidStateView LidStateView,
    SceneObject Confetti,
    UpgradePropParts[] Props,
    SceneObject[] UpgradesCameraPanPoint,
    float[] UpgradesZoomSize,
    SceneObject[] ConfettiPoints,
    SceneObject CameraPanPoint,
    SceneObject CameraGamePanPoint,
    SceneObject InteractionPointsContainer,
    DepartmentInteractionController DepartmentInteractionController);
