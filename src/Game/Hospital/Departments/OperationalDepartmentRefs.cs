namespace Bedside.Game;

/// <summary>The scene references of a treatment room.</summary>
public class OperationalDepartmentRefs : BaseDepartmentRefs
{
    /// <summary>The render layer of the room's interior, which the lights take in once the room is open.</summary>
    public string LayerName = "";
    public DepartmentStateView DepartmentStateView = null!;
    public LidStateView LidStateView = null!;
    public DepartmentInteriorView DepartmentInteriorView = null!;
    public Particles Confetti = null!;
    public DepartmentCharacterController DepartmentCharacterController = null!;
}
