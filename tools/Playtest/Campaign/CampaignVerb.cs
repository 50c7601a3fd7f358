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
        using var stage = Stage.Open(run.Options.OpensWindow);
        if (stage is null)
        {
            return 1;
        }

        var game = new LiveGame(run);
        var timeline = new Timeline();
        if (run.Options.Shots is not null)
        {
            timeline.Photographer = moment => stage.Shot(run.ShotPath($"{timeline.Steps / Clock.StepsPerSecond:00000}-{moment}"));
        }

        var ledger = new RewardLedger();
        var driver = new CampaignDriver(stage, timeline, ledger);
        Launch(game, ledger, stage, driver);
        timeline.Begin();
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
                Launch(game, ledger, stage, driver, quit);
                timeline.Restarted(quit);
            }
        }

        timeline.Summarise();
        if (driver.Fault is { } fault)
        {
            Console.Error.WriteLine($"Fault: {fault}");
        }

        return run.Finish(reached && driver.Fault is null);
    }

    /// <summary>Starts or restarts the game and listens to it again; the first launch begins on an empty save.</summary>
    public static void Launch(LiveGame game, RewardLedger ledger, Stage stage, CampaignDriver driver, bool quit = true)
    {
        game.Launch(quit);
        ledger.Listen();
        driver.Relaunched();

        // The earnings tick at once when the hospital starts, so the ledger hears them from the scene's load on.
        Engine.Scenes.Loaded += Hear;
        stage.AdvanceUntil(() => LiveGame.IsHospitalUp, 60 * 10);
        Engine.Scenes.Loaded -= Hear;
        game.HoldTier();

        void Hear(Engine.Scene scene)
        {
            foreach (var earnings in scene.Roots.SelectMany(root => root.GetAllInChildren<Game.EarningsController>(includeInactive: true)))
            {
                earnings.Ticked += ledger.Ticked;
            }
        }
    }
}
