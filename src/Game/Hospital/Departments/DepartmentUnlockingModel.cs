namespace Bedside.Game;

/// <summary>The next room to open, and the level at which the stretch of progress towards it began.</summary>
public sealed class DepartmentUnlockingModel
{
    public DepartmentModel DepartmentModel = null!;
    public int LastDepartmentUnlockingLevel;
}
