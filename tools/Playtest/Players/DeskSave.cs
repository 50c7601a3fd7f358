using Bedside.Game;

namespace Bedside.Playtest;

/// <summary>
/// Writes a save, through the game's own keys, on which the patients bring one game at a given row: its room is open,
/// its counter stands at the row, and the level counters are past the opening script, so the shuffled cycle of open
/// rooms deals it out. The rooms without a game of their own are open too, which keeps every other room shut for good,
/// and each other game's counter is past its first level, so that a patient who brings one can be skipped.
/// </summary>
public static class DeskSave
{
    /// <summary>Further than the opening script and every room's threshold.</summary>
    private const int LevelsBehind = 100;

    public static void Bring(string game, int row)
    {
        foreach (var room in Configs.LevelConfigs.DepartmentAssociatedData)
        {
            string other = room.AssociatedGame.MiniGame;
            if (other == game || other.Length == 0)
            {
                DepartmentUnlockState.SetDepartmentUnLockState(room.Department, true);
            }
            else
            {
                DatabaseManager.SetInt(other, 1);
            }
        }

        DatabaseManager.SetInt(game, row - 1);

        // The first patient's place counts one past the levels behind; a game that only VIPs bring wants that place to be
        // a VIP's, which it is for any interval that divides the hundred.
        bool vipOnly = Configs.LevelConfigs.GetAssociatedData(new MiniGameType(game), false) is null;
        DatabaseManager.SetInt(LevelProgressController.TotalLevelsKey, vipOnly ? LevelsBehind - 1 : LevelsBehind);
        DatabaseManager.SetInt(LevelProgressController.CurrentLevelKey, LevelsBehind);
    }
}
