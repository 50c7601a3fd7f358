using Bedside.Game;
using Bedside.Playtest;
using CameraView = Bedside.Game.CameraView;

namespace Bedside.Tests;

/// <summary>The screens pressed through the pointer on the stand-in hospital, double clicks above all.</summary>
public sealed class ScreenFlowTests
{
    [Fact]
    public void After_a_collected_level_the_desk_offers_play_again()
    {
        using var views = new ViewsStage();
        views.AtDesk();
        views.Click("Play");
        views.Seconds(0.5f);
        Assert.Equal(0, views.OpenViews);
        views.Rig.Show(Views.LevelComplete);
        views.Seconds(4);
        views.Click("Collect");
        views.Seconds(4);
        Assert.Equal(1, views.OpenViews);
        Assert.True(views.CanPress("Play"));
        Assert.Equal(0, Faults.Count);
    }

    [Fact]
    public void A_double_click_on_collect_pays_once_and_goes_back_once()
    {
        using var views = new ViewsStage();
        ViewsRig.Cash = 100;
        views.Rig.Show(Views.LevelComplete);
        views.Seconds(4);
        var screen = Engine.Scenes.FindAll<LevelCompleteController>().Single();
        views.DoubleClick("Collect");
        views.Seconds(4);
        Assert.Equal(100 + screen.Reward, ViewsRig.Cash, 3);
        Assert.Single(views.Rig.Raised, line => line == "LoadWorldView");
        Assert.Equal(1, views.OpenViews);
        Assert.Equal(0, Faults.Count);
    }

    /// <summary>
    /// The screen's two button labels once read as the word and a stray grey copy of it beneath the button. Now the second
    /// lies exactly under the first while both say COLLECT, and it is out of sight when the button says CONTINUE.
    /// </summary>
    [Theory]
    [InlineData(true, "COLLECT")]
    [InlineData(false, "CONTINUE")]
    public void The_collect_button_reads_as_one_word(bool unlockAdvert, string word)
    {
        using var views = new ViewsStage();
        Configs.RemoteAppConfigs.DepartmentUnlockAdState = unlockAdvert;
        views.Rig.Show(Views.LevelComplete);
        views.Seconds(4);
        var refs = Engine.Scenes.FindAll<LevelCompleteController>().Single()._viewRefs;
        Assert.Equal(word, refs.CollectButtonText.Text);
        Assert.True(refs.CollectButtonText.Owner.ActiveInHierarchy);
        var underlay = refs.NextButtonText;
        Assert.Equal(unlockAdvert, underlay.Owner.ActiveInHierarchy);
        if (unlockAdvert)
        {
            Assert.Equal(word, underlay.Text);
            Assert.True(underlay.Alpha > 0.4f, "the lower label has faded in");
            Assert.True(Vector3.Distance(underlay.Owner.Position, refs.CollectButtonText.Owner.Position) < 0.001f, "the two labels lie on one place");
            Assert.Equal(refs.CollectButtonText.FontSize, underlay.FontSize);
        }

        Assert.Equal(0, Faults.Count);
    }

    [Theory]
    [InlineData("Get", "Skip")]
    [InlineData("Skip", "Get")]
    public void The_day_complete_screen_settles_on_the_first_press_of_either_button(string pressed, string other)
    {
        using var views = new ViewsStage();
        views.AtDesk();
        ViewsRig.Cash = 100;
        views.EndTheDay();
        var screen = Engine.Scenes.FindAll<DayCompleteController>().Single();
        Assert.True(views.CanPress(pressed) && views.CanPress(other));

        // A double click pays at most once, closes the day's screen alone, and leaves the other button dead.
        views.DoubleClick(pressed);
        Assert.False(views.CanPress(other));
        views.Seconds(3);
        Assert.Equal(pressed == "Get" ? 100 + screen.Reward : 100, ViewsRig.Cash, 3);
        Assert.Equal(1, views.OpenViews);
        Assert.Equal(0, Faults.Count);
    }

    [Theory]
    [InlineData("Get", 3.0)]
    [InlineData("Plain get", 1.0)]
    public void Offline_income_pays_once_by_the_button_pressed(string button, double multiple)
    {
        using var views = new ViewsStage();
        views.AtDesk();
        ViewsRig.Cash = 100;
        views.Rig.OfflineReward = 1_000;
        views.Rig.Show(Views.OfflineEarning);
        views.Seconds(5.5f);
        views.DoubleClick(button);
        views.Seconds(0.2f);
        Assert.False(views.CanPress("Get") || views.CanPress("Plain get"));
        views.Seconds(3);
        Assert.Equal(100 + 1_000 * multiple, ViewsRig.Cash, 3);
        Assert.Equal(1, views.OpenViews);
    }

    /// <summary>
    /// The main button once took presses while still below the screen, and a press there stopped the whole opening: the rays and
    /// glow stayed half-grown until the screen closed. Now it waits for its move-in, and the earliest press leaves the rest drawn.
    /// </summary>
    [Fact]
    public void A_press_on_the_offline_screen_as_its_button_comes_in_leaves_it_fully_drawn()
    {
        using var views = new ViewsStage();
        views.AtDesk();
        views.Rig.OfflineReward = 1_000;
        views.Rig.Show(Views.OfflineEarning);
        var refs = Engine.Scenes.FindAll<OfflineEarningsView>().Single()._viewRefs;
        views.Seconds(0.5f);
        Assert.False(views.CanPress("Get"));
        views.Seconds(0.37f);
        views.Click("Get");
        views.Seconds(0.6f);
        Assert.Equal(1, refs.GlowAndParticles.LocalScale.X, 3);
        Assert.Equal(1, refs.UiContainer.LocalScale.X, 3);
        Assert.Equal(0, Faults.Count);
    }

    [Fact]
    public void The_plain_offline_button_takes_no_press_before_it_starts_to_show()
    {
        using var views = new ViewsStage();
        views.AtDesk();
        views.Rig.Show(Views.OfflineEarning);
        views.Seconds(2);
        Assert.False(views.CanPress("Plain get"));
        Assert.True(views.CanPress("Get"));
        views.Seconds(2.2f);
        Assert.True(views.CanPress("Plain get"));
    }

    [Fact]
    public void Leaving_buttons_take_no_second_press()
    {
        using var views = new ViewsStage();
        views.Rig.CurrentDay = 2;
        views.Rig.MiniGameLevel = 1;
        views.Rig.TotalLevels = 10;
        views.AtDesk();
        views.Seconds(2);

        // Skip twice in a row skips one patient.
        views.DoubleClick("Skip");
        Assert.Single(views.Rig.Raised, line => line == "SkipGame");
        views.Seconds(3);

        // Play and then, before the menu has gone, Upgrade: the level starts and the world view is not asked for.
        views.Click("Play", stepsAfter: 0);
        Assert.False(views.CanPress("Upgrade") || views.CanPress("Settings") || views.CanPress("Doctors"));
        views.Seconds(1);
        Assert.Single(views.Rig.Raised, line => line == "PreLoadGame");
        Assert.DoesNotContain("SwitchCameraPerspective Orthographic", views.Rig.Raised);
        Assert.Equal(0, Faults.Count);
    }

    [Fact]
    public void Upgrade_cards_take_no_press_while_they_slide_away()
    {
        using var views = new ViewsStage();
        views.Rig.CurrentDay = 2;
        views.AtDesk();
        ViewsRig.Cash = 10_000;
        views.Click("Upgrade");
        views.Seconds(1.5f);
        views.Click("Back", stepsAfter: 0);
        Assert.False(views.CanPress("Staff"));
        views.Seconds(2);
        Assert.Equal(0, views.Rig.UpgradeLevels[UpgradeType.Staff]);
    }

    [Fact]
    public void Going_back_to_the_desk_calls_off_the_doctors_reveal()
    {
        using var views = new ViewsStage();
        views.Rig.CurrentDay = 2;
        views.AtDesk();
        views.Click("Doctors");
        views.Seconds(0.6f);
        views.Click("Continue");
        views.Seconds(2);
        var menu = Engine.Scenes.FindAll<MainMenuViewRefs>().Single();
        Assert.False(menu.DoctorsViewContainer.Active);
        Assert.True(views.CanPress("Play"));
    }

    [Fact]
    public void Leaving_the_doctors_in_their_entrance_leaves_them_their_size()
    {
        using var views = new ViewsStage();
        views.Rig.CurrentDay = 2;
        views.AtDesk();
        var menu = Engine.Scenes.FindAll<MainMenuViewRefs>().Single();

        // Back to the desk while the doctors' view is still swelling in: it once kept its swell, grew with every visit
        // and came to cover the way back.
        for (int visit = 0; visit < 4; visit++)
        {
            views.Click("Doctors");
            views.Seconds(1.2f);
            views.Click("Continue");
            views.Seconds(2.5f);
        }

        views.Click("Doctors");
        views.Seconds(2.5f);
        Assert.Equal(Vector3.One, menu.DoctorsViewContainer.LocalScale);
        Assert.True(views.CanPress("Continue"));
        Assert.Equal(0, Faults.Count);
    }

    [Fact]
    public void Doctors_after_start_day_opens_the_back_mode()
    {
        using var views = new ViewsStage();
        views.Rig.CurrentDay = 2;
        Bedside.Game.DatabaseManager.SetBool("UpgradesTutorial", true);
        views.AtDesk();
        views.Rig.DayComplete = true;
        EventManager.DoFireMoveMainMenuButtonsEvent(ButtonsMoveType.MoveIn, CameraView.Orthographic, false, 0.5f, false);
        views.Seconds(3);
        Assert.True(views.CanPress("Start day"));
        views.Click("Start day");
        views.Seconds(2);

        // The day's end stays on the books until the next Play; the menu has answered it already.
        views.Click("Doctors");
        views.Seconds(2.5f);
        Assert.True(views.CanPress("Continue"));
        Assert.False(views.CanPress("Start day"));
    }

    [Fact]
    public void The_day_screen_takes_the_camera_lock_again_after_the_camera_settles()
    {
        using var views = new ViewsStage();
        views.AtDesk();
        views.Rig.Show(Views.DayComplete);
        views.Seconds(3);
        int arrival = views.Rig.Raised.LastIndexOf("SwitchCameraPerspective Orthographic");
        Assert.True(arrival >= 0);
        Assert.Equal("SetCameraInput Transitioning", views.Rig.Raised[^1]);
    }

    [Fact]
    public void The_first_end_of_day_shows_start_day_only_after_the_first_upgrade()
    {
        using var views = new ViewsStage();
        views.AtDesk();
        ViewsRig.Cash = 1_000;
        views.Rig.DayComplete = true;
        EventManager.DoFireMoveMainMenuButtonsEvent(ButtonsMoveType.MoveIn, CameraView.Orthographic, false, 0.5f, false);
        views.Seconds(3);
        Assert.False(views.CanPress("Start day"));
        Assert.False(views.CanPress("Doctors"));
        views.Click("PatientCapacity");
        views.Seconds(4);
        Assert.True(views.CanPress("Start day"));
        Assert.True(Bedside.Game.DatabaseManager.GetBool("UpgradesTutorial", false));
    }
}
