namespace Bedside.Game;

/// <summary>The scene references of a visitor area.</summary>
public class VisitorDepartmentRefs : BaseDepartmentRefs
{
    /// <summary>The visitors who are in the area now.</summary>
    public List<VisitorCharacterController> VisitorCharacterControllers = [];
    public SceneObject VisitorsContainer = null!;
}
