using Bedside.Game;

namespace Bedside.Tests;

public sealed class CurveTests
{
    private static readonly Vector3 A = new(0, 0, 0);
    private static readonly Vector3 B = new(0, 1, 0);
    private static readonly Vector3 C = new(1, 1, 0);
    private static readonly Vector3 D = new(1, 0, 0);

    // Cubic through A, B, C, D and quadratic through A, B, D: the ends, a parameter held to the ends, and half way.
    public static TheoryData<string, float, Vector3> Points => new()
    {
        { "cubic", 0, A },
        { "cubic", 1, D },
        { "cubic", -0.5f, A },
        { "cubic", 1.5f, D },
        { "cubic", 0.5f, new(0.5f, 0.75f, 0) },
        { "cubic tangent", 0, new(0, 3, 0) },
        { "cubic tangent", 0.5f, new(1.5f, 0, 0) },
        { "quadratic", 0.5f, new(0.25f, 0.5f, 0) },
        { "quadratic", 2, D },
        { "quadratic tangent", 0.5f, new(1, 0, 0) },
        // The quadratic tangent alone runs on past its ends.
        { "quadratic tangent", 2, new(4, -6, 0) },
    };

    [Theory]
    [MemberData(nameof(Points))]
    public void BezierCurvesStartAndEndOnTheirEndPointsAndPassTheKnownMiddle(string form, float t, Vector3 expected)
    {
        var point = form switch
        {
            "cubic" => Bezier.GetPoint(A, B, C, D, t),
            "cubic tangent" => Bezier.GetTangent(A, B, C, D, t),
            "quadratic" => Bezier.GetPoint(A, B, D, t),
            _ => Bezier.GetTangent(A, B, D, t),
        };

        Near(expected, point, 1e-5f);
    }

    [Fact]
    public void ASegmentIsWalkedByDistance()
    {
        // Control points a third and two thirds along a line: the parameter runs evenly with the distance.
        var line = new BSpline(new(0, 0, 0), new(1, 0, 0), new(2, 0, 0), new(3, 0, 0));
        Assert.Equal(3, line.Length, 1e-4f);
        Assert.Equal(0.5f, line.DistanceToProgress(1.5f), 1e-4f);
        Assert.Equal(2.25f, line.ProgressToDistance(0.75f), 1e-3f);
        Near(new Vector3(1.2f, 0, 0), line.EvaluatePositionFromDistance(1.2f), 1e-3f);
        Assert.Equal((0f, 1f), (line.DistanceToProgress(-1), line.DistanceToProgress(10)));

        // The usual quarter circle of radius 2 in four points: its length is the arc's to a few parts in ten thousand.
        const float k = 0.5523f * 2;
        var arc = new BSpline(new(2, 0, 0), new(2, k, 0), new(k, 2, 0), new(0, 2, 0));
        Assert.Equal(MathF.PI, arc.Length, 2e-3f);
        var halfWay = arc.EvaluateFromDistance(arc.Length / 2);
        Near(new Vector3(MathF.Sqrt(2), MathF.Sqrt(2), 0), halfWay.Position, 2e-3f);
        Assert.Equal(0, Vector3.Dot(halfWay.Position, halfWay.Tangent), 1e-3f);

        var ends = new Vector3[5];
        arc.EvaluatePositions(ends);
        Assert.Equal((new Vector3(2, 0, 0), new Vector3(0, 2, 0)), (ends[0], ends[^1]));
        var bounds = arc.GetBounds();
        Near(new Vector3(0, 0, 0), bounds.Min, 1e-5f);
        Near(new Vector3(2, 2, 0), bounds.Max, 1e-5f);
    }

    private static void Near(Vector3 expected, Vector3 actual, float within) =>
        Assert.True(Vector3.Distance(expected, actual) <= within, $"{actual} is not {expected}");
}
