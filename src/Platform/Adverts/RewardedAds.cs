/*
 * Tracks which ad units are ready and which one is on screen, and reports each step through
 * events. Load marks a unit as ready; Show uses up that mark and opens a card, which calls Finish
 * when it closes. Each showing therefore needs a Load before it, and only one video can be on
 * screen at a time.
 */
namespace Bedside.Platform;

/// <summary>The mediation service's rewarded videos. The video is a short card of the game's own.</summary>
public static class RewardedAds
{
    private const string Network = "local";

    private static readonly HashSet<string> Ready = [];
    private static string? _showing;

    public static event Action<string, AdInfo>? Loaded;
    public static event Action<string, AdError>? LoadFailed;
    public static event Action<string, AdInfo>? Displayed;
    public static event Action<string, AdError, AdInfo>? DisplayFailed;
    public static event Action<string, AdInfo>? Clicked;
    public static event Action<string, AdInfo>? Hidden;
    public static event Action<string, AdReward, AdInfo>? RewardReceived;

    public static bool IsReady(string adUnit) => Ready.Contains(adUnit);

    /// <summary>The card needs no download, so it is ready at once and no press of a video button is wasted.</summary>
    public static void Load(string adUnit)
    {
        AdMediation.Trace("Loading a rewarded video");
        if (!AdMediation.IsInitialized || !AdMediation.AdUnits.Contains(adUnit))
        {
            LoadFailed?.Invoke(adUnit, AdError.NoFill);
        }
        else if (_showing != adUnit && Ready.Add(adUnit))
        {
            // Reached only when the unit was newly added: loading one that is already ready, or is
            // on screen, raises no event.
            Loaded?.Invoke(adUnit, new AdInfo(null, Network));
        }
    }

    public static void Show(string adUnit, string? placement)
    {
        AdMediation.Trace($"Showing a rewarded video for {placement}");
        var info = new AdInfo(placement, Network);
        // The order matters: while another video shows, the unit keeps its ready mark, but if no
        // card opens the mark is already spent.
        if (_showing is not null || !Ready.Remove(adUnit) || PlatformScreen.Open<RewardedVideoCard>() is not { } card)
        {
            DisplayFailed?.Invoke(adUnit, AdError.NotReady, info);
            return;
        }

        // Set before Displayed is raised, so a handler that calls Show at once gets DisplayFailed.
        _showing = adUnit;
        card.Play(() => Clicked?.Invoke(adUnit, info), watched => Finish(adUnit, info, watched));
        Displayed?.Invoke(adUnit, info);
    }

    internal static void Reset()
    {
        Ready.Clear();
        _showing = null;
        Loaded = Displayed = Clicked = Hidden = null;
        LoadFailed = null;
        DisplayFailed = null;
        RewardReceived = null;
    }

    private static void Finish(string adUnit, AdInfo info, bool watched)
    {
        // Cleared before the events, so that their handlers can load the same unit again.
        _showing = null;
        if (watched)
        {
            // The reward precedes Hidden; a card closed early raises Hidden alone.
            RewardReceived?.Invoke(adUnit, new AdReward("reward", 1), info);
        }

        Hidden?.Invoke(adUnit, info);
    }
}
