namespace Bedside.Game;

/// <summary>A second place for the level and video events to go. None is wired to it yet, so it drops them.</summary>
public sealed class SpareAnalyticsManager : Component
{
    public static void LogLevelStartEvent(int level, string minigame)
    {
    }

    public static void LogLevelCompleteEvent(int level, string minigame)
    {
    }

    public static void LogLevelFailEvent(int level, string minigame)
    {
    }

    public static void LogRewardedVideoEvent(string? placement)
    {
    }
}
