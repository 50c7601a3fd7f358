using System.Globalization;
using Bedside.Game;

namespace Bedside.Playtest;

/// <summary>
/// What a campaign met and when: each level won with its day and cash, the first time each game came, each room as it
/// opened, when each upgrade first became affordable and when it was bought, the doctors hired and the restarts.
/// </summary>
public sealed class Timeline
{
    private readonly List<string> _lines = [];
    private readonly HashSet<string> _gamesMet = [];
    private readonly HashSet<Department> _roomsOpen = [];
    private readonly Dictionary<UpgradeType, int> _bought = [];
    private readonly List<int> _affordableAt = [];

    /// <summary>Levels passed, as the save counts them: won, or skipped at the desk.</summary>
    public int LevelsWon { get; private set; }

    /// <summary>The figures that the game's pacing is judged by, gathered along the way.</summary>
    public Pacing Pacing { get; } = new(GameVerb.Players.Count, Enum.GetValues<Department>().Count(room => room != Department.None));

    // Levels won as the save counts them apart from skips: the ordinary ones and the VIPs.
    private int _played;

    /// <summary>Takes a picture of a moment worth seeing, named; set by a run that takes pictures.</summary>
    public Action<string>? Photographer { get; set; }

    private readonly List<(long Due, string Moment)> _pictures = [];

    /// <summary>Takes the pictures that are due: each a few seconds after its moment, once the screen has settled on it.</summary>
    public void Develop()
    {
        foreach (var picture in _pictures.Where(picture => picture.Due <= Steps).ToList())
        {
            _pictures.Remove(picture);
            Photographer?.Invoke(picture.Moment);
        }
    }

    private void Picture(string moment)
    {
        if (Photographer is not null)
        {
            _pictures.Add((Steps + 3 * Clock.StepsPerSecond, moment));
        }
    }

    /// <summary>Steps played over every launch; the game's own clock starts again at each.</summary>
    public long Steps { get; set; }

    public IReadOnlyCollection<string> GamesMet => _gamesMet;

    public IReadOnlyCollection<Department> RoomsOpen => _roomsOpen;

    /// <summary>The levels after which something could be bought.</summary>
    public IReadOnlyList<int> AffordableAt => _affordableAt;

    public int UpgradesBought => _bought.Values.Sum();

    public int DoctorsHired { get; private set; }

    /// <summary>Takes note of the state on the first launch, so that only what changes later is reported.</summary>
    public void Begin()
    {
        foreach (var room in Enum.GetValues<Department>().Where(DepartmentUnlockState.GetDepartmentUnLockState))
        {
            _roomsOpen.Add(room);
        }

        (LevelsWon, _played) = (PassedInSave, PlayedInSave);
        Pacing.LevelsPlayed = LevelsWon;
        Note($"start: rooms open {string.Join(", ", _roomsOpen.Select(RoomName))}");
    }

    public void GameOnScreen(string game)
    {
        bool firstLevel = Pacing.ClicksToFirstLevel is null;
        Pacing.Met(game, LevelsWon + 1);
        if (firstLevel)
        {
            Note($"the first level started after {Pacing.ClicksToFirstLevel} clicks");
        }

        if (_gamesMet.Add(game))
        {
            Note($"first {game} ({_gamesMet.Count} games met)");
            Picture($"first-{game}");
            if (Pacing.AllGamesMetAt is { } level && _gamesMet.Count == GameVerb.Players.Count)
            {
                Note($"all {_gamesMet.Count} games met, the last in level {level}");
            }
        }
    }

    /// <summary>Whether the cash buys the next level of any track that has one left, as the rules price it.</summary>
    public static bool AnythingAffordable() => Enum.GetValues<UpgradeType>().Any(track => !EventManager.DoFireIsMaxUpgradeLevelReachedEvent(track)
        && CurrencyManager.HasSufficientCurrency(Currency.Cash, EventManager.DoFireGetCurrentUpgradeCostEvent(track)));

    /// <summary>Back at the desk after a level, or at the day's end: whether anything can be bought now.</summary>
    public bool Affordable(string where)
    {
        bool affordable = AnythingAffordable();
        if (affordable && !_affordableAt.Contains(LevelsWon))
        {
            _affordableAt.Add(LevelsWon);
        }

        Pacing.Affordable(LevelsWon, affordable);
        if (where.Length > 0)
        {
            bool first = Pacing.FirstDayEnd is null;
            Pacing.DayEnded(LevelsWon, affordable);
            Note($"{where}{(first ? " (the first, its donation skipped)" : "")}: cash {Cash:0}, {(affordable ? "an upgrade is affordable" : "nothing affordable")}");
            Picture($"day-end-{DatabaseManager.GetInt(DayProgressController.DayKey, 0) + 1}");
        }

        return affordable;
    }

    /// <summary>Levels at which the memory held is noted, to compare a long campaign with its middle.</summary>
    private static readonly int[] MemoryLevels = [20, 60, 100, 150, 200];

    /// <summary>Resident memory, and the managed heap after a full collection, at a level; kept to compare later levels.</summary>
    public Dictionary<int, long> ResidentAt { get; } = [];

    private void NoteMemory(int level)
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        long resident = Environment.WorkingSet;
        ResidentAt[level] = resident;
        string against = level > 60 && ResidentAt.TryGetValue(60, out long middle) ? $", {Percent(GrowthPercent(middle, resident))} % against level 60" : "";
        Note($"memory at level {level}: resident {resident >> 20} MB, managed {GC.GetTotalMemory(false) >> 20} MB{against}");
    }

    /// <summary>How much more is held at the end than at level 60, in per cent, the budget being ten.</summary>
    private const double MemoryGrowthAllowed = 10;

    private static double GrowthPercent(long from, long to) => 100.0 * (to - from) / from;

    // Rounded first, so that a small fall prints as "+0.0" and not as a minus before a plus.
    private static string Percent(double value) => (Math.Round(value, 1) is var rounded && rounded == 0 ? 0 : rounded).ToString("+0.0;-0.0", CultureInfo.InvariantCulture);

    public void Lost(string? game) => Note($"lost {game ?? "?"}");

    public void Restarted(bool quit) => Note(quit ? "restart after quitting" : "restart without the quit notice, in the middle of things");

    /// <summary>Compares the save with what was last seen: levels won, rooms opened and upgrades bought.</summary>
    public void Look(string? lastGame)
    {
        int won = PassedInSave;
        if (won > LevelsWon)
        {
            LevelsWon = Pacing.LevelsPlayed = won;
            int played = PlayedInSave;
            Note(played > _played ? $"won {lastGame ?? "?"}, cash {Cash:0}" : "skipped a patient");
            _played = played;
            if (won == Pacing.EarlyLevels)
            {
                Note($"{Pacing.GamesInEarlyLevels} different games in the first {won} levels");
            }

            if (MemoryLevels.Contains(won))
            {
                NoteMemory(won);
            }
        }

        foreach (var room in Enum.GetValues<Department>().Where(room => !_roomsOpen.Contains(room) && DepartmentUnlockState.GetDepartmentUnLockState(room)))
        {
            _roomsOpen.Add(room);
            Note($"room {RoomName(room)} opened ({_roomsOpen.Count} open)");
            Picture($"room-{room}");
            Pacing.RoomsOpen(_roomsOpen.Count, LevelsWon);
            if (Pacing.AllRoomsOpenAt is not null)
            {
                Note($"all {_roomsOpen.Count} rooms open");
            }
        }

        int doctors = Configs.LevelConfigs.DepartmentAssociatedData.Count(entry => entry.HasDoctor && DoctorPurchaseState.GetDoctorUpgradeState(entry.Department.ToString()));
        if (doctors > DoctorsHired)
        {
            DoctorsHired = doctors;
            Note($"doctor hired ({doctors} in all)");
        }

        foreach (var track in Enum.GetValues<UpgradeType>())
        {
            int level = UpgradeState.GetUpgradeState(track);
            if (level > _bought.GetValueOrDefault(track))
            {
                _bought[track] = level;
                Note($"bought {track} level {level}, cash left {Cash:0}");
                if (Enum.GetValues<UpgradeType>().All(EventManager.DoFireIsMaxUpgradeLevelReachedEvent) && Pacing.AllUpgradesBoughtAt is null)
                {
                    Pacing.UpgradesBought(all: true, LevelsWon);
                    Note("every upgrade bought");
                }
            }
        }
    }

    public void Note(string what)
    {
        string line = $"{Steps / (float)Clock.StepsPerSecond,8:0.0} s  level {LevelsWon,3}  day {DatabaseManager.GetInt(DayProgressController.DayKey, 0) + 1,2}  {what}";
        _lines.Add(line);
        Console.WriteLine(line);
    }

    /// <summary>The figures of the run.</summary>
    public void Summarise()
    {
        Console.WriteLine($"levels won {LevelsWon}; games met {_gamesMet.Count} ({string.Join(", ", _gamesMet)}); rooms open {_roomsOpen.Count}; "
            + $"upgrades bought {UpgradesBought}; doctors hired {DoctorsHired}; something affordable after {_affordableAt.Count} of {LevelsWon} levels");
    }

    /// <summary>Prints each figure of the pacing with its verdict; false if one was missed.</summary>
    public bool JudgePacing()
    {
        bool kept = true;
        foreach (var (what, measured, met) in Pacing.Judge())
        {
            Console.WriteLine($"pacing: {what}: {measured}: {met switch { true => "met", false => "MISSED", null => "not shown by so short a run" }}");
            kept &= met != false;
        }

        // Level 200 must hold within ten per cent of what level 60 held.
        if (ResidentAt.TryGetValue(60, out long middle) && ResidentAt.TryGetValue(200, out long end))
        {
            double growth = GrowthPercent(middle, end);
            bool held = growth <= MemoryGrowthAllowed;
            Console.WriteLine($"memory: level 200 within {MemoryGrowthAllowed:0} % of level 60: {Percent(growth)} %: {(held ? "met" : "MISSED")}");
            kept &= held;
        }

        return kept;
    }

    private static int PassedInSave => DatabaseManager.GetInt(LevelProgressController.TotalLevelsKey, 0);

    private static int PlayedInSave =>
        DatabaseManager.GetInt(LevelProgressController.CurrentLevelKey, 0) + DatabaseManager.GetInt(LevelProgressController.TotalVipLevelsKey, 0);

    private static double Cash => CurrencyManager.GetCurrency(Currency.Cash);

    private static string RoomName(Department room) =>
        Configs.LevelConfigs?.GetAssociatedData(room) is { AssociatedGame.MiniGame: { Length: > 0 } game } ? $"{room} ({game})" : room.ToString();
}
