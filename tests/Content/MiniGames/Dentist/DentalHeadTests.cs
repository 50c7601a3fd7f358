using Bedside.Content;

namespace Bedside.Tests;

public sealed class DentalHeadTests
{
    // The lips are carved within a box of their own round the opening; a box too tight would cut the roll open.
    [Fact]
    public void TheLipsAreAWholeRoll()
    {
        var head = DentalHead.Mesh.Data;
        var lips = head.Slots[2];
        Assert.True(lips.Length / 3 > 5000);

        var edges = lips.Chunk(3).SelectMany(t => new[] { (t[0], t[1]), (t[1], t[2]), (t[2], t[0]) }).ToHashSet();
        Assert.All(edges, edge => Assert.Contains((edge.Item2, edge.Item1), edges));
    }
}
