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
        Note($"start: rooms open {string.Join(", ", _roomsOpen.Select(RoomName))}");
    }

    public void GameOnScreen(string game)
    {
        if (_gamesMet.Add(game))
        {
            Note($"first {game} ({_gamesMet.Count} games met)");
            Picture($"first-{game}");
        }
    }

    /// <summary>Back at the desk after a level, or at the day's end: whether anything can be bought now.</summary>
    public void Affordable(bool affordable, string where)
    {
        if (affordable && !_affordableAt.Contains(LevelsWon))
        {
            _affordableAt.Add(LevelsWon);
        }

        if (where.Length > 0)
        {
            Note($"{where}: cash {Cash:0}, {(affordable ? "an upgrade is affordable" : "nothing affordable")}");
            Picture($"day-end-{DatabaseManager.GetInt(DayProgressController.DayKey, 0) + 1}");
        }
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
        string against = level > 60 && ResidentAt.TryGetValue(60, out long middle) ? $", {100.0 * (resident - middle) / middle:+0.0;-0.0} % against level 60 (within 10 %)" : "";
        Note($"memory at level {level}: resident {resident >> 20} MB, managed {GC.GetTotalMemory(false) >> 20} MB{against}");
    }

    public void Lost(string? game) => Note($"lost {game ?? "?"}");

    public void Restarted(bool quit) => Note(quit ? "restart after quitting" : "restart without the quit notice, in the middle of things");

    /// <summary>Compares the save with what was last seen: levels won, rooms opened and upgrades bought.</summary>
    public void Look(string? lastGame)
    {
        int won = PassedInSave;
        if (won > LevelsWon)
        {
            LevelsWon = won;
            int played = PlayedInSave;
            Note(played > _played ? $"won {lastGame ?? "?"}, cash {Cash:0}" : "skipped a patient");
            _played = played;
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
            }
        }
    }

    public void Note(string what)
    {
        string line = $"{Steps / (float)Clock.StepsPerSecond,8:0.0} s  level {LevelsWon,3}  day {DatabaseManager.GetInt(DayProgressController.DayKey, 0) + 1,2}  {what}";
        _lines.Add(line);
        Console.WriteLine(line);
    }

    /// <summary>The figures that the pacing is judged by.</summary>
    public void Summarise()
    {
        Console.WriteLine($"levels won {LevelsWon}; games met {_gamesMet.Count} ({string.Join(", ", _gamesMet)}); rooms open {_roomsOpen.Count}; "
            + $"upgrades bought {UpgradesBought}; doctors hired {DoctorsHired}; something affordable after {_affordableAt.Count} of {LevelsWon} levels");
    }

    private static int PassedInSave => DatabaseManager.GetInt(LevelProgressController.TotalLevelsKey, 0);

    private static int PlayedInSave =>
        DatabaseManager.GetInt(LevelProgressController.CurrentLevelKey, 0) + DatabaseManager.GetInt(LevelProgressController.TotalVipLevelsKey, 0);

    private static double Cash => CurrencyManager.GetCurrency(Currency.Cash);

    private static string RoomName(Department room) =>
        Configs.LevelConfigs?.GetAssociatedData(room) is { AssociatedGame.MiniGame: { Length: > 0 } game } ? $"{room} ({game})" : room.ToString();
}
