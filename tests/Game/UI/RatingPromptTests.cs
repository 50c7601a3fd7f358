/*
 * Takes the app-rating prompt past its level threshold and back to the desk, counting open views
 * to tell whether it appeared.
 */
using Bedside.Game;
using Bedside.Playtest;

namespace Bedside.Tests;

public sealed class RatingPromptTests
{
    [Fact]
    public void The_prompt_comes_once_after_enough_levels_and_falls_back_to_the_games_own_view()
    {
        using var views = new ViewsStage();
        views.AtDesk();
        EventManager.DoFireSetAppRatingLevelEvent(5);
        views.Rig.TotalLevels = 4;
        EventManager.DoFireCheckForAppRatingEvent();
        views.Seconds(1);
        Assert.False(AppRatingState.AppRatingShown);
        // The one open view is the menu; four levels fall short of the five just set.
        Assert.Equal(1, views.OpenViews);

        views.Rig.TotalLevels = 5;
        EventManager.DoFireCheckForAppRatingEvent();
        views.Seconds(1);
        Assert.True(AppRatingState.AppRatingShown);
        Assert.Equal(2, views.OpenViews);

        views.Click("No thanks");
        views.Seconds(0.5f);
        // The total is still 5, so only the shown flag holds the prompt back now.
        EventManager.DoFireCheckForAppRatingEvent();
        views.Seconds(1);
        Assert.Equal(1, views.OpenViews);
        Assert.True(views.CanPress("Play"));
    }
}
