/*
 * Formats one row for each kind of scene and looks for the mark that an exceeded budget leaves in
 * its text.
 */
using Bedside.Playtest;

namespace Bedside.Tests;

/// <summary>The benchmark's table marks a figure only against a budget that holds where it was measured.</summary>
public sealed class BenchTableTests
{
    private static readonly Action<PlaytestRun, Stage> NoStart = (_, _) => { };

    [Theory]
    [InlineData(false, false, false)]
    [InlineData(true, false, true)]
    [InlineData(false, true, true)]
    public void AllocationIsJudgedAtTheDeskAndInTheWorldViewOnly(bool desk, bool worldView, bool judged)
    {
        var scene = new BenchScene("scene", NoStart, IsWorldView: worldView, IsDesk: desk);
        // Only the 9000 bytes exceed a budget (2048); the other figures stay within theirs, so an
        // "OVER" in the row can come from nothing else.
        var figures = new BenchFigures("scene", "Medium", 0.5, 2, BytesPerStep: 9000, 1000, 10, 60, 100L << 20);

        string row = BenchTable.Row(figures, scene);

        Assert.Contains("9000", row, StringComparison.Ordinal);
        Assert.Equal(judged, row.Contains("OVER", StringComparison.Ordinal));
    }
}
