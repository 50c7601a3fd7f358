using Bedside.Game;

namespace Bedside.Tests;

/// <summary>The time away after a run that was cut off, for a player past the first day.</summary>
public sealed class AwayTimeTests : IDisposable
{
    private readonly GameWorld _world = new(hospital: true);
    private readonly RunClock _clock = new();
    private readonly List<Views> _shown = [];

    public AwayTimeTests()
    {
        Clock.Wall = _clock;
        DatabaseManager.SetInt("CurrentDay", 1);
        Preferences.Save();
    }

    public void Dispose()
    {
        Clock.Wall = TimeProvider.System;
        _world.Dispose();
    }

    /// <summary>Three minutes of play and then a crash, half a minute before the next start: that start offers nothing.</summary>
    [Fact]
    public void PlayTimeIsNotPaidAgainAsTimeAwayAfterACrash()
    {
        Launch();
        _world.Seconds(180);
        Assert.DoesNotContain(Views.OfflineEarning, _shown);

        // No quit notice: the process simply ends, and the save holds what had been written by then.
        Preferences.Save();
        _clock.Restart(away: 30);
        Launch();
        _world.Seconds(3);

        Assert.DoesNotContain(Views.OfflineEarning, _shown);
        Assert.Equal(0, Faults.Count);
    }

    [Fact]
    public void TenMinutesAwayAreOfferedOnce()
    {
        Launch();
        _world.Seconds(5);
        Runtime.Quit();
        _clock.Restart(away: 600);
        Launch();
        _world.Seconds(3);

        Assert.Single(_shown, view => view == Views.OfflineEarning);
        // Paid for the time away and the start-up after it, a second or two.
        double perSecondAway = Configs.GameConfigs.OfflineIncomeMultiplier * EventManager.DoFireGetEarningsPerSecondEvent();
        Assert.InRange(EventManager.DoFireGetOfflineIncomeRewardEvent() / perSecondAway, 600, 603);
    }

    private void Launch()
    {
        _world.Start();
        _shown.Clear();
        EventManager.OnShowView += (view, _) => _shown.Add(view);
        _world.Launch();
    }

    /// <summary>A wall clock that runs with game time and jumps over the time between two runs.</summary>
    private sealed class RunClock : TimeProvider
    {
        private DateTimeOffset _runStart = new(2026, 3, 1, 9, 0, 0, TimeSpan.Zero);

        public override DateTimeOffset GetUtcNow() => _runStart + TimeSpan.FromSeconds(Clock.Time);

        public void Restart(float away) => _runStart = GetUtcNow() + TimeSpan.FromSeconds(away);
    }
}
