namespace Bedside.Game;

/// <summary>
/// The cleaner's meter: how much of the level's picture the paint covers, measured on the worker as the skin-care mask
/// is. Its second mode counts the red pixels of one picture alone, against the same level picture.
/// </summary>
public sealed class TextureFillProgress(Action callback) : CoverageMeter(callback)
{
    private TextureComparisonJob textureComparisonJob;
    private TextureComparisonJobMTF? textureComparisonJobMTF;
    private Color32[] m_RedTextureNativeArray = [];

    /// <summary>Red pixels of the picture last measured in the second mode.</summary>
    public float resultMTF { get; private set; }

    public TextureComparisonJob Job => textureComparisonJob;

    public void UpdateProgressMTF(Texture newTexture)
    {
        if (JobExists)
        {
            return;
        }

        if (m_RedTextureNativeArray.Length != newTexture.Pixels.Length)
        {
            m_RedTextureNativeArray = new Color32[newTexture.Pixels.Length];
        }

        newTexture.Pixels.CopyTo(m_RedTextureNativeArray, 0);
        CreateJobMTF(m_RedTextureNativeArray);
    }

    public void CreateJobMTF(Color32[] newTexture) => Schedule(total =>
    {
        var job = textureComparisonJobMTF = new TextureComparisonJobMTF(newTexture);
        return () =>
        {
            job.Execute();
            total[0] = job.result;
        };
    });

    protected override Action MakeJob(Color32[] levelTexture, Color32[] newTexture, float[] total)
    {
        (textureComparisonJob, textureComparisonJobMTF) = (new TextureComparisonJob(levelTexture, newTexture, total), null);
        return textureComparisonJob.Execute;
    }

    protected override void Counted(float total)
    {
        if (textureComparisonJobMTF is not null)
        {
            resultMTF = total;
        }
    }
}
