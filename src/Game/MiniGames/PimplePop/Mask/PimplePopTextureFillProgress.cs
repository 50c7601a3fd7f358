namespace Bedside.Game;

/// <summary>Measures how much of the level's mask picture the paint covers, on the worker, for the skin-care mask.</summary>
public sealed class PimplePopTextureFillProgress(Action callback) : CoverageMeter(callback)
{
    private TextureComparisonJob textureComparisonJob;

    /// <summary>The count last handed to the worker.</summary>
    public TextureComparisonJob Job => textureComparisonJob;

    protected override Action MakeJob(Color32[] levelTexture, Color32[] newTexture, float[] total)
    {
        textureComparisonJob = new TextureComparisonJob(levelTexture, newTexture, total);
        return textureComparisonJob.Execute;
    }
}
