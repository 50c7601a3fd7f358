using Bedside.Platform;

namespace Bedside.Game;

/// <summary>Rewarded videos from the mediation service, through the suite's advert front.</summary>
public sealed class MediationAdNetwork : IAdNetwork
{
    private Action<bool>? _rewardedVideoCallback;

    private static string RewardedAdUnit => Configs.AppConfigs.RewardedAdUnitIdAndroid;

    public void Initialize() => AdMediation.Initialized += MediationInitialized;

    public void LoadRewardedAd() => AdsFacade.Load(AdKinds.Rewarded);

    /// <summary>A video that is not ready is asked for at once, so that the next request may find it.</summary>
    public bool IsRewardedAdLoaded()
    {
        if (!RewardedAds.IsReady(RewardedAdUnit))
        {
            LoadRewardedAd();
        }

        return RewardedAds.IsReady(RewardedAdUnit);
    }

    /// <summary>Only a reward answers the caller; a video closed early leaves it waiting until the next request.</summary>
    public void ShowRewardedAd(string? placement, Action<bool> callback)
    {
        _rewardedVideoCallback = callback;
        AdsFacade.Show(AdKinds.Rewarded, placement);
    }

    private void MediationInitialized(MediationConfiguration configuration)
    {
        RewardedAds.RewardReceived += RewardReceived;
        AdsFacade.Load(AdKinds.All);
    }

    private void RewardReceived(string adUnit, AdReward reward, AdInfo info)
    {
        var callback = _rewardedVideoCallback;
        _rewardedVideoCallback = null;
        callback?.Invoke(true);
    }
}
