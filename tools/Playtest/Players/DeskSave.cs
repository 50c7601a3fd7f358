using System.Globalization;
using Bedside.Content;
using Bedside.Game;

namespace Bedside.Playtest;

/// <summary>
/// Writes a save, through the game's own keys, on which the patients bring one game at a given row, as a player could
/// have it: the level stands where the game's room opened (or just past the first levels), the rooms are open in the
/// order of their thresholds up to that level, so the next room's share fills as levels are won, and the count of
/// patients seen is past the opening script (the player skipped a fair number of them, which the days count too), so
/// the shuffled cycle of open rooms deals the game out. The game's counter stands at the row, and each other game's is
/// past its first level, so that a patient who brings one can be skipped.
/// </summary>
public static class DeskSave
{
    /// <summary>Further than the opening script.</summary>
    private const int LevelsBehind = 100;

    public static void Bring(string game, int row)
    {
        var file = MetaFile();
        var thresholds = Section(file, "[DEPARTMENT UNLOCK DATA]").Skip(1).Select(line => line.Split(','))
            .ToDictionary(cells => (Department)Number(cells[0]), cells => Number(cells[1]));
        var rooms = Configs.LevelConfigs.DepartmentAssociatedData;

        // Where the game's room opened, or past the first levels, whose desk names no game on PLAY.
        int level = Math.Max(rooms.Where(room => room.AssociatedGame.MiniGame == game).Min(room => thresholds[room.Department]), Configs.ViewConfigs.ShowPlayTextLevelCap + 1);
        foreach (var (room, threshold) in thresholds)
        {
            DepartmentUnlockState.SetDepartmentUnLockState(room, threshold <= level);
        }

        foreach (var other in rooms.Select(room => room.AssociatedGame.MiniGame).Where(other => other != game && other.Length > 0))
        {
            DatabaseManager.SetInt(other, 1);
        }

        DatabaseManager.SetInt(game, row - 1);

        // The first patient's place counts one past the levels behind; a game that only VIPs bring wants that place to be
        // a VIP's, which it is for any interval that divides the hundred.
        int passed = IsVipOnly(game) ? LevelsBehind - 1 : LevelsBehind;
        DatabaseManager.SetInt(LevelProgressController.TotalLevelsKey, passed);
        int vips = VipPlacesIn(file, passed);
        DatabaseManager.SetInt(LevelProgressController.TotalVipLevelsKey, vips);
        DatabaseManager.SetInt(LevelProgressController.CurrentLevelKey, level);

        // Skipped patients count towards the days as won ones do.
        var days = Section(file, "[DAY DATA]").Skip(1).Select(line => Number(line.Split(',')[1])).ToList();
        var (day, done) = (0, 0);
        for (int won = 0; won < passed - vips; won++)
        {
            if (++done >= days[Math.Min(day, days.Count - 1)])
            {
                (day, done) = (day + 1, 0);
            }
        }

        DatabaseManager.SetInt(DayProgressController.DayKey, day);
        DatabaseManager.SetInt(DayProgressController.SubLevelKey, done);
    }

    /// <summary>Whether only VIPs bring the game: no room deals it to ordinary patients, so each of its levels is a VIP's.</summary>
    public static bool IsVipOnly(string game) => Configs.LevelConfigs.GetAssociatedData(new MiniGameType(game), false) is null;

    /// <summary>How many of the first levels were VIP ones: the opening script's own, then every interval-th place after it.</summary>
    private static int VipPlacesIn(List<string> file, int levels)
    {
        var script = Section(file, "[LEVEL DATA]").Skip(1).Select(row => row.Split(',')).ToList();
        int interval = Number(Section(file, "[VIP LEVEL INTERVAL]").Skip(1).First());
        int scripted = script.Take(levels).Count(row => row[2] == "1");
        int generated = Enumerable.Range(script.Count + 1, Math.Max(0, levels - script.Count)).Count(level => level % interval == 0);
        return scripted + generated;
    }

    private static List<string> MetaFile() =>
        [.. Pictures.Text($"Core/MetaData/Files/{MetaLoader.DefaultFileName}.csv").Split('\n').Select(line => line.Trim())];

    private static int Number(string text) => int.Parse(text, CultureInfo.InvariantCulture);

    private static IEnumerable<string> Section(List<string> file, string header) =>
        file.SkipWhile(line => line != header).Skip(1).TakeWhile(line => line != "[END]");
}
