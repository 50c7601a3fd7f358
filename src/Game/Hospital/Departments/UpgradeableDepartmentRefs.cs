namespace Bedside.Game;

/// <summary>The scene references of an upgrade room: its props, and where the camera shows each of them.</summary>
public class UpgradeableDepartmentRefs : BaseDepartmentRefs
{
    public Particles Confetti = null!;
    public DepartmentCharacterController? DepartmentCharacterController;
    public DepartmentUpgradeController DepartmentUpgradeController = null!;
    public LidStateView LidStateView = null!;

    /// <summary>One per prop: where the world camera stands to watch that prop grow in.</summary>
    public SceneObject[] UpgradesCameraPanPoint = [];
    public float[] UpgradesZoomSize = [];
}
