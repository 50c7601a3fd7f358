using Bedside.Content;
using Bedside.Game;
using CameraView = Bedside.Game.CameraView;

namespace Bedside.Playtest;

/// <summary>The walk through the screens: each stop sets the stand-in hospital, opens or presses, waits, and pictures.</summary>
public sealed class ScreenTour(Stage stage, PlaytestRun run)
{
    private const int Settle = 150;

    private readonly List<string> _seen = [];
    private ViewsRig _rig = null!;

    public IReadOnlyList<string> Seen => _seen;

    public bool Visit()
    {
        FreshGame.Start(run.Folder);
        stage.AdvanceUntilOpen(ViewsRig.Load());
        stage.Advance(2);
        _rig = ViewsRig.Find();
        ViewsRig.Cash = 1_250;

        // The first day at the desk, then a later one with every button.
        _rig.Show(Views.MainMenu);
        EventManager.DoFireCameraTransitionCompleteEvent(CameraView.Perspective);
        Stop("main-menu-first-day");
        _rig.Show(Views.Settings);
        Stop("settings");
        Press("Close");
        Stop("main-menu-after-settings", 20);

        _rig.CurrentDay = 2;
        _rig.SubLevel = 2;
        _rig.MiniGameLevel = 3;
        _rig.TotalLevels = 12;
        _rig.CurrentLevel = 9;
        _rig.UpgradeLevels[UpgradeType.Staff] = 2;
        EventManager.DoFireMoveMainMenuButtonsEvent(ButtonsMoveType.MoveIn, CameraView.Perspective, false, 0, true);
        ViewsRig.Cash = 4_321;
        Stop("main-menu-later-day", 200);

        // The world view for upgrading, with the not-enough-cash popup, then the doctors.
        Press("Upgrade");
        Stop("world-upgrade-mode", 120);
        ViewsRig.Cash = 20;
        Press("Equipment");
        Stop("world-not-enough-cash", 30);
        ViewsRig.Cash = 4_321;
        Press("Back");
        Stop("back-at-desk", 120);
        Press("Doctors");
        Stop("world-doctors-view", 150);
        Press("See doctors");
        Stop("doctors-panel", 60);
        Press("Close");
        Stop("doctors-panel-closed", 40);
        Press("Continue");
        Stop("back-at-desk-again", 120);

        // A level won, one that opens a room, a VIP level and a failure; each begins with Play, which closes the menu.
        _rig.CurrentLevel = 3;
        Play();
        Stop("level-complete-filling", 90);
        Stop("level-complete", 120);
        Press("Collect");
        Stop("level-complete-collected", 20);
        Stop("level-complete-closed", 160);

        _rig.CurrentLevel = 4;
        _rig.RoomJustOpened = true;
        Play();
        Stop("level-complete-room-full", 240);
        Press("Collect");
        Stop("room-unlocked", 420);
        Press("Get");
        _rig.RoomJustOpened = false;
        Stop("room-unlocked-banner", 100);
        Press("Continue");
        Stop("back-after-unlock", 120);

        // The next patient is a VIP: back at the desk the call comes in place of Play.
        Play();
        stage.Advance(240);
        _rig.AtDesk = Configs.LevelConfigs.DepartmentAssociatedData.First(room => room.IsVip);
        Press("Collect");
        Stop("vip-call", 360);
        Press("Accept");
        stage.Advance(30);
        _rig.VipPlayed = true;
        _rig.Show(Views.LevelComplete);
        Stop("level-complete-vip", 200);
        _rig.VipPlayed = false;
        _rig.AtDesk = _rig.FirstRoom;
        Press("Collect");
        Stop("level-complete-vip-paid", 200);

        Press("Play");
        stage.Advance(30);
        _rig.Show(Views.LevelFail);
        Stop("level-fail", 90);
        Press("Retry");
        Stop("level-fail-retried", 20);

        // The retried level is won and ends the day: the day's screen, the first upgrade with its tutorial, and START DAY.
        _rig.CurrentLevel = 5;
        _rig.Show(Views.LevelComplete);
        stage.Advance(200);
        _rig.DayComplete = true;
        _rig.CurrentDay = 3;
        Press("Collect");
        stage.Advance(100);
        _rig.Show(Views.DayComplete);
        Stop("day-complete-opening", 60);
        Stop("day-complete", 360);
        Press("Get");
        Stop("day-complete-collected", 30);
        Stop("world-end-of-day", 200);
        Press("Staff");
        Stop("world-end-of-day-upgraded", 240);
        Press("Start day");
        _rig.DayComplete = false;
        Stop("new-day", 160);

        // Income while away, and the request for a rating.
        _rig.Show(Views.OfflineEarning);
        Stop("offline-income", 120);
        Stop("offline-income-plain-shown", 240);
        Press("Get");
        Stop("offline-income-paid", 160);
        _rig.Show(Views.AppRating);
        Stop("app-rating");
        Press("No thanks");
        Stop("after-rating", 30);

        EventManager.DoFireApplySplashFadeEvent(Fade.In, () => { });
        Stop("splash", 30);
        EventManager.DoFireApplySplashFadeEvent(Fade.Out, () => { });
        EventManager.DoFireApplyFadeEvent(Fade.In, () => { });
        Stop("fade", 30);
        EventManager.DoFireApplyFadeEvent(Fade.Out, () => { });
        Stop("fade-lifted", 40);
        return Faults.Count == 0;
    }

    /// <summary>Play at the desk; once the menu has gone, the level is won at once.</summary>
    private void Play()
    {
        Press("Play");
        stage.Advance(30);
        _rig.Show(Views.LevelComplete);
    }

    private void Stop(string name, int steps = Settle)
    {
        stage.Advance(steps);
        _seen.Add(name);
        stage.Shot(run.ShotPath($"{_seen.Count:00}-{name}"));
    }

    /// <summary>Clicks the clickable button whose object or caption bears the name, the front-most one if several do.</summary>
    private void Press(string name)
    {
        var button = Buttons.Find(name) ?? throw new InvalidOperationException($"No button \"{name}\" can be pressed now; {EventManager.DoFireGetOpenViewsCountEvent()} views are open and these can: "
                + string.Join(", ", Buttons.Clickable().Select(button => button.Owner.ToString())));
        stage.Hand.Click(button.ScreenCenter!.Value);
        stage.Advance(4);
    }
}
