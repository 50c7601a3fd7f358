/*
 * Imitates rewarded videos with timers: a load makes one available after half a second to a
 * second, and showing one ends in a reward, followed by the next load.
 */
namespace Bedside.Game;

/// <summary>Pretends to load and play videos, for runs without the mediation service.</summary>
public sealed class EditorAdNetwork : IAdNetwork
{
    private bool m_AdAvailable;

    public void Initialize()
    {
        Log.Info("[EditorAdNetwork] Initialize");
        LoadRewardedAd();
    }

    public void LoadRewardedAd()
    {
        Log.Info("[EditorAdNetwork] LoadRewardedAd");
        Tween.After(Rng.Range(0.5f, 1f), () => m_AdAvailable = true);
    }

    public bool IsRewardedAdLoaded() => m_AdAvailable;

    public void ShowRewardedAd(string? placement, Action<bool> callback)
    {
        Log.Info("[EditorAdNetwork] ShowRewardedAd");
        // Cleared before the wait, so IsRewardedAdLoaded answers false while a video plays.
        m_AdAvailable = false;
        Tween.After(0.3f, () =>
        {
            callback?.Invoke(true);
            LoadRewardedAd();
        });
    }
}
