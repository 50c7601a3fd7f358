namespace Bedside.Game;

/// <summary>
/// Turns the game's events into analytics events. It lives in the loading scene and subscribes before the gameplay scene's
/// controllers do, so that on completion it reads the level count before the counters move on.
/// </summary>
public sealed class AnalyticsManager : Component
{
    protected override void OnWake() => Owner.KeepAcrossScenes();

    protected override void OnEnable()
    {
        EventManager.OnGameLoadingComplete += GameLoadingComplete;
        EventManager.OnStartGame += StartGame;
        EventManager.OnCompleteGame += CompleteGame;
        EventManager.OnFailGame += FailGame;
        EventManager.OnSkipGame += SkipGame;
        EventManager.OnRewardedVideoAdShown += RewardedVideoAdShown;
        EventManager.OnApplyUpgrade += ApplyUpgrade;
    }

    protected override void OnDisable()
    {
        EventManager.OnGameLoadingComplete -= GameLoadingComplete;
        EventManager.OnStartGame -= StartGame;
        EventManager.OnCompleteGame -= CompleteGame;
        EventManager.OnFailGame -= FailGame;
        EventManager.OnSkipGame -= SkipGame;
        EventManager.OnRewardedVideoAdShown -= RewardedVideoAdShown;
        EventManager.OnApplyUpgrade -= ApplyUpgrade;
    }

    private static void GameLoadingComplete()
    {
        if (Configs.RemoteAppConfigs.AbTestExperimentGroup is { Length: > 0 } group)
        {
            AppEventsManager.LogAbTestEvent(group);
        }
    }

    private static void StartGame() => SpareAnalyticsManager.LogLevelStartEvent(LogLevel("level_started"), CurrentGame);

    private static void CompleteGame() =>
        SpareAnalyticsManager.LogLevelCompleteEvent(LogLevel(AppEventName.AchievedLevel), CurrentGame);

    private static void FailGame() => SpareAnalyticsManager.LogLevelFailEvent(LogLevel("mobile_level_fail"), CurrentGame);

    private static void SkipGame() => LogLevel("mobile_level_skip");

    private static void RewardedVideoAdShown(string? placement, bool result)
    {
        if (result)
        {
            AppEventsManager.LogVideoImpression(placement);
            SpareAnalyticsManager.LogRewardedVideoEvent(placement);
        }
    }

    private static void ApplyUpgrade(UpgradeType upgrade) => AppEventsManager.LogUpgrade(upgrade);

    private static string CurrentGame => EventManager.DoFireGetCurrentMiniGameDataEvent()?.AssociatedGame.MiniGame ?? "";

    /// <summary>The level is the one being played: those passed so far, plus one.</summary>
    private static int LogLevel(string eventName)
    {
        var level = EventManager.DoFireGetTotalLevelsEvent() + 1;
        AppEventsManager.LogLevelEvent(eventName, level, CurrentGame);
        return level;
    }
}
