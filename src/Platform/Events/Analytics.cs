/*
 * Shapes game events and rewarded video events into key and value pairs and passes them to
 * EventFile under separate service names.
 */
namespace Bedside.Platform;

/// <summary>The suite's analytics service.</summary>
public static class Analytics
{
    public static void LogEvent(string name, IEnumerable<KeyValuePair<string, string?>> parameters) =>
        EventFile.Write("analytics", name, parameters.Select(pair => KeyValuePair.Create(pair.Key, (object?)pair.Value)));

    public static void LogRewardedVideo(
        RewardedVideoStage stage, string? placement, string network, int? missionId, int? reason,
        IReadOnlyDictionary<string, object> additionalData)
    {
        var parameters = new OrderedDictionary<string, object?>
        {
            ["placement"] = placement,
            ["network"] = network,
            ["mission"] = missionId,
            ["reason"] = reason,
        };
        foreach (var (key, value) in additionalData)
        {
            // Assigning by key lets the additional data replace a field set above, where Add would
            // throw on the duplicate.
            parameters[key] = value;
        }

        // The stage completes the event's name, as in "RewardedVideoLoadFail".
        EventFile.Write("adverts", $"RewardedVideo{stage}", parameters.Where(pair => pair.Value is not null));
    }
}
