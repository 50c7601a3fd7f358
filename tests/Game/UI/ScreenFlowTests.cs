using Bedside.Game;
using Bedside.Playtest;
using CameraView = Bedside.Game.CameraView;

namespace Bedside.Tests;

public sealed class ScreenFlowTests
{
    [Fact]
    public void After_a_collected_level_the_desk_offers_play_again()
    {
        using var views = new ViewsStage();
        views.AtDesk();
        Assert.True(views.CanPress("Play"));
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
}
