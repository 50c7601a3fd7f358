namespace Bedside.Game;

/// <summary>
/// The phone's haptics plugin: notification patterns and the selection tick. It plays outside the player's vibration
/// setting, as the plugin does on a phone. The desktop has no such plugin, so here both calls do nothing, as they do
/// on Android.
/// </summary>
public static class HapticsPlugin
{
    public static void Notify(NotificationFeedback feedback)
    {
    }

    public static void Selection()
    {
    }
}
