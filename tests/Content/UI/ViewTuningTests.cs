using Bedside.Content;
using Bedside.Game;

namespace Bedside.Tests;

/// <summary>The values that the screens' timings and the hospital's tables must keep to, or a screen stalls or misleads.</summary>
public sealed class ViewTuningTests
{
    [Fact]
    public void The_timings_leave_room_for_what_they_wait_on()
    {
        var view = ViewTuning.View;

        // The counter's last update must come after the last note lands, or it would end above the balance.
        Assert.True(view.CashAnimationTime > view.CashDisperseTime + 0.8f);
        Assert.True(view.UnlockingProgressScaleLoop >= 1);
        Assert.True(view.DayCompleteScreenOverlapDelay > 0.4f);
        Assert.True(view.LevelCompleteCashIconCount > 0);
        Assert.True(HospitalTuning.Game.OfflineIncomeRewardMultiplier > 1);
    }

    [Fact]
    public void Every_vip_game_has_its_screen_and_no_vip_room_a_doctor()
    {
        var rooms = HospitalTuning.Levels.DepartmentAssociatedData;
        var vipGames = rooms.Where(room => room.IsVip).Select(room => room.AssociatedGame.MiniGame).ToHashSet();
        Assert.Subset(HospitalViewTuning.With(ViewTuning.View).VipLevels.Select(vip => vip.MiniGame).ToHashSet(), vipGames);
        Assert.DoesNotContain(rooms, room => room.IsVip && room.HasDoctor);
        Assert.Equal(9, rooms.Count(room => room.HasDoctor));
        Assert.All(rooms, room => Assert.NotNull(room.DepartmentIcon));
    }

    [Theory]
    [InlineData("metaData")]
    [InlineData("AppleReviewMetaData")]
    public void The_first_day_can_afford_an_upgrade(string file)
    {
        // On the first day's end START DAY waits for a purchase, with no way back: the starting cash must buy one.
        var lines = Pictures.Text($"Core/MetaData/Files/{file}.csv").Split('\n', StringSplitOptions.TrimEntries);
        var firstCosts = lines.Select((line, at) => (line, at))
            .Where(entry => entry.line.EndsWith("UPGRADE DATA]", StringComparison.Ordinal))
            .Select(entry => double.Parse(lines[entry.at + 2].Split(',')[1], System.Globalization.CultureInfo.InvariantCulture))
            .ToList();
        Assert.Equal(3, firstCosts.Count);
        Assert.True(HospitalTuning.Game.InitialCash >= firstCosts.Min() * CoreConfigs.Remote.UpgradesCostMultiplier);
    }
}
