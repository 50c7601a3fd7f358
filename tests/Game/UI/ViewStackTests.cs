/*
 * Runs the screens in a ViewsStage, acts on them by pointer presses, view events or direct calls,
 * and then reads the components found in the scene. Each test makes its own stage and lets
 * simulated time pass where a screen or a slide has to settle before it is pressed or measured.
 * The step bar belongs to no view here, so its test builds one on a separate canvas. Two helpers
 * serve single tests: AssertLineInside measures the bar's line, and Press clicks a settings toggle
 * by its place on screen.
 */
using Bedside.Content;
using Bedside.Game;
using Bedside.Playtest;

namespace Bedside.Tests;

/// <summary>The view stack, the settings' haptic toggle, the step bar and the doctors' cards, on the stand-in hospital.</summary>
public sealed class ViewStackTests
{
    [Fact]
    public void Views_close_from_the_top_and_one_shown_again_comes_to_the_front_as_it_was_left()
    {
        using var views = new ViewsStage();
        Assert.Equal(0, views.OpenViews);
        views.AtDesk();
        // These references are kept while views close, because a closed view is only made inactive
        // and the same object comes back when it is shown again.
        var menu = Engine.Scenes.FindAll<MainMenuController>().Single();
        views.Rig.Show(Views.Settings);
        views.Seconds(0.5f);
        var settings = Engine.Scenes.FindAll<SettingsView>().Single();
        Assert.Equal(2, views.OpenViews);

        // Back: the close button takes only the settings away, and the menu beneath takes presses again.
        views.Click("Close");
        Assert.Equal(1, views.OpenViews);
        Assert.False(settings.Owner.Active);
        Assert.True(menu.Owner.Active);
        Assert.True(views.CanPress("Play"));

        EventManager.DoFireHideViewEvent();
        // Only the menu was open, so this second event meets an empty stack; the count must stay
        // at 0 and no fault may be raised.
        EventManager.DoFireHideViewEvent();
        Assert.Equal(0, views.OpenViews);
        Assert.False(menu.Owner.Active);

        // The settings, made before the level-complete screen, still draw in front of it when shown after it.
        views.Rig.Show(Views.LevelComplete);
        // The text is a mark written while the view is hidden. If showing the settings built a new
        // view from the template, the mark would be gone.
        settings.Owner.Require<SettingsViewRefs>().HeaderText.Text = "kept";
        views.Rig.Show(Views.Settings);
        var complete = Engine.Scenes.FindAll<LevelCompleteController>().Single();
        Assert.Same(settings, Engine.Scenes.FindAll<SettingsView>().Single());
        // Among siblings the later one draws in front, so showing a view again has to move it
        // behind the others in order, not just activate it.
        Assert.True(settings.Owner.SiblingIndex > complete.Owner.SiblingIndex);
        Assert.Equal("kept", settings.Owner.Require<SettingsViewRefs>().HeaderText.Text);
        EventManager.DoFireHideViewEvent();
        Assert.True(complete.Owner.Active);
        Assert.Equal(1, views.OpenViews);
        Assert.Equal(0, Faults.Count);
    }

    [Fact]
    public void The_haptic_toggle_is_saved_and_shown_again_while_music_and_sound_stay_off()
    {
        using var views = new ViewsStage();
        views.AtDesk();
        views.Rig.Show(Views.Settings);
        views.Seconds(0.5f);
        var haptic = Engine.Scenes.FindAll<HapticSlider>().Single();
        var music = Engine.Scenes.FindAll<MusicSlider>().Single();
        Assert.True(haptic.CurrentState);
        // The knob's x position tells the state: 35 is on and -35 is off, compared to one decimal
        // place because it gets there by sliding.
        Assert.Equal(35, haptic.SliderTransform.LocalPosition.X, 1);

        Press(views, haptic);
        Assert.False(VibrationState.GetVibrationState());
        Assert.Equal(-35, haptic.SliderTransform.LocalPosition.X, 1);
        // Music is already off, so the press must change neither its state nor its picture; the
        // sprite is taken beforehand to compare.
        var musicLook = music.SliderBG.Sprite;
        Press(views, music);
        Assert.False(music.CurrentState);
        Assert.Same(musicLook, music.SliderBG.Sprite);

        // Closed and opened again, the toggle reads the saved setting back.
        views.Click("Close");
        views.Rig.Show(Views.Settings);
        views.Seconds(0.5f);
        // Nothing has pressed the toggle since it was reopened, so state, knob and background must
        // all agree with the saved value by themselves.
        Assert.False(haptic.CurrentState);
        Assert.Equal(-35, haptic.SliderTransform.LocalPosition.X, 1);
        Assert.Same(Configs.ViewConfigs.SettingsSliderOffBG, haptic.SliderBG.Sprite);
        Assert.Equal(0, Faults.Count);
    }

    /// <summary>The line behind the cells spans the row less its ends, and never turns inside out under a short row.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void The_step_bar_of_one_or_two_steps_ticks_each_and_keeps_its_line_inside_the_row(int steps)
    {
        using var views = new ViewsStage();
        var canvas = Canvas.ForScreen("Steps");
        canvas.Owner.Holding(StepBar.Create(out var bar, Icons.Tick, Icons.Close));
        // The values alternate, so one step gives [0] and two give [0, 1].
        bar.Initialize([.. Enumerable.Range(0, steps).Select(step => step % 2)]);
        views.Seconds(0.1f);
        Assert.Equal(steps, bar.Tiles.Count);
        // The current step is drawn large and the waiting ones small. With a single step the check
        // on the rest runs over an empty list and passes.
        Assert.Equal(bar.Tiles[0].bigSize, bar.Tiles[0].Rect.Size.X);
        Assert.All(bar.Tiles.Skip(1), cell => Assert.Equal(cell.smallSize, cell.Rect.Size.X));
        AssertLineInside(bar);

        for (int step = 0; step < steps; step++)
        {
            bar.StepComplete();
            views.Seconds(0.6f);
            Assert.True(bar.Tiles[step].isComplete);
            Assert.True(bar.Tiles[step].tick.Owner.Active);
            // A finished cell shrinks back to the small size, which the 0.6 seconds above leave
            // time for. The row's widths have changed by then, so the line is measured again.
            Assert.Equal(bar.Tiles[step].smallSize, bar.Tiles[step].Rect.Size.X, 1);
            AssertLineInside(bar);
        }

        // A step past the last one changes nothing that shows.
        bar.StepComplete();
        views.Seconds(0.1f);
        Assert.All(bar.Tiles, cell => Assert.True(cell.isComplete));
        Assert.Equal(0, Faults.Count);
    }

    /// <summary>A hired doctor earns nothing more, so no card may promise a doubled bonus.</summary>
    [Fact]
    public void No_doctor_card_promises_a_bonus_that_nobody_pays()
    {
        using var views = new ViewsStage();
        // The rooms are unlocked before the menu comes up, so that its cards offer their doctors
        // for hire.
        foreach (var room in Configs.LevelConfigs.DepartmentAssociatedData.Where(room => room.HasDoctor))
        {
            DepartmentUnlockState.SetDepartmentUnLockState(room.Department, true);
        }

        views.AtDesk();
        var cards = Engine.Scenes.FindAll<MainMenuViewRefs>().Single().Doctors.Doctors;
        Assert.All(cards, card =>
        {
            Assert.True(card.Refs.HireButton.Active);
            Assert.Contains(card.Refs.DoctorUnlockRoomName.Text, card.Refs.DoctorUnlockedDetails.Text, StringComparison.Ordinal);
            // Both texts are read whatever the card's state, so the wording for a hired doctor is
            // covered although nobody is hired here.
            foreach (var details in new[] { card.Refs.DoctorUnlockedDetails, card.Refs.DoctorPurchasedDetails })
            {
                Assert.DoesNotContain("2x", details.Text, StringComparison.Ordinal);
                Assert.DoesNotContain("<sprite", details.Text, StringComparison.Ordinal);
            }
        });
    }

    private static void AssertLineInside(LevelProgressHandler bar)
    {
        // The sizes are taken as they stand, so callers let the stage run first. A width of zero
        // passes; a negative one fails.
        float row = bar.progressCellsContainer.Size.X;
        Assert.InRange(bar.line.Size.X, 0, row);
    }

    private static void Press(ViewsStage views, SettingsSlider toggle)
    {
        // The toggle has no label to click by, so the button is found from its background: first
        // among the parents, then on the object itself.
        var track = toggle.SliderBG.Owner.GetInParents<Button>() ?? toggle.SliderBG.Owner.Require<Button>();
        // A button without a place on screen has no centre, and reading the value then throws
        // instead of clicking somewhere else.
        views.Stage.Hand.Click(track.ScreenCenter!.Value);
        views.Seconds(0.5f);
    }
}
