namespace Bedside.Game;

/// <summary>The scene references of treatment room 14: the ambulance, its way out to the street and where it stops.</summary>
public sealed class OperationalRoom14Refs : OperationalDepartmentRefs
{
    public SceneObject AmbulanceToMove = null!;
    public SceneObject[] PointsForPathAnimation = [];
    public SceneObject AmbulanceStopPoint = null!;
}
