namespace Bedside.Game;

/// <summary>The filling's final shape and the radius it has grown to; the job writes where each vertex lies now.</summary>
public struct ToothFillJobData : IEngineJobData
{
    public Vector3 originPoint;
    public float distance;
    public float inflateRandomness;

    /// <summary>The tooth's own, not the data's to release.</summary>
    public Vector3[] finalVerts;
    public Vector3[] resultVerts;

    public void Dispose() => resultVerts = [];
}
