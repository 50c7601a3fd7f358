using Bedside.Platform;

namespace Bedside.Game;

/// <summary>Passes the mediation service's advert notices on to the suite's analytics.</summary>
public sealed class ZeltMediationAnalytics : ISdkModule
{
    private static AnalyticsSettings? _settings;

    private BaseZeltMediationAnalytics? _rewardedAnalytics;

    public bool IsInitialized => AdMediation.IsInitialized;

    public int Priority => 1;

    public string? Name { get; set; }

    public object Settings
    {
        get => _settings ??= new AnalyticsSettings();
        set => _settings = (AnalyticsSettings)value;
    }

    /// <summary>The game shows rewarded videos only, so only they are listened to.</summary>
    public Task Initialize(SdkContext context)
    {
        _rewardedAnalytics = new ZeltRewardedAdAnalytics();
        return Task.CompletedTask;
    }

    internal static void Clear() => _settings = null;
}
