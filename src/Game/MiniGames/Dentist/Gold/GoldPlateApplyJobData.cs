namespace Bedside.Game;

/// <summary>One brush stroke: where, how wide, and the plate's uncovered triangles sorted into those it covers and the rest.</summary>
public struct GoldPlateApplyJobData : IEngineJobData
{
    public float hitRadius;
    public Vector3 localPoint;

    /// <summary>The plate's own vertices, shared by all its jobs.</summary>
    public Vector3[] Vertices;
    public int[] Triangles;
    public List<int> FoundTriangles;
    public List<int> RemainingTriangles;

    /// <param name="triangles">Taken over by the data.</param>
    public GoldPlateApplyJobData(Vector3 localPoint, float hitRadius, Vector3[] vertices, int[] triangles)
    {
        (this.localPoint, this.hitRadius, Vertices, Triangles) = (localPoint, hitRadius, vertices, triangles);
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
