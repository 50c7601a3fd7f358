namespace Bedside.Game;

/// <summary>The names of the standard analytics events.</summary>
public static class AppEventName
{
    public const string AchievedLevel = "Levels Achieved";
    public const string ActivatedApp = "App Launches";
    public const string CompletedTutorial = "Tutorials Completed";
    public const string UnlockedAchievement = "Achievements Unlocked";
}
