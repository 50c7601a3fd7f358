namespace Bedside.Game;

/// <summary>Whatever serves the rewarded videos.</summary>
public interface IAdNetwork
{
    void Initialize();

    void LoadRewardedAd();

    bool IsRewardedAdLoaded();

    void ShowRewardedAd(string? placement, Action<bool> callback);
}
