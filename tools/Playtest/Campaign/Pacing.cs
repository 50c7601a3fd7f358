namespace Bedside.Playtest;

/// <summary>
/// How a fresh game is paced, measured as it is played, and judged against what a new player should meet: the first level
/// at once, variety from the start, every game and room within the first weeks, something to buy at every turn, and
/// upgrades that last for a hundred levels. A figure that a run too short cannot show yet is left open, not failed.
/// </summary>
public sealed class Pacing(int games, int rooms)
{
    /// <summary>The consent and PLAY: nothing else stands between a new player and the first patient.</summary>
    public const int MostClicksToFirstLevel = 2;

    public const int EarlyLevels = 8;

    public const int LeastGamesEarly = 4;

    /// <summary>By this level every game has been played and every room is open.</summary>
    public const int AllMetBy = 60;

    /// <summary>Something can be bought every level or two: never two levels in a row with nothing.</summary>
    public const int MostLevelsWithNothingToBuy = 1;

    /// <summary>The upgrade tracks are not all bought before this level.</summary>
    public const int TracksLastBeyond = 100;

    private readonly Dictionary<string, int> _firstLevelOf = [];
    private readonly SortedSet<int> _affordableAfter = [];
    private int _lastLookedAfter;
    private int _clicks;

    public int? ClicksToFirstLevel { get; private set; }

    public int? AllGamesMetAt { get; private set; }

    public int? AllRoomsOpenAt { get; private set; }

    /// <summary>The level that ended the first day, and whether an upgrade could be bought then with the donation skipped.</summary>
    public (int Level, bool Affordable)? FirstDayEnd { get; private set; }

    /// <summary>The level after which the last upgrade of every track was bought.</summary>
    public int? AllUpgradesBoughtAt { get; private set; }

    public int LevelsPlayed { get; set; }

    public int GamesInEarlyLevels => _firstLevelOf.Values.Count(level => level <= EarlyLevels);

    /// <summary>A press on the way to the first level.</summary>
    public void Pressed()
    {
        if (ClicksToFirstLevel is null)
        {
            _clicks++;
        }
    }

    /// <summary>A game came on screen for the first time, in the level with this number (from 1).</summary>
    public void Met(string game, int level)
    {
        ClicksToFirstLevel ??= _clicks;
        if (_firstLevelOf.TryAdd(game, level) && _firstLevelOf.Count == games)
        {
            AllGamesMetAt = level;
        }
    }

    public void RoomsOpen(int count, int level)
    {
        if (count >= rooms)
        {
            AllRoomsOpenAt ??= level;
        }
    }

    /// <summary>After the level with this number, at the desk or at the day's end: whether anything could be bought.</summary>
    public void Affordable(int level, bool affordable)
    {
        _lastLookedAfter = Math.Max(_lastLookedAfter, level);
        if (affordable)
        {
            _affordableAfter.Add(level);
        }
    }

    public void DayEnded(int level, bool affordable) => FirstDayEnd ??= (level, affordable);

    public void UpgradesBought(bool all, int level)
    {
        if (all)
        {
            AllUpgradesBoughtAt ??= level;
        }
    }

    /// <summary>
    /// The longest run of levels after the first day's end with nothing to buy, while anything was left to buy, and the
    /// level that it began with. A level won as the run stopped, before anyone looked at the cash, counts for neither.
    /// </summary>
    public (int Levels, int From) LongestWithNothingToBuy()
    {
        if (FirstDayEnd is not { Level: var start })
        {
            return (0, 0);
        }

        int end = Math.Min(AllUpgradesBoughtAt ?? LevelsPlayed, _lastLookedAfter);
        (int Levels, int From) longest = (0, 0);
        int run = 0;
        for (int level = start + 1; level <= end; level++)
        {
            run = _affordableAfter.Contains(level) ? 0 : run + 1;
            if (run > longest.Levels)
            {
                longest = (run, level - run + 1);
            }
        }

        return longest;
    }

    /// <summary>Each figure with what was measured and whether it was met: null when this run was too short to tell.</summary>
    public IEnumerable<(string What, string Measured, bool? Met)> Judge()
    {
        yield return ($"the first level within {MostClicksToFirstLevel} clicks", ClicksToFirstLevel is { } clicks ? $"{clicks} clicks" : "never reached",
            ClicksToFirstLevel is { } reached ? reached <= MostClicksToFirstLevel : false);

        yield return ($"at least {LeastGamesEarly} games in the first {EarlyLevels} levels", $"{GamesInEarlyLevels} games",
            GamesInEarlyLevels >= LeastGamesEarly ? true : LevelsPlayed >= EarlyLevels ? false : null);

        yield return ($"all {games} games met by level {AllMetBy}", AllGamesMetAt is { } met ? $"level {met}" : $"{_firstLevelOf.Count} met",
            ByLevel(AllGamesMetAt, AllMetBy));

        yield return ($"all {rooms} rooms open by level {AllMetBy}", AllRoomsOpenAt is { } open ? $"level {open}" : "not yet",
            ByLevel(AllRoomsOpenAt, AllMetBy));

        yield return ("an upgrade affordable at the first day's end, the donation skipped",
            FirstDayEnd is { } day ? $"level {day.Level}, {(day.Affordable ? "affordable" : "nothing affordable")}" : "no day ended",
            FirstDayEnd?.Affordable);

        var (longest, from) = LongestWithNothingToBuy();
        yield return ("then something affordable every level or two",
            longest == 0 ? "something after every level" : $"at most {longest} level(s) in a row with nothing, from level {from}",
            longest > MostLevelsWithNothingToBuy ? false : FirstDayEnd is null ? null : true);

        yield return ($"the upgrade tracks last beyond level {TracksLastBeyond}",
            AllUpgradesBoughtAt is { } all ? $"all bought at level {all}" : $"not all bought by level {LevelsPlayed}",
            AllUpgradesBoughtAt is { } done ? done > TracksLastBeyond : LevelsPlayed > TracksLastBeyond ? true : null);
    }

    private bool? ByLevel(int? reachedAt, int limit) => reachedAt is { } level ? level <= limit : LevelsPlayed >= limit ? false : null;
}
