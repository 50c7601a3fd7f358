namespace Bedside.Engine;

/// <summary>How much the renderer may afford. The game sets it from the device's tier; the renderer reads it.</summary>
public static class Quality
{
    public static int Level { get; set; }

    /// <summary>How far from the camera shadows are drawn.</summary>
    public static float ShadowDistance { get; set; } = 50;

    internal static void Reset() => (Level, ShadowDistance) = (0, 50);
}
