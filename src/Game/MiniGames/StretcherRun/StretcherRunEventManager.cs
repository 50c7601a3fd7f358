namespace Bedside.Game;

/// <summary>The stretcher run's own bus: the arrow is switched on at the start and off when the stretcher is through the door.</summary>
[EventBus]
public static class StretcherRunEventManager
{
    public delegate void NavigationArrowStatus(bool status);

    public static NavigationArrowStatus? OnNavigationArrowStatus;

    public static void DoFireNavigationArrowStatus(bool status) => OnNavigationArrowStatus?.Invoke(status);
}
