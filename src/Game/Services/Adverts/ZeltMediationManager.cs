/*
 * Connects the suite's advert front to the mediation service for rewarded videos. Initialize
 * passes the key, user and unit ids to the service, then hooks two triggers, the end of the
 * consent flow and the service's own start, and both lead to Load. Load asks IsLoadingAllowed each
 * time, so a request made too early is dropped, not queued. The settings record is static and
 * shared by all instances until Clear.
 */
using Bedside.Platform;

namespace Bedside.Game;

/// <summary>The advert provider behind the suite's front: starts the mediation service and loads once consent allows it.</summary>
public sealed class ZeltMediationManager : ISdkModule, IAdProvider
{
    private static ZeltMediationSettings? _settings;
    private readonly Dictionary<string, string> _privacyLinks = [];

    public bool IsInitialized => AdMediation.IsInitialized;

    public int Priority => 1;

    public IReadOnlyCollection<string> PrivacyLinks => _privacyLinks.Values;

    public string? Name { get; set; }

    public object Settings
    {
        get => _settings ??= new ZeltMediationSettings();
        set => _settings = (ZeltMediationSettings)value;
    }

    private static ZeltMediationSettings OwnSettings => _settings ??= new ZeltMediationSettings();

    /// <summary>
    /// One true condition is enough. Loading is held back only while the flow is unfinished, the
    /// status is known, a dialog can be shown and the service knows the dialog state.
    /// </summary>
    private static bool IsLoadingAllowed =>
        Consent.IsFlowCompleted || Consent.Status == ConsentStatus.Unknown || !Consent.CanShowDialog ||
        AdMediation.Configuration.ConsentDialogState == ConsentDialogState.Unknown;

    public Task Initialize(SdkContext context)
    {
        var settings = OwnSettings;
        AdMediation.SdkKey = settings.sdkKey;
        AdMediation.UserId = DeviceInfo.UserId;
        AdMediation.VerboseLogging = context.DebugLogLevel == SuiteLogLevel.Verbose;
        AdMediation.Initialize(
        [
            settings.rewardedAdUnitIdAndroid, settings.rewardedAdUnitIdIos,
            settings.interstitialAdUnitIdAndroid, settings.interstitialAdUnitIdIos,
            settings.bannerAdUnitIdAndroid, settings.bannerAdUnitIdIos,
        ]);
        Consent.FlowCompleted += () => Load(AdKinds.All);
        AdMediation.Initialized += _ =>
        {
            SuiteLog.Write("Mediation service initialised", SuiteLogLevel.Error);
            // Covers a consent flow that ended before this point; if it is still running after 0.2
            // seconds, the FlowCompleted handler above does the loading.
            Tween.After(0.2f, () =>
            {
                if (Consent.IsFlowCompleted)
                {
                    SuiteLog.Write("Consent flow already completed", SuiteLogLevel.Error);
                    Load(AdKinds.All);
                }
            });
        };
        return Task.CompletedTask;
    }

    public bool IsReady(AdKinds kind) => kind == AdKinds.Rewarded && RewardedAds.IsReady(OwnSettings.RewardedAdUnit);

    /// <summary>Only rewarded videos exist in this game, so every other kind loads nothing.</summary>
    public void Load(AdKinds kinds)
    {
        if (IsLoadingAllowed && kinds.HasFlag(AdKinds.Rewarded))
        {
            RewardedAds.Load(OwnSettings.RewardedAdUnit);
        }
    }

    public void Show(AdKinds kind, string? placement, int? level, IReadOnlyDictionary<string, object>? extraData)
    {
        // Compares with ==, not HasFlag as in Load, so a combined value shows nothing.
        if (AdMediation.IsInitialized && kind == AdKinds.Rewarded)
        {
            RewardedAds.Show(OwnSettings.RewardedAdUnit, placement);
        }
    }

    internal static void Clear() => _settings = null;
}
