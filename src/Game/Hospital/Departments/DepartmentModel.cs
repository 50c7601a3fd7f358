namespace Bedside.Game;

/// <summary>When a treatment room opens: one row of the meta-data file.</summary>
public sealed class DepartmentModel
{
    public Department DepartmentType;
    public float UnlockingCost;

    /// <summary>The count of normal levels at which the room opens; 0 is open from the start.</summary>
    public int LevelsToUnlock;
}
