namespace Bedside.Game;

/// <summary>Finds the plate's triangles under a stroke on a worker thread.</summary>
public struct GoldPlateApplyJob
{
    public GoldPlateApplyJobData Data;

    public readonly void Execute() =>
        TriangleSplit.Split(Data.Vertices, Data.Triangles, Data.localPoint, Data.hitRadius, Data.FoundTriangles, Data.RemainingTriangles);
}
