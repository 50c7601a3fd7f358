namespace Bedside.Game;

/// <summary>The mediation service's key and advert units. The rewarded unit is the same one that the application's configuration names.</summary>
public sealed class ZeltMediationSettings
{
    public string sdkKey = "";
    public string rewardedAdUnitIdAndroid = "";
    public string rewardedAdUnitIdIos = "";
    public string interstitialAdUnitIdAndroid = "";
    public string interstitialAdUnitIdIos = "";
    public string bannerAdUnitIdAndroid = "";
    public string bannerAdUnitIdIos = "";
    public string crossPromoAdUnitIdAndroid = "";
    public string crossPromoAdUnitIdIos = "";

    public string RewardedAdUnit => rewardedAdUnitIdAndroid;
}
