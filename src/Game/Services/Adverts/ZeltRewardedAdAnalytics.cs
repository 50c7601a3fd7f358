/*
 * Subscribes to the mediation service's rewarded-video events and turns each into one analytics
 * entry with its stage, placement and network. Failures add the error code as the reason.
 */
using Bedside.Platform;

namespace Bedside.Game;

/// <summary>The six moments of a rewarded video, as the suite's analytics counts them.</summary>
public sealed class ZeltRewardedAdAnalytics : BaseZeltMediationAnalytics
{
    /// <summary>
    /// Runs from the base constructor, before a constructor body of this class would, so it must
    /// not rely on anything set there. Nothing unsubscribes, so a second instance would log each
    /// moment twice.
    /// </summary>
    protected override void InitializeEvents()
    {
        RewardedAds.Loaded += OnAdLoaded;
        RewardedAds.LoadFailed += OnAdLoadFail;
        RewardedAds.Displayed += OnAdDisplayed;
        RewardedAds.DisplayFailed += OnAdDisplayFailed;
        RewardedAds.Clicked += OnAdClicked;
        RewardedAds.Hidden += OnAdEnded;
    }

    protected override void OnAdLoaded(string adUnit, AdInfo info) =>
        ZeltRewardedAdAnalyticsWrapper.Log(RewardedVideoStage.Load, info.Placement, info.NetworkName);

    /// <summary>
    /// A failed load brings no AdInfo, so fixed words fill the placement and network.
    /// </summary>
    protected override void OnAdLoadFail(string adUnit, AdError error) =>
        ZeltRewardedAdAnalyticsWrapper.Log(RewardedVideoStage.LoadFail, "no_placement", "no_network", error.Code);

    protected override void OnAdDisplayed(string adUnit, AdInfo info) =>
        ZeltRewardedAdAnalyticsWrapper.Log(RewardedVideoStage.Start, info.Placement, info.NetworkName);

    protected override void OnAdDisplayFailed(string adUnit, AdError error, AdInfo info) =>
        ZeltRewardedAdAnalyticsWrapper.Log(RewardedVideoStage.ShowFail, info.Placement, info.NetworkName, error.Code);

    private void OnAdClicked(string adUnit, AdInfo info) =>
        ZeltRewardedAdAnalyticsWrapper.Log(RewardedVideoStage.Click, info.Placement, info.NetworkName);

    private void OnAdEnded(string adUnit, AdInfo info) =>
        ZeltRewardedAdAnalyticsWrapper.Log(RewardedVideoStage.End, info.Placement, info.NetworkName);
}
