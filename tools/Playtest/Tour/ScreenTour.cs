using Bedside.Game;

namespace Bedside.Playtest;

/// <summary>
/// The walk through the screens over the live hospital, as a player meets them: each stop launches the game on a save that
/// a returning player would have left, plays its levels through the automatic players, and presses the rest through the
/// pointer. Every payment on the way is checked against the reward screens shown.
/// </summary>
public sealed class ScreenTour(Stage stage, PlaytestRun run)
{
    private const int Settle = 150;

    /// <summary>The video card counts down from three seconds, and then closes.</summary>
    private const int VideoSteps = 200;

    /// <summary>Longer than any screen takes to bring in its buttons.</summary>
    private const int MostWait = 60 * 20;

    private readonly List<string> _seen = [];
    private readonly HospitalTour _live = new(stage, run, prefix: "screens-");
    private readonly HashSet<string> _moments = [];
    private Timeline _timeline = null!;
    private RewardLedger? _ledger;
    private CampaignDriver _driver = null!;

    public IReadOnlyList<string> Seen => _seen;

    public bool Visit()
    {
        bool reached = FirstDay();
        _live.Learn();
        return reached & LaterDay() & RoomOpens() & VipCall() & FailureAndRating() & DayEnd() & OfflineIncome() && Faults.Count == 0;
    }

    /// <summary>A new player: the splash, the first desk, the settings, and the first level won and collected.</summary>
    private bool FirstDay()
    {
        bool splashSeen = false;
        if (!Launch("first-day", () => { }, loading: () =>
        {
            if (!splashSeen && Engine.Scenes.FindAll<FadeRefs>().FirstOrDefault() is { SplashObj.ActiveInHierarchy: true })
            {
                splashSeen = true;
                Stop("splash", 0);
            }
        }))
        {
            return false;
        }

        Stop("main-menu-first-day");
        if (!Press("Settings"))
        {
            return false;
        }

        Stop("settings", 40);
        if (!Press("Close"))
        {
            return false;
        }

        Stop("main-menu-after-settings", 40);

        // The fade that covers the flight into the room, then the level and its reward.
        return Play(until: Showing("Collect"), fade: "fade")
            && Collected("level-complete", lastStop: "level-complete-closed");
    }

    /// <summary>A later day with every button of the hub: the upgrades, the popup of a player short of cash, and the doctors.</summary>
    private bool LaterDay()
    {
        if (!Launch("later-day", () =>
        {
            // One level past a VIP's slot, so that an ordinary patient waits at the desk and the hub's buttons are in.
            _live.PlayerAt(levels: 14, day: 4, passed: 15, subLevel: 2);
            DatabaseManager.SetBool(UpgradesTutorialView._tutorialKey, true);
            UpgradeState.SetUpgradeState(UpgradeType.Staff, 2);
            DatabaseManager.SetDouble(nameof(Currency.Cash), 20);
            AppRatingState.AppRatingShown = true;
        }))
        {
            return false;
        }

        if (!Wait(Showing("Doctors")))
        {
            return false;
        }

        Stop("main-menu-later-day", 60);
        bool pressed = Press("Upgrade");
        Stop("world-upgrade-mode", 120);
        pressed = pressed && Press("Equipment");
        Stop("world-not-enough-cash", 30);
        pressed = pressed && Press("Back");
        Stop("back-at-desk", 120);
        pressed = pressed && Press("Doctors");
        Stop("world-doctors-view", 150);
        pressed = pressed && Press("See doctors");
        Stop("doctors-panel", 60);
        pressed = pressed && Press("Hire") && Video("doctor-hire-video");
        Stop("doctor-hired", 40);
        pressed = pressed && Press("Doctors board/Close");
        Stop("doctors-panel-closed", 40);
        pressed = pressed && Press("Continue");
        Stop("back-at-desk-again", 120);
        return pressed;
    }

    /// <summary>One level short of a room: the bar fills to the full, the room is shown and taken, and its banner flies in.</summary>
    private bool RoomOpens()
    {
        int threshold = _live.Threshold(Department.Room5);
        if (!Launch("room-opens", () =>
        {
            _live.PlayerAt(levels: threshold - 1, day: 3, passed: threshold + 1);
            AppRatingState.AppRatingShown = true;
        }))
        {
            return false;
        }

        if (!Play(until: Showing("Collect")))
        {
            return false;
        }

        Stop("level-complete-room-filling", 60);
        Stop("level-complete-room-full", 180);
        if (!Press("Collect") || !Wait(Showing("Get")))
        {
            return false;
        }

        Stop("room-unlocked", 60);
        Stop("room-unlocked-buttons", 210);
        if (!Press("Get"))
        {
            return false;
        }

        Stop("room-unlocked-banner", 40);
        Stop("room-unlocked-banner-in", 100);
        bool back = Wait(Showing("Continue")) && Press("Continue");
        Stop("back-after-unlock", 150);
        return back;
    }

    /// <summary>The patient at the desk is a VIP: the call comes in place of Play, and the level pays the bonus.</summary>
    private bool VipCall()
    {
        // Every fifth place is a VIP's; the first patient stands in the place after the levels passed.
        if (!Launch("vip", () =>
        {
            _live.PlayerAt(levels: 80, day: 20, passed: 104);
            AppRatingState.AppRatingShown = true;
        }))
        {
            return false;
        }

        if (!Wait(Showing("Accept")))
        {
            return false;
        }

        Stop("vip-call", 60);
        Stop("vip-call-ringing", 150);
        return Play(until: Showing("Collect"), button: "Accept")
            && Collected("level-complete-vip", lastStop: "level-complete-vip-back");
    }

    /// <summary>A bone set wrong: the failure and RETRY; the level won on the second try brings the request for a rating.</summary>
    private bool FailureAndRating()
    {
        const string game = MiniGameNames.CrackTheBone;
        if (!Launch("failure", () => DeskSave.Bring(game, 1)))
        {
            return false;
        }

        // Every patient of this save brings the bone game; the player loses its first level on purpose.
        (_driver.OnlyGame, _driver.LosesOnce) = (game, game);
        if (!Drive(Showing("Retry")))
        {
            return false;
        }

        Stop("level-fail", 40);

        // The player presses RETRY itself, once it has read the card, so that it plays the level afresh.
        if (!Drive(() => Find("Retry") is null))
        {
            return false;
        }

        Stop("level-fail-retried", 20);
        if (!Drive(Showing("No thanks")))
        {
            return false;
        }

        Stop("app-rating", 60);
        if (!Press("No thanks"))
        {
            return false;
        }

        Stop("after-rating", 30);
        return Collected("level-complete-after-rating", lastStop: "back-after-rating");
    }

    /// <summary>The first day's last level: the day's screen, the first upgrade with its tutorial, and START DAY.</summary>
    private bool DayEnd()
    {
        int levels = _live.Days[0].Levels;
        if (!Launch("day-end", () =>
        {
            HospitalSaves.Progress(levels - 1, day: 0);
            DatabaseManager.SetInt(DayProgressController.SubLevelKey, levels - 1);
            AppRatingState.AppRatingShown = true;
        }))
        {
            return false;
        }

        if (!Play(until: Showing("Collect")))
        {
            return false;
        }

        Stop("level-complete-last-of-day", 120);
        if (!Press("Collect") || !Wait(() => Find("Day complete/Skip") is not null || Find("Room unlocked/Get") is not null))
        {
            return false;
        }

        // The first day's last level also opens a room: it is taken, and the day's screen follows its opening.
        if (Find("Room unlocked/Get") is not null)
        {
            Stop("room-unlocked-at-day-end", 30);
            if (!Press("Room unlocked/Get") || !Wait(Showing("Day complete/Skip")))
            {
                return false;
            }
        }

        Stop("day-complete-opening", 20);
        Stop("day-complete", 300);
        if (!Press("Day complete/Get") || !Video("day-complete-video"))
        {
            return false;
        }

        Stop("day-complete-collected", 30);
        Stop("world-end-of-day", 200);
        var card = Wait(() => Enum.GetNames<UpgradeType>().Any(track => Buttons.Find(track) is not null))
            ? Enum.GetNames<UpgradeType>().First(track => Buttons.Find(track) is not null)
            : null;
        if (card is null || !Press(card))
        {
            Console.Error.WriteLine("day-end: no upgrade card to buy at the day's end.");
            return false;
        }

        Stop("world-end-of-day-upgraded", 240);
        if (!Wait(Showing("Start day")) || !Press("Start day"))
        {
            return false;
        }

        Stop("new-day", 160);
        return true;
    }

    /// <summary>A player back after three hours away: the offline income, its plain button, and the payment.</summary>
    private bool OfflineIncome()
    {
        if (!Launch("offline", () =>
        {
            _live.PlayerAt(levels: 20, day: 5, passed: 22);
            DatabaseManager.SetBool(UpgradesTutorialView._tutorialKey, true);
            foreach (var track in Enum.GetValues<UpgradeType>())
            {
                UpgradeState.SetUpgradeState(track, 3);
            }

            DatabaseManager.SetTime("AwayTime", Clock.UtcNow - TimeSpan.FromHours(3));
            AppRatingState.AppRatingShown = true;
        }))
        {
            return false;
        }

        if (!Wait(Showing("Offline earning/Get")))
        {
            return false;
        }

        Stop("offline-income", 60);
        Stop("offline-income-plain-shown", 300);
        if (!Press("Offline earning/Get") || !Video("offline-income-video"))
        {
            return false;
        }

        Stop("offline-income-paid", 160);
        return true;
    }

    /// <summary>Starts the game on a prepared save, with a fresh player and ledger for it.</summary>
    private bool Launch(string name, Action prepare, Action? loading = null)
    {
        stage.Hand.Cancel();
        if (!_live.Launch("screens-" + name, prepare, loading: loading))
        {
            return false;
        }

        _timeline = new Timeline();
        _ledger = new RewardLedger();
        _ledger.Listen();
        foreach (var earnings in Engine.Scenes.FindAll<EarningsController>())
        {
            earnings.Ticked += _ledger.Ticked;
        }

        _timeline.Begin();
        _driver = new CampaignDriver(stage, _timeline, _ledger) { VisitsUpgrades = false, DoctorsEvery = int.MaxValue };
        _driver.Relaunched();
        _moments.Clear();
        return true;
    }

    /// <summary>Presses Play (or the call's Accept) and lets the automatic player win the level, until the screen asked for.</summary>
    private bool Play(Func<bool> until, string? button = null, string? fade = null)
    {
        if (!Wait(button is null ? () => Find("Play") is not null || Find("Accept") is not null : Showing(button)))
        {
            return false;
        }

        // The menu's buttons come in one after another; a player presses once they are all there.
        Advance(60);
        if (!Press(button ?? (Find("Play") is not null ? "Play" : "Accept")))
        {
            return false;
        }

        return Drive(() =>
        {
            if (fade is not null && !_moments.Contains(fade) && Engine.Scenes.FindAll<FadeRefs>().FirstOrDefault() is { } cover
                && cover.FadingObj.ActiveInHierarchy && cover.FadeCanvasGroup.Alpha > 0.5f)
            {
                _moments.Add(fade);
                Stop(fade, 0);
            }

            return until();
        });
    }

    private bool Drive(Func<bool> until)
    {
        if (_driver.PlayUntil(until))
        {
            return true;
        }

        Console.Error.WriteLine($"{_seen.LastOrDefault()}: {_driver.Fault}");
        return false;
    }

    /// <summary>The level-complete screen as it fills, then COLLECT and the way back to the desk.</summary>
    private bool Collected(string name, string lastStop)
    {
        Stop(name + "-opening", 30);
        Stop(name, 150);
        if (!Press("Collect"))
        {
            return false;
        }

        Stop(name + "-collected", 20);
        bool back = Wait(() => Find("Play") is not null || Find("Accept") is not null);
        Stop(lastStop, 60);
        return back;
    }

    /// <summary>If the press opened a rewarded video, watches it to its end.</summary>
    private bool Video(string name)
    {
        if (!Wait(() => VideoClose() is not null, 30, quiet: true))
        {
            return true;
        }

        // The card closes itself once it has played to its end; closing it sooner would forfeit the reward.
        Stop(name, 60);
        if (!Wait(() => VideoClose() is null, VideoSteps))
        {
            return false;
        }

        Advance(10);
        return true;
    }

    private static Button? VideoClose() => Buttons.Clickable().LastOrDefault(button => button.Owner.ToString().Contains("Rewarded video/", StringComparison.Ordinal));

    private static Func<bool> Showing(string name) => () => Find(name) is not null;

    /// <summary>The front-most clickable button that bears the name; "Screen/Name" looks only inside that screen.</summary>
    private static Button? Find(string name)
    {
        int cut = name.LastIndexOf('/');
        if (cut < 0)
        {
            return Buttons.Find(name);
        }

        string inside = name[..(cut + 1)];
        string own = name[(cut + 1)..];
        return Buttons.Clickable().LastOrDefault(button => Buttons.Bears(button, own) && button.Owner.ToString().Contains(inside, StringComparison.Ordinal));
    }

    private bool Wait(Func<bool> done, int mostSteps = MostWait, bool quiet = false)
    {
        for (int step = 0; step < mostSteps; step++)
        {
            if (done())
            {
                return true;
            }

            Advance(1);
        }

        if (quiet)
        {
            return false;
        }

        Console.Error.WriteLine($"after {_seen.LastOrDefault()}: what was waited for never came; pressable: "
            + string.Join(", ", Buttons.Clickable().Select(button => button.Owner.ToString())));
        return false;
    }

    /// <summary>Steps the game, checking each payment against the screens shown.</summary>
    private void Advance(int steps)
    {
        for (int step = 0; step < steps; step++)
        {
            stage.Advance();
            _ledger?.Settle(_seen.LastOrDefault() ?? "start");
        }
    }

    private void Stop(string name, int steps = Settle)
    {
        Advance(steps);

        _seen.Add(name);
        stage.Shot(run.ShotPath($"{_seen.Count:00}-{name}"));
    }

    /// <summary>Clicks the front-most clickable button whose object or caption bears the name, once it is there.</summary>
    private bool Press(string name)
    {
        if (!Wait(Showing(name)))
        {
            return false;
        }

        stage.Hand.Click(Find(name)!.ScreenCenter!.Value);
        Advance(4);
        if (_ledger?.Faults.Count > 0)
        {
            Console.Error.WriteLine(_ledger!.Faults[0]);
            return false;
        }

        return true;
    }
}
