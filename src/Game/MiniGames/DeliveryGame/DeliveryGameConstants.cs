namespace Bedside.Game;

/// <summary>The exit of the level being played, by the name of its door.</summary>
public static class DeliveryGameConstants
{
    public static string ExitDoor = "0";

    public static SceneObject? ExitDoorTransform;

    public static void Reset() => (ExitDoor, ExitDoorTransform) = ("0", null);
}
