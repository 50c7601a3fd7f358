namespace Bedside.Game;

/// <summary>Counts, on a worker thread, the pixels of one picture that carry any red.</summary>
public sealed class TextureComparisonJobMTF(Color32[] newTexture)
{
    public readonly Color32[] newTexture = newTexture;
    public float result;

    public void Execute()
    {
        foreach (var pixel in newTexture)
        {
            if (pixel.R != 0)
            {
                result += 1;
            }
        }
    }
}
