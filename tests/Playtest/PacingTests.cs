/*
 * Feeds made-up campaign runs to Pacing and checks the verdict on each figure: true for met, false
 * for missed, null for still open. Played builds a well-paced run whose arguments each spoil one
 * aspect, and Verdict picks one figure out of Judge by a piece of its text. Two tests skip Played
 * and drive a Pacing directly.
 */
using Bedside.Playtest;

namespace Bedside.Tests;

/// <summary>The campaign's verdict on pacing: each figure is failed when it is missed, and left open while a run is too short to show it.</summary>
public sealed class PacingTests
{
    private static readonly string[] Games = ["A", "B", "C", "D", "E"];

    /// <summary>
    /// Five games and three rooms, met in good time (the games at the levels given, 0 for never); the first day ends at
    /// level 3, and everything is bought at level 110.
    /// </summary>
    private static Pacing Played(int[]? metAt = null, int levels = 120, int allBoughtAt = 110, int[]? nothingToBuyAfter = null, Action<Pacing>? then = null)
    {
        metAt ??= [1, 2, 3, 4, 40];
        var pacing = new Pacing(Games.Length, 3);
        pacing.Pressed();
        pacing.Pressed();
        // Zip pairs each game with its level by position, and a game at level 0 is never reported
        // as met.
        foreach (var (game, level) in Games.Zip(metAt).Where(met => met.Second > 0))
        {
            pacing.Met(game, level);
        }

        pacing.RoomsOpen(3, 30);
        pacing.DayEnded(3, affordable: true);
        // Affordability is reported up to the last level played or the level where everything is
        // bought, whichever is lower: 110 by default, 20 for a run of 20 levels.
        for (int level = 3; level <= Math.Min(levels, allBoughtAt); level++)
        {
            pacing.Affordable(level, nothingToBuyAfter?.Contains(level) != true);
        }

        pacing.UpgradesBought(allBoughtAt <= levels, allBoughtAt);
        pacing.LevelsPlayed = levels;
        // Runs last so that a case can overwrite what was set above, such as LevelsPlayed = 21
        // after affordability was reported only up to 20.
        then?.Invoke(pacing);
        return pacing;
    }

    /// <summary>
    /// Single throws unless exactly one figure's text contains the fragment, so rewording a figure
    /// can break these tests.
    /// </summary>
    private static bool? Verdict(Pacing pacing, string figure) => pacing.Judge().Single(judged => judged.What.Contains(figure, StringComparison.Ordinal)).Met;

    [Fact]
    public void AWellPacedRunMeetsEveryFigure() => Assert.All(Played().Judge(), judged => Assert.True(judged.Met, judged.What));

    /// <summary>
    /// The rows sit on the edges of the rules. A fourth game met at level 8 is early enough, and
    /// one at 9 is not; with a game unmet, 59 levels leave the verdict open and 60 fail it. Nothing
    /// to buy after levels 10 and 11 fails, while 10, 12 and 14 pass because the gaps are not
    /// adjacent.
    /// </summary>
    public static TheoryData<string, Pacing, bool?> Runs => new()
    {
        { "clicks", Played(then: pacing => pacing.Pressed()), true },
        { "games in the first", Played(metAt: [1, 2, 9, 4, 40]), false },
        { "games in the first", Played(metAt: [1, 1, 2, 8, 40]), true },
        { "all 5 games", Played(metAt: [1, 2, 3, 4, 61]), false },
        { "all 5 games", Played(metAt: [1, 2, 3, 4, 0], levels: 59, allBoughtAt: 200), null },
        { "all 5 games", Played(metAt: [1, 2, 3, 4, 0], levels: 60, allBoughtAt: 200), false },
        { "every level or two", Played(nothingToBuyAfter: [10]), true },
        { "every level or two", Played(nothingToBuyAfter: [10, 11]), false },
        { "every level or two", Played(nothingToBuyAfter: [10, 12, 14]), true },
        { "every level or two", Played(levels: 20, allBoughtAt: 200, nothingToBuyAfter: [20], then: pacing => pacing.LevelsPlayed = 21), true },
        { "every level or two", Played(levels: 20, allBoughtAt: 200, nothingToBuyAfter: [19, 20], then: pacing => pacing.LevelsPlayed = 21), false },
        { "beyond level", Played(allBoughtAt: 100), false },
        { "beyond level", Played(allBoughtAt: 101), true },
        { "beyond level", Played(levels: 80, allBoughtAt: 200), null },
        { "beyond level", Played(levels: 105, allBoughtAt: 200), true },
    };

    [Theory]
    [MemberData(nameof(Runs))]
    public void EachFigureIsJudgedOnWhatTheRunShowed(string figure, Pacing pacing, bool? met) => Assert.Equal(met, Verdict(pacing, figure));

    [Fact]
    public void AFirstLevelThatTakesThreeClicksOrAFirstDayWithNothingToBuyIsMissed()
    {
        var slow = new Pacing(1, 1);
        slow.Pressed();
        slow.Pressed();
        slow.Pressed();
        slow.Met("A", 1);
        slow.DayEnded(3, affordable: false);
        slow.LevelsPlayed = 3;
        Assert.False(Verdict(slow, "clicks"));
        Assert.False(Verdict(slow, "first day"));
        // Three levels are too few to fail this figure, so it stays open although the run met only
        // one game.
        Assert.Null(Verdict(slow, "games in the first"));
    }

    [Fact]
    public void ALevelThatTurnsUpSeveralTimesCountsOnceAndAtItsFirst()
    {
        var pacing = new Pacing(2, 1);
        pacing.Met("A", 1);
        pacing.Met("A", 2);
        pacing.Met("A", 9);
        pacing.Met("B", 9);
        Assert.Equal(1, pacing.GamesInEarlyLevels);
        // Level 9 is the first at which both games have been met; A's repeat there changes
        // nothing.
        Assert.Equal(9, pacing.AllGamesMetAt);
    }
}
