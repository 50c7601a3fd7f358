namespace Bedside.Game;

/// <summary>A debug button that asks for a video and logs the reward.</summary>
public sealed class AdTesting : Component
{
    private static readonly Action<bool> GiveReward = rewarded =>
    {
        if (rewarded)
        {
            Log.Info("Give Reward");
        }
    };

    public void ShowRewardAd() => AdsManager.Instance.ShowRewardedAd("rv_debug", GiveReward);
}
