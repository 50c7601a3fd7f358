namespace Bedside.Game;

/// <summary>The saved flag that the one-time drag lesson has been given.</summary>
public static class EmotionsSortConstants
{
    public static readonly string EMOTIONS_SORT_TUTORIAL_COMPLETED_KEY = "EMOTIONS_SORT_TUTORIAL_COMPLETED_KEY";

    public static bool IsTutorialCompleted => DatabaseManager.GetBool(EMOTIONS_SORT_TUTORIAL_COMPLETED_KEY, false);
}
