namespace Bedside.Game;

/// <summary>One drill hit: where, how wide, and the plaque's triangles sorted into those hit and those left.</summary>
public struct CavityBreakJobData : IEngineJobData
{
    public float hitRadius;
    public Vector3 localPoint;

    /// <summary>The cavity's own vertices, shared by all its jobs and not the data's to release.</summary>
    public Vector3[] Vertices;
    public int[] Triangles;
    public List<int> FoundTriangles;
    public List<int> RemainingTriangles;

    public CavityBreakJobData(Vector3 localPoint, float hitRadius, Vector3[] vertices, List<int> triangles)
    {
        (this.localPoint, this.hitRadius, Vertices) = (localPoint, hitRadius, vertices);
        Triangles = [.. triangles];
        FoundTriangles = [];
        RemainingTriangles = [];
    }

    public void Dispose()
    {
        Triangles = [];
        FoundTriangles = [];
        RemainingTriangles = [];
    }
}
