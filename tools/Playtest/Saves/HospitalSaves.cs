using Bedside.Game;

namespace Bedside.Playtest;

/// <summary>Saves as a returning player leaves them, written through the game's own keys before a launch.</summary>
public static class HospitalSaves
{
    /// <summary>A player who has passed so many levels and days and bought nothing.</summary>
    public static void Progress(int levels, int day)
    {
        DatabaseManager.SetInt(LevelProgressController.CurrentLevelKey, levels);
        DatabaseManager.SetInt(LevelProgressController.TotalLevelsKey, levels);
        DatabaseManager.SetInt(DayProgressController.DayKey, day);
    }

    /// <summary>Every room open, every doctor hired and every track bought to its end.</summary>
    public static void FullyBuilt()
    {
        Progress(levels: 90, day: 30);
        DatabaseManager.SetBool(UpgradesTutorialView._tutorialKey, true);
        foreach (var room in Enum.GetValues<Department>().Where(room => room != Department.None))
        {
            DepartmentUnlockState.SetDepartmentUnLockState(room, true);
            DoctorPurchaseState.SetDoctorUpgradeState(room.ToString(), true);
        }

        foreach (var upgrade in Enum.GetValues<UpgradeType>())
        {
            UpgradeState.SetUpgradeState(upgrade, 99);
        }
    }
}
