/*
 * Tracks two kinds of milestone, days since first launch and rewarded videos watched, with
 * AttributionUserInfo keeping the stored date, marks and count. Retention is checked once per
 * start, in a routine; videos are counted as the bus reports them while the component is enabled.
 */
using Bedside.Platform;

namespace Bedside.Game;

/// <summary>Reports retention on the third and seventh day and the fifth and fifteenth video watched, each once, under consent.</summary>
public sealed class AttributionManager : Component
{
    private static AppConfig Tokens => Configs.AppConfigs;

    /// <summary>A milestone reached without consent is marked done all the same and never sent.</summary>
    public static void LogAttributionEvent(string eventId)
    {
        Log.Info($"[Attribution] {eventId}");
        if (Consent.IsAnalyticsGranted)
        {
            Platform.Attribution.TrackEvent(eventId);
        }
    }

    protected override void OnWake() => Owner.KeepAcrossScenes();

    protected override void OnEnable() => EventManager.OnRewardedVideoAdShown += RewardedVideoAdShown;

    protected override void OnDisable() => EventManager.OnRewardedVideoAdShown -= RewardedVideoAdShown;

    protected override void OnStart()
    {
        // Saved before the routine reads it; without a stored date the age would be 0 days.
        AttributionUserInfo.SaveFirstLaunchDate();
        StartRoutine(CheckRetention());
    }

    private static IEnumerable<Wait> CheckRetention()
    {
        yield return Wait.Seconds(3);
        var days = AttributionUserInfo.DaysSinceFirstLaunch();
        // The day test comes first because MarkOnce stores the mark; asking it earlier would use
        // up the milestone. A first check on day 8 passes both tests and logs both events.
        if (days >= 3 && AttributionUserInfo.MarkOnce(AttributionUserInfo.Day3EventLoggedPrefsKey))
        {
            LogAttributionEvent(Tokens._attributionD3RetainedAndroidEventId);
        }

        if (days > 6 && AttributionUserInfo.MarkOnce(AttributionUserInfo.Day7EventLoggedPrefsKey))
        {
            LogAttributionEvent(Tokens._attributionD7RetainedAndroidEventId);
        }
    }

    private static void RewardedVideoAdShown(string? placement, bool result)
    {
        if (!result)
        {
            return;
        }

        // The stored count grows by one per rewarded video, so each case matches once.
        switch (AttributionUserInfo.AddWatchedRewarded())
        {
            case 5:
                LogAttributionEvent(Tokens._attributionWatchedRewarded5AndroidEventId);
                break;
            case 15:
                LogAttributionEvent(Tokens._attributionWatchedRewarded15AndroidEventId);
                break;
        }
    }
}
