namespace Bedside.Game;

/// <summary>The one door to rewarded videos. Every outcome is told on the bus, after the caller has had its reward.</summary>
public sealed class AdsManager : Component
{
    private static AdsManager? m_Instance;

    /// <summary>The network in use. Set it before the component wakes to choose another than the mediation service.</summary>
    public IAdNetwork? adNetwork;

    public static AdsManager Instance => m_Instance is { IsGone: false } recorded
        ? recorded
        : m_Instance = Scenes.FindAll<AdsManager>().FirstOrDefault() ?? SceneObject.Create(nameof(AdsManager)).Add<AdsManager>();

    public void ShowRewardedAd(string? placement, Action<bool>? callback)
    {
        if (IsRewardedAdLoaded())
        {
            adNetwork!.ShowRewardedAd(placement, result =>
            {
                callback?.Invoke(result);
                EventManager.DoFireRewardedVideoAdShownEvent(placement, result);
            });
            return;
        }

        EventManager.DoFireAdNotAvailableEvent();
        callback?.Invoke(false);
        Log.Info("Rewarded Ad not Loaded");
    }

    public bool IsRewardedAdLoaded() => adNetwork?.IsRewardedAdLoaded() == true;

    public void Initialize() => adNetwork?.Initialize();

    internal static void Clear() => m_Instance = null;

    protected override void OnWake()
    {
        m_Instance = this;
        adNetwork ??= new MediationAdNetwork();
        Owner.SetParent(null);
        Owner.KeepAcrossScenes();
        Initialize();
    }
}
