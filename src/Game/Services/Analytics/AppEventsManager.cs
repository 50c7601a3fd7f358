/*
 * Packs game happenings into an event name and string parameters and sends them through
 * LogAppEvent, the single place here where consent is checked.
 */
using System.Globalization;
using Bedside.Platform;

namespace Bedside.Game;

/// <summary>Builds the game's analytics events. Every one passes the consent gate, and one refused is gone for good.</summary>
public sealed class AppEventsManager : Component
{
    public static void LogAppEvent(string logEvent, float? valueToSum = null, IDictionary<string, string?>? parameters = null)
    {
        if (Consent.IsAnalyticsGranted)
        {
            // Events without parameters go out with an empty dictionary, not null.
            Analytics.LogEvent(logEvent, parameters ?? new Dictionary<string, string?>());
        }
    }

    public static void LogAbTestEvent(string experimentGroup) => LogAppEvent("ab_test", parameters: new OrderedDictionary<string, string?>
    {
        ["clientVersion"] = AppInfo.Version,
        ["ab_experiment_group"] = experimentGroup,
    });

    /// <summary>
    /// The ordered dictionary keeps the level ahead of the description, and the invariant culture
    /// makes the number's format independent of the device's language.
    /// </summary>
    public static void LogLevelEvent(string eventName, int level, string miniGame) =>
        LogAppEvent(eventName, parameters: new OrderedDictionary<string, string?>
        {
            [AppEventParameterName.Level] = level.ToString(CultureInfo.InvariantCulture),
            [AppEventParameterName.Description] = miniGame,
        });

    public static void LogVideoImpression(string? placement) =>
        LogAppEvent("video_ad_impression", parameters: new Dictionary<string, string?> { ["placement"] = placement });

    /// <summary>
    /// The enum member's name is sent in lower case, so renaming a member changes the reported
    /// type.
    /// </summary>
    public static void LogUpgrade(UpgradeType upgrade) =>
        LogAppEvent("upgrade", parameters: new Dictionary<string, string?> { ["type"] = upgrade.ToString().ToLowerInvariant() });
}
