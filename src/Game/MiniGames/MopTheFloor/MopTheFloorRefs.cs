namespace Bedside.Game;

/// <summary>What the mopping scene hands its controller; its own object is the game's root.</summary>
public sealed class MopTheFloorRefs : BaseMiniGameRefs
{
    public MTFPlayerController PlayerController = null!;
    public MTFEnvironmentController EnvironmentController = null!;
    public MTFCameraController CameraController = null!;
    public MTFUIController UIController = null!;
    public MTFPaintCameraPrefabController PaintCameraPrefabController = null!;
    public MTFCrowdController CrowdController = null!;
    public MTFNavigationController NavigationController = null!;
    public MTFDepartmentInfo[] Departments = [];
}
