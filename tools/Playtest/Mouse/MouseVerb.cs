using Bedside.Game;

namespace Bedside.Playtest;

/// <summary>
/// The whole loop in the real window, pressed through the display's real pointer: from the consent question and PLAY
/// through levels to COLLECT, a failure and RETRY, a room opening, the day's end with the first upgrade and its tutorial,
/// START DAY, the doctors, Settings and Privacy, the rating prompt, and after a restart half an hour later the offline
/// income. The campaign's player decides from the screen; every press and drag reaches the game only as a pointer event
/// of the display, heard by the window as it hears a mouse. Pictures of the whole screen are taken before each first
/// press of a kind, and the run fails if any part of the loop was never met.
/// </summary>
public static class MouseVerb
{
    private static readonly TimeSpan Away = TimeSpan.FromMinutes(30);

    public static int Run(PlaytestRun run, int levels)
    {
        string shots = run.Options.Shots ?? Path.Combine(run.Folder, "shots");
        Directory.CreateDirectory(shots);
        var clock = new AwayClock();
        var previousClock = Clock.Wall;
        Clock.Wall = clock;
        try
        {
            return Play(run, levels, shots, clock);
        }
        finally
        {
            Clock.Wall = previousClock;
        }
    }

    /// <summary>
    /// Lets the desk's buttons and bars finish flying in, so that a picture of the desk shows it as the player sees it
    /// at rest; the desk is playable, and pictured, a moment before they arrive.
    /// </summary>
    private static void SettleHud(Stage stage) => stage.AdvanceUntil(() => Engine.Scenes.FindAll<MainMenuViewRefs>().All(refs =>
        new[] { refs.CashBarTransform, refs.PlayButtonTransform, refs.UpgradeButtonTransform, refs.DoctorsButtonTransform, refs.DayHudTransform, refs.SettingsButtonTransform }
            .All(element => !Tween.IsTweening(element))), 3 * Clock.StepsPerSecond);

    private static int Play(PlaytestRun run, int levels, string shots, AwayClock clock)
    {
        HashSet<Views> shown = [];
        using var play = LivePlay.Open(run, window: true);
        if (play is null || XDisplay.Find() is not { } display)
        {
            return 1;
        }

        // The absence begins once the game has been quit, which notes the time of leaving.
        bool stepsAway = false;
        Listen(shown);
        play.Game.Launched += () =>
        {
            Listen(shown);
            if (stepsAway)
            {
                clock.StepAway(Away);
                stepsAway = false;
            }
        };
        var (stage, driver, timeline) = (play.Stage, play.Driver, play.Timeline);
        stage.RealPointer = display;
        stage.DrawsEvery = 6;

        int pictures = 0;
        void Picture(string moment)
        {
            stage.Window!.Draw();
            XDisplay.Shot(Path.Combine(shots, $"{++pictures:00}-{moment}.png"));
        }

        Dictionary<string, int> pressed = [];
        driver.Pressing += button =>
        {
            string name = button.Owner.ToString().Contains("Consent/", StringComparison.Ordinal) ? "consent" : button.Owner.Name;
            pressed[name] = pressed.GetValueOrDefault(name) + 1;
            if (pressed[name] <= 2)
            {
                Picture($"before-{name.Replace(' ', '-').ToLowerInvariant()}");
            }
        };
        timeline.Photographer = moment => Picture(moment);
        driver.LosesOnce = MiniGameNames.CrackTheBone;

        bool reached = driver.PlayUntil(() => timeline.LevelsWon >= 1 && driver.AtDesk);
        if (reached && VisitSettings(stage, Picture))
        {
            pressed["Privacy"] = 1;
        }
        else
        {
            reached = false;
        }

        reached = reached && driver.PlayUntil(() => timeline.LevelsWon >= levels && driver.AtDesk);

        // Closed at the desk and opened again half an hour later: the hospital has earned in the meantime.
        int consents = pressed.GetValueOrDefault("consent");
        bool collectedAway = false;
        if (reached)
        {
            SettleHud(stage);
            Picture("before-quitting");
            int collects = Collects(pressed);
            shown.Remove(Views.OfflineEarning);
            stepsAway = true;
            play.Relaunch(quit: true);
            timeline.Restarted(quit: true);
            reached = driver.PlayUntil(() => shown.Contains(Views.OfflineEarning) && Collects(pressed) > collects && driver.AtDesk);
            collectedAway = reached;
            SettleHud(stage);
            Picture("back-after-the-offline-income");
        }

        timeline.Summarise();
        var missing = new (string What, bool Met)[]
        {
            ("a level won and collected", pressed.GetValueOrDefault("Collect") > 0),
            ("a failure and RETRY", pressed.GetValueOrDefault("Retry") > 0),
            ("a room opened", shown.Contains(Views.LevelComplete) && timeline.RoomsOpen.Count > 2),
            ("the day's end", shown.Contains(Views.DayComplete)),
            ("an upgrade bought", timeline.UpgradesBought > 0),
            ("START DAY", pressed.GetValueOrDefault("Start day") > 0),
            ("a doctor hired", timeline.DoctorsHired > 0),
            ("Settings and Privacy answered", pressed.GetValueOrDefault("Privacy") > 0 && consents >= 2),
            ("the rating prompt", shown.Contains(Views.AppRating)),
            ("the offline income collected after a restart", collectedAway),
        }.Where(part => !part.Met).Select(part => part.What).ToList();
        Console.WriteLine($"{display.Events} pointer events sent through the display; {pictures} pictures in {shots}");
        if (missing.Count > 0)
        {
            Console.Error.WriteLine($"Never met: {string.Join(", ", missing)}.");
        }

        if (driver.Fault is { } fault)
        {
            Console.Error.WriteLine($"Fault: {fault}");
        }

        return run.Finish(reached && missing.Count == 0 && driver.Fault is null);
    }

    private static int Collects(Dictionary<string, int> pressed) => pressed.GetValueOrDefault("Plain get") + pressed.GetValueOrDefault("Get");

    private static void Listen(HashSet<Views> shown) => EventManager.OnShowView += (view, _) => shown.Add(view);

    /// <summary>At the desk: the settings corner, then Privacy, whose question the campaign's player answers and closes.</summary>
    private static bool VisitSettings(Stage stage, Action<string> picture)
    {
        foreach (string name in new[] { "Settings", "Privacy" })
        {
            // The menu's buttons fly in for a moment; a player waits for them to settle before aiming.
            stage.Advance(120);
            if (!stage.AdvanceUntil(() => Buttons.Find(name) is not null, 60 * 10))
            {
                Console.Error.WriteLine($"No {name} button came to press.");
                return false;
            }

            stage.Hand.Click(Buttons.Find(name)!.ScreenCenter!.Value);
            stage.AdvanceUntil(() => !stage.Hand.IsBusy, 60);
            stage.Advance(30);
            picture(name.ToLowerInvariant());
        }

        return true;
    }
}
