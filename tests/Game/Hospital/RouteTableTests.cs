using Bedside.Game;

namespace Bedside.Tests;

/// <summary>Routes as the way-point file and the rooms give them, walked at an even pace.</summary>
public class RouteTableTests
{
    // A point given twice, at the start, in the middle or at the end: the walk neither pauses nor jumps there, and the
    // walker faces the way it goes from the first step to the last.
    [Theory]
    [InlineData("0 0, 0 0, 2 0", 1, 0)]
    [InlineData("0 0, 2 0, 2 0", 1, 0)]
    [InlineData("0 0, 2 0, 2 0, 2 2", 0, 1)]
    [InlineData("0 0, 1 0, 1 0, 1 0, 1 3", 0, 1)]
    public void A_route_with_a_point_given_twice_is_walked_smoothly_facing_the_way(string route, float lastX, float lastZ)
    {
        var points = route.Split(", ").Select(point => point.Split(' ').Select(float.Parse).ToArray()).Select(xz => new Vector3(xz[0], 0, xz[1])).ToArray();
        var table = new InterpolationTable(points);
        const int Steps = 200;
        var previous = table.Evaluate(0);
        Assert.Equal(points[0], previous.Point);
        for (int i = 1; i <= Steps; i++)
        {
            var here = table.Evaluate(i / (float)Steps);
            Assert.InRange(Vector3.Distance(previous.Point, here.Point), table.Length / Steps * 0.99f, table.Length / Steps * 1.01f);
            Assert.Equal(1, here.Tangent.Length(), 3);
            previous = here;
        }

        Assert.Equal(points[^1], previous.Point);
        Assert.Equal(new Vector3(lastX, 0, lastZ), table.Evaluate(1).Tangent);
        Assert.Equal(table.Evaluate(0.001f).Tangent, table.Evaluate(-1).Tangent);
    }

    [Fact]
    public void A_route_that_goes_nowhere_ends_at_once_without_failing()
    {
        var table = new InterpolationTable([Vector3.One, Vector3.One]);
        Assert.Equal(0, table.Length);
        Assert.Equal(Vector3.One, table.Evaluate(0.5f).Point);
        Assert.False(float.IsNaN(table.Evaluate(1).Tangent.X));
    }
}
