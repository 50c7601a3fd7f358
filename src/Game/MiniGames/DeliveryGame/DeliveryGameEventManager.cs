namespace Bedside.Game;

/// <summary>The delivery run's own bus: the arrow is switched on at the start and off when the item is delivered.</summary>
[EventBus]
public static class DeliveryGameEventManager
{
    public delegate void NavigationArrowStatus(bool status);

    public static NavigationArrowStatus? OnNavigationArrowStatus;

    public static void DoFireNavigationArrowStatus(bool status) => OnNavigationArrowStatus?.Invoke(status);
}
