/*
 * Keeps each room's flag in the database under its enum name plus a suffix.
 */
namespace Bedside.Game;

/// <summary>The saved open flag of each treatment room.</summary>
public static class DepartmentUnlockState
{
    /// <summary>
    /// Room3 gives the key Room3Unlocked; changing this loses saved openings.
    /// </summary>
    private const string Unlocked = "Unlocked";

    public static bool GetDepartmentUnLockState(Department department) => DatabaseManager.GetBool(department + Unlocked, false);

    public static void SetDepartmentUnLockState(Department department, bool state) =>
        DatabaseManager.SetBool(department + Unlocked, state);
}
