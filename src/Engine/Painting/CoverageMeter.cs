namespace Bedside.Engine;

/// <summary>
/// Measures how much of a level's picture some paint covers. A measurement copies the painted pixels into an array of
/// its own, which the worker job alone reads until it is done, and counts there; one asked for while another is still
/// being counted is dropped. The owner polls once a frame and hears the result through its callback.
/// </summary>
public abstract class CoverageMeter
{
    private readonly Action m_OnProgressUpdate;
    private float m_LevelTexturePixelCount;
    private Color32[] m_LevelTextureNativeArray = [];
    private Color32[] m_NewTextureNativeArray = [];
    private JobHandle jobHandle;
    private bool invokeCallback;
    private bool jobExists;
    private float[]? result;

    protected CoverageMeter(Action callback)
    {
        m_OnProgressUpdate = callback;
        result = new float[1];
    }

    /// <summary>Covered ÷ shown, as the last finished measurement found it.</summary>
    public float Progress { get; set; }

    public bool JobExists => jobExists;

    public float LevelTexturePixelCount => m_LevelTexturePixelCount;

    /// <summary>The level picture's own pixels, as the last <see cref="UpdateLevelTexture"/> gave them.</summary>
    protected Color32[] LevelPixels => m_LevelTextureNativeArray;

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

    public void CreateJob(Color32[] levelTexture, Color32[] newTexture) => Schedule(total => MakeJob(levelTexture, newTexture, total));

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
            Counted(result[0]);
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

    /// <summary>Made on the main thread, run on the worker: the count that adds what the paint covers to <paramref name="total"/>.</summary>
    protected abstract Action MakeJob(Color32[] levelTexture, Color32[] newTexture, float[] total);

    /// <summary>Hears a finished count on the main thread, before the progress is worked out from it.</summary>
    protected virtual void Counted(float total)
    {
    }

    /// <summary>Starts the count that <paramref name="job"/> makes on the worker, unless the meter has been let go.</summary>
    protected void Schedule(Func<float[], Action> job)
    {
        if (result is not { } total)
        {
            return;
        }

        invokeCallback = true;
        jobExists = true;
        total[0] = 0;
        jobHandle = Jobs.Schedule(job(total));
    }
}
