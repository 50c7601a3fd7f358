using System.Globalization;
using Bedside.Content;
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
        int passed = IsVipOnly(game) ? LevelsBehind - 1 : LevelsBehind;
        DatabaseManager.SetInt(LevelProgressController.TotalLevelsKey, passed);

        // The counters agree with the levels behind, as a player's would: the VIPs among them are not normal levels won, so
        // the level-complete header counts on from what the player has really won. That stays past every room's threshold.
        int vips = VipPlacesIn(passed);
        DatabaseManager.SetInt(LevelProgressController.TotalVipLevelsKey, vips);
        DatabaseManager.SetInt(LevelProgressController.CurrentLevelKey, passed - vips);
    }

    /// <summary>Whether only VIPs bring the game: no room deals it to ordinary patients, so each of its levels is a VIP's.</summary>
    public static bool IsVipOnly(string game) => Configs.LevelConfigs.GetAssociatedData(new MiniGameType(game), false) is null;

    /// <summary>How many of the first levels were VIP ones: the opening script's own, then every interval-th place after it.</summary>
    private static int VipPlacesIn(int levels)
    {
        var file = Pictures.Text($"Core/MetaData/Files/{MetaLoader.DefaultFileName}.csv").Split('\n').Select(line => line.Trim()).ToList();
        var script = Section(file, "[LEVEL DATA]").Skip(1).Select(row => row.Split(',')).ToList();
        int interval = int.Parse(Section(file, "[VIP LEVEL INTERVAL]").Skip(1).First(), CultureInfo.InvariantCulture);
        int scripted = script.Take(levels).Count(row => row[2] == "1");
        int generated = Enumerable.Range(script.Count + 1, Math.Max(0, levels - script.Count)).Count(level => level % interval == 0);
        return scripted + generated;
    }

    private static IEnumerable<string> Section(List<string> file, string header) =>
        file.SkipWhile(line => line != header).Skip(1).TakeWhile(line => line != "[END]");
}
