using Bedside.Platform;

namespace Bedside.Game;

/// <summary>Hands rewarded-video moments to the suite's analytics. Its mission and extra data are never filled.</summary>
public static class ZeltRewardedAdAnalyticsWrapper
{
    private static readonly int? _missionId = null;
    private static readonly Dictionary<string, object> _additionalData = [];

    public static void Log(RewardedVideoStage stage, string? placement, string network, int? reason = null) =>
        Analytics.LogRewardedVideo(stage, placement, network, reason is null ? _missionId : null, reason, _additionalData);
}
