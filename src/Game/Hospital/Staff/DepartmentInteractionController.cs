namespace Bedside.Game;

/// <summary>Finds the interaction points of one room.</summary>
public sealed class DepartmentInteractionController : Component
{
    private BaseDepartmentRefs _departmentRefs = null!;

    public void Initialize(BaseDepartmentRefs refs) => _departmentRefs = refs;

    /// <summary>The point nearest to a world position, with its squared distance along the floor.</summary>
    public DepartmentInteractionPoint? GetClosestInteractionPoint(Vector3 point, ref float distance)
    {
        var local = _departmentRefs.InteractionPointsContainer.ToLocal(point).XZ();
        DepartmentInteractionPoint? closest = null;
        distance = float.MaxValue;
        foreach (var candidate in _departmentRefs.InteractionPoints)
        {
            float squared = Vector2.DistanceSquared(local, candidate.Owner.LocalPosition.XZ());
            if (squared < distance)
            {
                distance = squared;
                closest = candidate;
            }
        }

        return closest;
    }
}
