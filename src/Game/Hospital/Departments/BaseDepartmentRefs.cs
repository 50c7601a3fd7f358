namespace Bedside.Game;

/// <summary>The scene references that every room has.</summary>
public class BaseDepartmentRefs : Component
{
    public DepartmentInteractionController? DepartmentInteractionController;
    public List<DepartmentInteractionPoint> InteractionPoints = [];
    public SceneObject InteractionPointsContainer = null!;

    /// <summary>Where the world camera stands to show this room.</summary>
    public SceneObject CameraPanPoint = null!;
    public SceneObject CameraGamePanPoint = null!;
}
