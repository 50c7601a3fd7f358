namespace Bedside.Game;

/// <summary>The exit of the level being played, by the number that names its trigger.</summary>
public static class SRConstants
{
    public static string ExitDoor = "0";

    public static SceneObject? ExitDoorTransform;

    public static void Reset() => (ExitDoor, ExitDoorTransform) = ("0", null);
}
