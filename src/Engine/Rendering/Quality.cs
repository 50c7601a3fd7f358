namespace Bedside.Engine;

/// <summary>What the device's tier asks of the drawing. Rules set it; only the renderer reads it.</summary>
public static class Quality
{
    /// <summary>0 is the lowest: soft blobs under things instead of a shadow map, and no smoothing of edges.</summary>
    public static int Level { get; set; } = 2;

    /// <summary>How far from the camera shadows reach, in world units.</summary>
    public static float ShadowDistance { get; set; } = 30;

    /// <summary>The side of the sun's shadow map, in texels.</summary>
    public static int ShadowTexels => Level >= 2 ? 2048 : 1024;

    internal static void Reset() => (Level, ShadowDistance) = (2, 30);
}
