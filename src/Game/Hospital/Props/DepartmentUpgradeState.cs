namespace Bedside.Game;

/// <summary>A saved upgrade level per room. The upgrade rooms go by the level of their track instead.</summary>
public static class DepartmentUpgradeState
{
    private const string Suffix = "Upgrade";

    public static int GetDepartmentUpgradeState(Department department) => DatabaseManager.GetInt(department + Suffix, 0);

    public static void SetDepartmentUpgradeState(Department department, int state) =>
        DatabaseManager.SetInt(department + Suffix, state);
}
