namespace Bedside.Playtest;

/// <summary>
/// Lets a restless hand loose on the real game for some minutes of game time, sharing it with a player so that the game
/// moves on, then plays a level to the end: no exception, no reward paid twice, never a screen without a way on, and a
/// level still winnable afterwards.
/// </summary>
public static class MonkeyVerb
{
    /// <summary>With no button anywhere and no game to play for this long, the player is stuck.</summary>
    private const int DeadEndSteps = 60 * 60;

    /// <summary>How often the player gets the hand rather than the fidgeting.</summary>
    private const float PlayersShare = 0.6f;

    public static int Run(PlaytestRun run, double minutes)
    {
        using var play = LivePlay.Open(run);
        if (play is null)
        {
            return 1;
        }

        var (stage, game, timeline, ledger, driver) = (play.Stage, play.Game, play.Timeline, play.Ledger, play.Driver);
        var monkey = new Monkey(stage.Hand);

        string? fault = null;
        int stuck = 0;
        for (long step = 0; step < minutes * 60 * Clock.StepsPerSecond && fault is null; step++)
        {
            // The hand is shared with a player, so that levels are won and every screen comes round.
            if (!stage.Hand.IsBusy)
            {
                if (Rng.Value < PlayersShare)
                {
                    driver.Act();
                }
                else
                {
                    monkey.Fidget();
                }
            }

            stage.Advance();
            timeline.Steps++;
            timeline.Develop();
            ledger.Settle($"after {timeline.Steps / Clock.StepsPerSecond} s");
            if (step % 60 == 0)
            {
                game.HoldTier();
                timeline.Look(LiveGame.GameOnScreen);
            }

            bool wayOn = LiveGame.GameOnScreen is not null || Buttons.Clickable().Any(button => !LiveGame.IsTestersCorner(button));
            stuck = wayOn ? 0 : stuck + 1;
            fault = Faults.Count > 0 ? $"an exception was caught: {Faults.First}"
                : ledger.Faults.Count > 0 ? ledger.Faults[0]
                : stuck > DeadEndSteps ? $"no button to press and no game to play for {DeadEndSteps / Clock.StepsPerSecond} s"
                : null;
        }

        Console.WriteLine("gestures: " + string.Join(", ", monkey.Made.OrderBy(made => made.Key).Select(made => $"{made.Key} {made.Value}")));
        if (fault is null)
        {
            // Then a player takes over, wherever the hand left the game, and must still win a level.
            stage.Hand.Cancel();
            int won = timeline.LevelsWon;
            Console.WriteLine($"after {minutes} minutes of fidgeting, {won} levels won; now a level is played to its end");
            if (!driver.PlayUntil(() => timeline.LevelsWon > won))
            {
                fault = driver.Fault;
            }
        }

        timeline.Summarise();
        if (fault is not null)
        {
            Console.Error.WriteLine($"Fault: {fault}");
        }

        return run.Finish(fault is null);
    }
}
