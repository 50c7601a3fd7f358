/*
 * Handlers join a static delegate field with +=, and the matching DoFire method runs them at once,
 * in the order they joined, or does nothing when there are none.
 */
namespace Bedside.Game;

// Rewarded videos.
public static partial class EventManager
{
    /// <summary>
    /// The placement may be null here, unlike in RewardedVideoViewOpenEvent, so handlers must allow
    /// for it.
    /// </summary>
    public delegate void RewardedVideoAdShownEvent(string? placement, bool result);
    public static RewardedVideoAdShownEvent? OnRewardedVideoAdShown;
    public static void DoFireRewardedVideoAdShownEvent(string? placement, bool result) =>
        OnRewardedVideoAdShown?.Invoke(placement, result);

    public delegate void AdNotAvailableEvent();
    public static AdNotAvailableEvent? OnAdNotAvailable;
    public static void DoFireAdNotAvailableEvent() => OnAdNotAvailable?.Invoke();

    public delegate void RewardedVideoViewOpenEvent(string placement);
    public static RewardedVideoViewOpenEvent? OnRewardedVideoViewOpen;
    public static void DoFireRewardedVideoViewOpenEvent(string placement) => OnRewardedVideoViewOpen?.Invoke(placement);
}
