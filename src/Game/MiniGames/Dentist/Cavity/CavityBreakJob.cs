namespace Bedside.Game;

/// <summary>Sorts the plaque's triangles on a worker thread.</summary>
public struct CavityBreakJob
{
    public CavityBreakJobData Data;

    public readonly void Execute() =>
        TriangleSplit.Split(Data.Vertices, Data.Triangles, Data.localPoint, Data.hitRadius, Data.FoundTriangles, Data.RemainingTriangles);
}
