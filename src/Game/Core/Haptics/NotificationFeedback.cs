namespace Bedside.Game;

/// <summary>The patterns of the phone's haptics plugin that tell how something ended.</summary>
public enum NotificationFeedback
{
    Success,
    Warning,
    Error,
}
