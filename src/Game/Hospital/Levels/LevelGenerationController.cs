/*
 * Decides which game each arriving patient brings and keeps those choices in a queue until they
 * are played. A request takes the scripted level if there is one, otherwise draws from the normal
 * or the VIP cycle. InitializeUnlockedGames fills the two pools from the saved rooms and should
 * run once, before the first request, since a repeat would add the rooms twice; later rooms join
 * through the unlock event.
 */
namespace Bedside.Game;

/// <summary>Gives each place in the queue its game: the scripted levels first, then shuffled cycles of the open rooms.</summary>
public sealed class LevelGenerationController
{
    private readonly List<DepartmentAssociatedData> _unlockedGames = [];
    private readonly List<DepartmentAssociatedData> _vipGames = [];
    private readonly List<DepartmentAssociatedData> _simpleGamesCycleList = [];
    private readonly List<DepartmentAssociatedData> _vipGamesCycleList = [];

    // Mirrors the patient queue: its head is the game of the patient at the desk.
    private readonly Queue<DepartmentAssociatedData> _miniGamesToPlay = [];
    private int _vipLevelInterval;

    public LevelGenerationController()
    {
        EventManager.OnGetGameToAssign += GetMiniGameToAssign;
        EventManager.OnGetCurrentMiniGameData += GetCurrentMiniGame;
        EventManager.OnIsVipGamePlayed += IsVipGamePlayed;
        EventManager.OnSetVipGameInteval += OnSetVipGameInteval;
        EventManager.OnDepartmentUnlocked += DepartmentUnlocked;
    }

    public void InitializeUnlockedGames()
    {
        foreach (var entry in Configs.LevelConfigs.DepartmentAssociatedData)
        {
            if (DepartmentUnlockState.GetDepartmentUnLockState(entry.Department))
            {
                AddGame(entry);
            }
        }
    }

    /// <summary>
    /// With nobody queued, the first open normal game stands in, so at least one must be open by
    /// then.
    /// </summary>
    public DepartmentAssociatedData GetCurrentMiniGame() => _miniGamesToPlay.TryPeek(out var game) ? game : _unlockedGames[0];

    /// <summary>
    /// From here on the current game is the next patient's, so whatever depends on the finished
    /// one, such as counting its level as VIP or normal, must be done before.
    /// </summary>
    public void RemoveLastGame() => _miniGamesToPlay.Dequeue();

    /// <summary>
    /// Draws without repeats until the cycle is used up, then refills and shuffles it. A room
    /// opened in mid-cycle therefore first appears after the next refill, and a game can come twice
    /// running only where two cycles meet. The pool must not be empty.
    /// </summary>
    private static DepartmentAssociatedData GetNextGameFromCycle(
        List<DepartmentAssociatedData> availableGame, List<DepartmentAssociatedData> cycleList)
    {
        if (cycleList.Count == 0)
        {
            cycleList.AddRange(availableGame);
            cycleList.Shuffle();
        }

        var next = cycleList[0];
        cycleList.RemoveAt(0);
        return next;
    }

    private DepartmentAssociatedData GetMiniGameToAssign(int patientId)
    {
        // The patient's number is an offset from the levels passed: with 7 passed, patient 2 gets
        // index 9. Scripted rows count from 0 but generated levels from 1, hence the 1 added
        // below.
        var level = EventManager.DoFireGetTotalLevelsEvent() + patientId;
        var game = GetScriptedGame(level) ?? GenerateGame(level + 1);
        _miniGamesToPlay.Enqueue(game);
        return game;
    }

    /// <summary>
    /// The room's lock state is not checked, so the script can name a room that is still closed.
    /// </summary>
    private static DepartmentAssociatedData? GetScriptedGame(int level) =>
        EventManager.DoFireGetLevelDataEvent(level) is { } row
            ? Configs.LevelConfigs.GetAssociatedData(row.MiniGameType, row.IsVIP)
            : null;

    private DepartmentAssociatedData GenerateGame(int levelNumber)
    {
        // With an interval of 5, level numbers 5, 10 and 15 are VIP levels. An interval of 0, or
        // no open VIP room, leaves only normal games, and the first also keeps the remainder from
        // dividing by zero.
        var isVip = _vipGames.Count > 0 && _vipLevelInterval > 0 && levelNumber % _vipLevelInterval == 0;
        return isVip
            ? GetNextGameFromCycle(_vipGames, _vipGamesCycleList)
            : GetNextGameFromCycle(_unlockedGames, _simpleGamesCycleList);
    }

    /// <summary>
    /// Needs a queued game, as there is no fallback here.
    /// </summary>
    private bool IsVipGamePlayed() => _miniGamesToPlay.Peek().IsVip;

    private void OnSetVipGameInteval(int interval) => _vipLevelInterval = interval;

    private void DepartmentUnlocked(Department department) => AddGame(Configs.LevelConfigs.GetAssociatedData(department));

    /// <summary>
    /// Rooms without a config entry, a named game or a built one are passed over, so they never
    /// reach a cycle.
    /// </summary>
    private void AddGame(DepartmentAssociatedData? entry)
    {
        if (entry is { AssociatedGame: { MiniGame: not "", IsBuilt: true } })
        {
            (entry.IsVip ? _vipGames : _unlockedGames).Add(entry);
        }
    }
}
