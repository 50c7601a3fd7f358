namespace Bedside.Game;

/// <summary>Whether the rating prompt has been shown, in a plain preference.</summary>
public static class AppRatingState
{
    public const string AppRatingShownPrefKey = "AppRatingShownPrefKey";

    public static bool AppRatingShown
    {
        get => Preferences.GetInt(AppRatingShownPrefKey) == 1;
        set => Preferences.SetInt(AppRatingShownPrefKey, value ? 1 : 0);
    }
}
