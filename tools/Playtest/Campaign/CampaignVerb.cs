namespace Bedside.Playtest;

/// <summary>
/// Plays the real game from a fresh save for a number of levels, by the pointer alone, restarting it now and then on the
/// same save, and prints the timeline of what it met: the games, the rooms, the days, what could be bought and what was.
/// </summary>
public static class CampaignVerb
{
    /// <summary>
    /// Levels between two restarts. Every other restart comes without the quit notice, at a random moment up to forty seconds
    /// later, in a level, on its screens or in the world view.
    /// </summary>
    private const int RestartEvery = 7;

    public static int Run(PlaytestRun run, int levels)
    {
        using var play = LivePlay.Open(run);
        if (play is null)
        {
            return 1;
        }

        var (game, timeline, driver) = (play.Game, play.Timeline, play.Driver);
        bool reached = true;
        while (reached && timeline.LevelsWon < levels)
        {
            // A player quits at the desk; a process cut off may be anywhere: in a level, on its screens or in the world view.
            int goal = Math.Min(levels, timeline.LevelsWon + RestartEvery);
            bool quit = game.Launches % 2 == 1;
            long cutAfter = Rng.Range(2, 40) * Clock.StepsPerSecond;
            long? reachedAt = null;
            reached = driver.PlayUntil(() =>
            {
                if (timeline.LevelsWon < goal)
                {
                    return false;
                }

                if (quit || timeline.LevelsWon >= levels)
                {
                    return driver.AtDesk;
                }

                reachedAt ??= timeline.Steps;
                return timeline.Steps - reachedAt >= cutAfter;
            });
            if (reached && timeline.LevelsWon < levels)
            {
                play.Relaunch(quit);
                timeline.Restarted(quit);
            }
        }

        timeline.Summarise();
        bool paced = timeline.JudgePacing();
        if (driver.Fault is { } fault)
        {
            Console.Error.WriteLine($"Fault: {fault}");
        }

        return run.Finish(reached && driver.Fault is null && paced);
    }
}
