/*
 * Answers questions about progress: the day, the level counters, and the data of the game to be
 * played. Every message here is a question, and the bus passes on the handler's answer without
 * caching it, so two calls in a row may differ if the state changed in between. Counters and flags
 * throw when nobody answers; data records come back as null.
 */
namespace Bedside.Game;

// Days, level counters and the choice of game.
public static partial class EventManager
{
    public delegate DayDataModel GetDayData(int dayId);
    public static GetDayData? OnGetDayData;
    public static DayDataModel DoFireGetDayDataEvent(int dayId) => OnGetDayData?.Invoke(dayId)!;

    public delegate int GetCurrentDay();
    public static GetCurrentDay? OnGetCurrentDay;
    public static int DoFireGetCurrentDayEvent() => OnGetCurrentDay?.Invoke() ?? throw Unanswered();

    public delegate int GetCurrentSubLevel();
    public static GetCurrentSubLevel? OnGetCurrentSubLevel;
    public static int DoFireGetCurrentSubLevelEvent() => OnGetCurrentSubLevel?.Invoke() ?? throw Unanswered();

    /// <summary>
    /// GameController.SkipGame asks this right after CheckForDayEnd and leaves the queue where it
    /// is when the answer is true.
    /// </summary>
    public delegate bool IsDayComplete();
    public static IsDayComplete? OnIsDayComplete;
    public static bool DoFireIsDayCompleteEvent() => OnIsDayComplete?.Invoke() ?? throw Unanswered();

    /// <summary>
    /// Callers must test for null: a handler may have no record for the id, and a missing handler
    /// gives the same result.
    /// </summary>
    public delegate LevelDataModel? GetLevelData(int levelId);
    public static GetLevelData? OnGetLevelData;
    public static LevelDataModel? DoFireGetLevelDataEvent(int levelId) => OnGetLevelData?.Invoke(levelId);

    /// <summary>
    /// The answer has the base type, so a caller that needs the fields of one kind of game has to
    /// cast it to that game's model.
    /// </summary>
    public delegate BaseLevelDataModel GetMiniGameData(MiniGameType miniGame, int levelId);
    public static GetMiniGameData? OnGetMiniGameData;
    public static BaseLevelDataModel DoFireGetMiniGameDataEvent(MiniGameType miniGame, int levelId) =>
        OnGetMiniGameData?.Invoke(miniGame, levelId)!;

    public delegate int GetMiniGameLevel(MiniGameType miniGame);
    public static GetMiniGameLevel? OnGetMiniGameLevel;
    public static int DoFireGetMiniGameLevelEvent(MiniGameType miniGame) =>
        OnGetMiniGameLevel?.Invoke(miniGame) ?? throw Unanswered();

    /// <summary>
    /// ShowLevelCompleteScreen adds one to this answer and publishes the sum, so a change in where
    /// the count starts would shift the number its listeners get.
    /// </summary>
    public delegate int GetCurrentLevel();
    public static GetCurrentLevel? OnGetCurrentLevel;
    public static int DoFireGetCurrentLevelEvent() => OnGetCurrentLevel?.Invoke() ?? throw Unanswered();

    public delegate int GetTotalLevels();
    public static GetTotalLevels? OnGetTotalLevels;
    public static int DoFireGetTotalLevelsEvent() => OnGetTotalLevels?.Invoke() ?? throw Unanswered();

    public delegate int GetTotalVipLevels();
    public static GetTotalVipLevels? OnGetTotalVipLevels;
    public static int DoFireGetTotalVipLevelsEvent() => OnGetTotalVipLevels?.Invoke() ?? throw Unanswered();

    /// <summary>
    /// Null here means that nobody is registered or that a handler broke the non-null promise of
    /// the delegate; the ! hides both from the compiler.
    /// </summary>
    public delegate DepartmentAssociatedData GetCurrentMiniGameData();
    public static GetCurrentMiniGameData? OnGetCurrentMiniGameData;
    public static DepartmentAssociatedData DoFireGetCurrentMiniGameDataEvent() => OnGetCurrentMiniGameData?.Invoke()!;

    public delegate DepartmentAssociatedData GetGameToAssign(int patientId);
    public static GetGameToAssign? OnGetGameToAssign;
    public static DepartmentAssociatedData DoFireGetGameToAssignEvent(int patientId) => OnGetGameToAssign?.Invoke(patientId)!;

    public delegate bool IsVipGamePlayed();
    public static IsVipGamePlayed? OnIsVipGamePlayed;
    public static bool DoFireIsVipGamePlayedEvent() => OnIsVipGamePlayed?.Invoke() ?? throw Unanswered();
}
