using Bedside.Platform;

namespace Bedside.Game;

/// <summary>Asks once for a rating, after enough levels: the store's own dialog first, the game's view if that fails.</summary>
public sealed class AppRatingController : Component
{
    private INativeRatings _nativeRatings = null!;
    private int _appRatingLevel;

    public void ShowRatingsView()
    {
        AppRatingState.AppRatingShown = true;
        if (IsNativeRatingSupported())
        {
            ShowNativeRatings();
            return;
        }

        EventManager.DoFireShowViewEvent(Views.AppRating, null);
    }

    public bool IsNativeRatingSupported() => _nativeRatings.IsSupported();

    public void ShowNativeRatings() => _nativeRatings.Show();

    protected override void OnWake() => _nativeRatings = new AndroidNativeRating(this);

    protected override void OnEnable()
    {
        EventManager.OnSetAppRatingLevel += SetAppRatingLevel;
        EventManager.OnCheckForAppRating += OnCheckForAppRatingEvent;
        EventManager.OnOpenRatingUrl += OpenRatingUrl;
    }

    protected override void OnDisable()
    {
        EventManager.OnSetAppRatingLevel -= SetAppRatingLevel;
        EventManager.OnCheckForAppRating -= OnCheckForAppRatingEvent;
        EventManager.OnOpenRatingUrl -= OpenRatingUrl;
    }

    private void SetAppRatingLevel(int level) => _appRatingLevel = level;

    private void OnCheckForAppRatingEvent()
    {
        if (!AppRatingState.AppRatingShown && EventManager.DoFireGetTotalLevelsEvent() >= _appRatingLevel)
        {
            ShowRatingsView();
        }
    }

    // The store's address is a setting of this copy; without one, nothing is opened.
    private static void OpenRatingUrl() => StorePage.Open();
}
