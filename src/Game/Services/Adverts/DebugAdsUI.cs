namespace Bedside.Game;

/// <summary>A debug button that plays a video for nothing in particular.</summary>
public sealed class DebugAdsUI : Component
{
    public void ShowRewardedAd() => AdsManager.Instance.ShowRewardedAd(null, null);
}
