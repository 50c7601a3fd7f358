/*
 * Runs the dentist's worker jobs, tooth choice and area measure directly on small hand-made data,
 * with no desk or stage. The expected values can be worked out by hand from the corner positions.
 */
using Bedside.Game;

namespace Bedside.Tests;

/// <summary>The dentist's worker jobs and its choice of teeth, on small hand-made meshes.</summary>
public sealed class DentistRulesTests
{
    private static readonly Vector3[] Strip = [new(0, 0, 0), new(1, 0, 0), new(0, 1, 0), new(1, 1, 0), new(2, 0, 0), new(2, 1, 0)];

    /// <summary>
    /// From (-1, 0, 0) the nearest corners are 0 at distance 1, 2 at about 1.41 and 1 at 2. Radius
    /// 1.0 takes nothing because the limit is strict; 1.01 reaches corner 0 and its triangle; 1.5
    /// also reaches corner 2, which adds the second triangle. The third stays out of reach.
    /// </summary>
    [Theory]
    [InlineData(0.05f, new int[0])]
    [InlineData(1.0f, new int[0])]
    [InlineData(1.01f, new[] { 0, 1, 2 })]
    [InlineData(1.5f, new[] { 0, 1, 2, 1, 3, 2 })]
    public void ABrushTakesEveryTriangleWithACornerStrictlyInsideItsReach(float radius, int[] found)
    {
        // The point is off the first triangle, yet one corner lies within reach of it.
        var job = new CavityBreakJob { Data = new CavityBreakJobData(new Vector3(-1, 0, 0), radius, Strip, [0, 1, 2, 1, 3, 2, 4, 5, 3]) };
        job.Execute();

        Assert.Equal(found, job.Data.FoundTriangles);
        // No index may be lost or doubled: found and remaining add up to the nine given.
        Assert.Equal(9, job.Data.FoundTriangles.Count + job.Data.RemainingTriangles.Count);
        Assert.Equal([4, 5, 3], job.Data.RemainingTriangles.TakeLast(3));
    }

    [Fact]
    public void TheFillingIsItsFinalShapeCutToABallAboutTheTouchedPoint()
    {
        var data = new ToothFillJobData { originPoint = Vector3.Zero, distance = 1, finalVerts = [new(0.5f, 0, 0), new(0, 3, 0), new(0, 0, -1)], resultVerts = new Vector3[3] };
        new ToothFillJob(data).Execute();

        // Only the second point, at length 3, is pulled in to length 1; those at 0.5 and exactly 1
        // stay.
        Assert.Equal([new(0.5f, 0, 0), new(0, 1, 0), new(0, 0, -1)], data.resultVerts);
    }

    [Theory]
    [InlineData(3, 10, 3)]
    [InlineData(20, 10, 10)]
    [InlineData(0, 10, 0)]
    [InlineData(5, 0, 0)]
    public void ChoosingTeethTakesDistinctOnesAndNeverMoreThanThereAre(int asked, int teeth, int chosen)
    {
        Runtime.Reset(4);
        var candidates = Enumerable.Range(0, teeth).Select(_ => new DentistTeethRefs()).ToList();
        var picked = DentistMouthController.SelectTeeth(candidates, asked);

        // The expected count is the smaller of asked and available.
        Assert.Equal(chosen, picked.Count);
        Assert.Equal(chosen, picked.Distinct().Count());
        Assert.All(picked, index => Assert.InRange(index, 0, teeth - 1));
    }

    [Fact]
    public void TheFacingAreaCountsOnlyWhatFacesTheGivenWay()
    {
        // Two unit squares, one facing -z (out of the mouth) and one +z; outward normals are cross(b - a, c - a).
        Vector3[] corners = [new(0, 0, 0), new(0, 1, 0), new(1, 0, 0), new(1, 1, 0)];
        int[] outward = [0, 1, 2, 2, 1, 3];
        int[] inward = [0, 2, 1, 2, 3, 1];

        // The direction given is opposite to the normals that count: triangles with normals along
        // -z add 0.5 each, making 1.
        Assert.Equal(1, ToothShards.CalculateFacingArea(outward, corners, Vector3.UnitZ), 4);
        Assert.Equal(0, ToothShards.CalculateFacingArea(inward, corners, Vector3.UnitZ), 4);
    }
}
