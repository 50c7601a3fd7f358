using System.Diagnostics;
using Bedside.Playtest;

namespace Bedside.Tests;

/// <summary>How the kills verb reads a save that came back: which state it is, and how much of the end it is missing.</summary>
public sealed class KillsJudgeTests
{
    private static readonly long Second = Stopwatch.Frequency;

    /// <summary>The game read state A, then held B from 10 s and C from 11 s; it was killed at 12 s.</summary>
    private static readonly List<LiveChild.Entry> Journal =
    [
        new("loaded", 0, "AAAA level 3"),
        new("place", Second, "in Dentist"),
        new("save", 10 * Second, "BBBB level 4"),
        new("save", 11 * Second, "CCCC level 4"),
    ];

    [Theory]
    [InlineData("CCCC level 4", 0.0)]
    [InlineData("BBBB level 4", 1.0)]
    [InlineData("AAAA level 3", 2.0)]
    public void TheSaveIsMissingWhatChangedAfterTheStateItHolds(string loaded, double lost)
    {
        var (seconds, judged) = KillsVerb.Judge(Journal, 12 * Second, new("loaded", 20 * Second, loaded));
        Assert.Equal(lost, seconds!.Value, precision: 6);
        Assert.Contains(loaded.Split(' ', 2)[1], judged, StringComparison.Ordinal);
    }

    [Fact]
    public void ASaveThatTheGameNeverHeldIsNoStateAtAll()
    {
        var (seconds, judged) = KillsVerb.Judge(Journal, 12 * Second, new("loaded", 20 * Second, "DDDD level 9"));
        Assert.Null(seconds);
        Assert.Contains("never held", judged, StringComparison.Ordinal);
    }
}
