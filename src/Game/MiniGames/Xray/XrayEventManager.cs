namespace Bedside.Game;

/// <summary>The x-ray game's own bus between its input surface, its tablet and its controller.</summary>
[EventBus]
public static class XrayEventManager
{
    public delegate void MoveXrayTablet(Vector3 movement);

    public delegate void XrayScanComplete();

    public static MoveXrayTablet? OnMoveXrayTablet;
    public static XrayScanComplete? OnXrayScanComplete;

    public static void DoFireMoveXrayTabletEvent(Vector3 movement) => OnMoveXrayTablet?.Invoke(movement);

    public static void DoFireXrayScanCompleteEvent() => OnXrayScanComplete?.Invoke();
}
