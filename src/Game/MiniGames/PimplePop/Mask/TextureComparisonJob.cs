namespace Bedside.Game;

/// <summary>Counts, on a worker thread, the pixels that the mask picture shows and the paint has reached.</summary>
public readonly struct TextureComparisonJob(Color32[] originalTexture, Color32[] newTexture, float[] result)
{
    public readonly Color32[] originalTexture = originalTexture;
    public readonly Color32[] newTexture = newTexture;
    public readonly float[] result = result;

    public void Execute() => result[0] += PixelCoverage.Covered(originalTexture, newTexture);
}
