/*
 * Lays out the main menu for days of three to fourteen levels and measures the level dots on
 * screen. Every box is projected through the same Interface.Camera, so their edges can be compared
 * directly.
 */
using Bedside.Game;
using Bedside.Playtest;

namespace Bedside.Tests;

public sealed class DayDotsTests
{
    /// <summary>A long day's dots once ran under the earnings badge; they now close up to stay inside their bar, clear of it.</summary>
    [Theory]
    [InlineData(3)]
    [InlineData(5)]
    [InlineData(7)]
    [InlineData(10)]
    [InlineData(14)]
    public void The_dots_of_any_day_stay_in_their_bar_and_clear_of_the_earnings(int levels)
    {
        using var views = new ViewsStage();
        views.Rig.UpgradeLevels[UpgradeType.Staff] = 2;
        (views.Rig.CurrentDay, views.Rig.DayLevels, views.Rig.SubLevel) = (30, levels, 1);
        views.AtDesk();

        var refs = Engine.Scenes.FindAll<MainMenuViewRefs>().Single();
        var camera = Interface.Camera;
        var bar = refs.SubLevelBg.OnScreen(camera);
        var earnings = refs.CashPerSecond.Owner.Parent!.Require<UiRect>().OnScreen(camera);
        // The earnings must really be showing, or the clearance check below would prove nothing.
        Assert.True(refs.CashWithEarningsPerSecondContainer.ActiveInHierarchy);
        // Being apart along one axis is enough for two boxes to be clear of each other.
        Assert.True(bar.Max.X < earnings.Min.X || bar.Min.Y > earnings.Max.Y, $"the bar {bar} runs under the earnings {earnings}");

        var dots = Engine.Scenes.FindAll<MainMenuController>().Single().SubLevelDots.Select(dot => dot.Owner.Require<UiRect>().OnScreen(camera)).ToList();
        Assert.Equal(levels, dots.Count);
        Assert.All(dots, dot => Assert.True(dot.Min.X >= bar.Min.X && dot.Max.X <= bar.Max.X, $"a dot {dot} sticks out of its bar {bar}"));
        // Neighbours are compared in list order, which must run left to right, with one unit of
        // slack for rounding.
        Assert.All(dots.Zip(dots.Skip(1)), pair => Assert.True(pair.First.Max.X <= pair.Second.Min.X + 1, "two dots overlap"));
    }
}
