/*
 * Keeps the level counters in memory, loaded once on construction, and saves each as it rises.
 * Loading a game selects which game's own counter is meant; completing or skipping then raises
 * that counter and the totals. Only a completed normal level raises the current level, which the
 * room thresholds are measured against. The selection must therefore come before the count.
 */
namespace Bedside.Game;

/// <summary>The saved level counters.</summary>
public sealed class LevelProgressController
{
    public const string CurrentLevelKey = "CurrentLevel";
    public const string TotalLevelsKey = "TotalLevelsPassed";
    public const string TotalVipLevelsKey = "TotalVipLevelsPassed";

    private int _currentLevel = DatabaseManager.GetInt(CurrentLevelKey, 0);
    private int _totalLevelsPassed = DatabaseManager.GetInt(TotalLevelsKey, 0);
    private int _totalVipLevelsPassed = DatabaseManager.GetInt(TotalVipLevelsKey, 0);
    private int _currentMiniGameLevel;
    private string _currentMiniGame = "";

    public LevelProgressController()
    {
        EventManager.OnGetTotalLevels += GetTotalLevels;
        EventManager.OnGetTotalVipLevels += GetTotalVipLevels;
        EventManager.OnGetCurrentLevel += GetCurrentLevel;
        EventManager.OnGetMiniGameLevel += GetMiniGameLevel;
        EventManager.OnUpdateLevelProgress += UpdateLevelProgress;
    }

    /// <summary>A skipped level counts as passed, but brings no room closer.</summary>
    public void SkipGame()
    {
        var game = EventManager.DoFireGetCurrentMiniGameDataEvent();
        // Called for its side effect: it selects the game whose counter is raised next, even if
        // that game was never loaded.
        GetMiniGameLevel(game.AssociatedGame);
        CountPassedLevel(game.IsVip);
    }

    private int GetTotalLevels() => _totalLevelsPassed;

    private int GetTotalVipLevels() => _totalVipLevelsPassed;

    private int GetCurrentLevel() => _currentLevel;

    // The host asks this whenever it loads a game, so the game remembered here is the one that a completion counts for.
    private int GetMiniGameLevel(MiniGameType miniGame)
    {
        _currentMiniGame = miniGame.MiniGame;
        // The game's name is itself the database key, so it must differ from the three counter
        // keys above, and renaming a game starts its count again from 0.
        _currentMiniGameLevel = DatabaseManager.GetInt(_currentMiniGame, 0);
        return _currentMiniGameLevel;
    }

    private void UpdateLevelProgress()
    {
        // Read from the head of the game queue, so this must run before the finished game is
        // removed.
        var isVip = EventManager.DoFireGetCurrentMiniGameDataEvent().IsVip;
        CountPassedLevel(isVip);
        // After 4 normal levels, 1 VIP level and 1 skipped normal level, the total is 6, the VIP
        // total 1 and the current level 4.
        if (!isVip)
        {
            DatabaseManager.SetInt(CurrentLevelKey, ++_currentLevel);
        }
    }

    private void CountPassedLevel(bool isVip)
    {
        // The increment comes before the value is passed on, so the new count is what gets saved.
        DatabaseManager.SetInt(_currentMiniGame, ++_currentMiniGameLevel);
        DatabaseManager.SetInt(TotalLevelsKey, ++_totalLevelsPassed);
        if (isVip)
        {
            DatabaseManager.SetInt(TotalVipLevelsKey, ++_totalVipLevelsPassed);
        }
    }
}
