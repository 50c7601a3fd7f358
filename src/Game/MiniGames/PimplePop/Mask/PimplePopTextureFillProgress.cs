namespace Bedside.Game;

/// <summary>
/// Measures how much of the level's mask picture the paint covers. A measurement copies the painted pixels into an
/// array of its own, which the worker job alone reads until it is done, and counts there; one asked for while another
/// is still being counted is dropped. The owner polls once a frame and hears the result through its callback.
/// </summary>
public sealed class PimplePopTextureFillProgress
{
    private readonly Action m_OnProgressUpdate;
    private float m_LevelTexturePixelCount;
    private Color32[] m_LevelTextureNativeArray = [];
    private Color32[] m_NewTextureNativeArray = [];
    private JobHandle jobHandle;
    private TextureComparisonJob textureComparisonJob;
    private bool invokeCallback;
    private bool jobExists;
    private float[]? result;

    public PimplePopTextureFillProgress(Action callback)
    {
        m_OnProgressUpdate = callback;
        result = new float[1];
    }

    /// <summary>Covered ÷ shown, as the last finished measurement found it.</summary>
    public float Progress { get; set; }

    public bool JobExists => jobExists;

    public float LevelTexturePixelCount => m_LevelTexturePixelCount;

    public void UpdateLevelTexture(Texture texture)
    {
        m_LevelTextureNativeArray = texture.Pixels;
        m_LevelTexturePixelCount = AliveLevelPixelCount();

        int AliveLevelPixelCount() => PixelCoverage.Opaque(m_LevelTextureNativeArray);
    }

    public void UpdateProgress(Texture? levelTexture, Texture newTexture)
    {
        if (jobExists)
        {
            return;
        }

        if (m_NewTextureNativeArray.Length != newTexture.Pixels.Length)
        {
            m_NewTextureNativeArray = new Color32[newTexture.Pixels.Length];
        }

        newTexture.Pixels.CopyTo(m_NewTextureNativeArray, 0);
        CreateJob(m_LevelTextureNativeArray, m_NewTextureNativeArray);
    }

    public void CreateJob(Color32[] levelTexture, Color32[] newTexture)
    {
        if (result is null)
        {
            return;
        }

        invokeCallback = true;
        jobExists = true;
        result[0] = 0;
        textureComparisonJob = new TextureComparisonJob(levelTexture, newTexture, result);
        var job = textureComparisonJob;
        jobHandle = Jobs.Schedule(job.Execute);
    }

    /// <summary>Takes a finished count on the main thread, once a frame after the update step.</summary>
    public void Poll()
    {
        if (!jobExists || !jobHandle.IsCompleted)
        {
            return;
        }

        jobHandle.Complete();
        jobExists = false;
        if (invokeCallback && result is not null)
        {
            invokeCallback = false;
            Progress = result[0] / m_LevelTexturePixelCount;
            m_OnProgressUpdate();
        }
    }

    /// <summary>Lets the count go; a job still in flight is waited for first, so that nothing writes to it afterwards.</summary>
    public void FreeUpMemory()
    {
        if (jobExists)
        {
            jobHandle.Complete();
            jobExists = false;
        }

        result = null;
    }
}
