/*
 * Pays cash into a launched game and checks what RewardLedger makes of each sum, given the reward
 * screen shown last and whether the money was reported as a tick.
 */
using Bedside.Game;
using Bedside.Playtest;

namespace Bedside.Tests;

/// <summary>The campaign's check for rewards paid twice: it must tell a second payment from the earnings' tick.</summary>
public sealed class RewardLedgerTests : IDisposable
{
    private readonly GameWorld _world = new();
    private readonly RewardLedger _ledger = new();

    public RewardLedgerTests()
    {
        _world.Launch();
        _ledger.Listen();
    }

    public void Dispose() => _world.Dispose();

    [Fact]
    public void EachShowingPaysItsRewardOnceAndTicksAreNoRewards()
    {
        Pay(12, tick: true);
        EventManager.DoFireShowViewEvent(Views.LevelComplete, null);
        Pay(150);
        // A second sum on the same screen is no fault as long as it differs from the first.
        Pay(40);
        Pay(12, tick: true);
        EventManager.DoFireShowViewEvent(Views.DayComplete, null);
        Pay(150);
        Assert.Empty(_ledger.Faults);
        // The payments are 150, 40 and 150; the two ticks of 12 are left out. The repeated 150
        // passes because another screen was shown in between.
        Assert.Equal(3, _ledger.Payments);

        Pay(150);
        Assert.Single(_ledger.Faults);
        Assert.Contains("DayComplete paid 150 again", _ledger.Faults[0], StringComparison.Ordinal);
    }

    [Fact]
    public void MoneyWithNoRewardScreenIsAFault()
    {
        Pay(500);
        Assert.Contains("no reward screen", Assert.Single(_ledger.Faults), StringComparison.Ordinal);
    }

    private void Pay(double sum, bool tick = false)
    {
        CurrencyManager.AddCurrency(Currency.Cash, sum);
        if (tick)
        {
            // The tick has to be reported before Settle, which judges the money that came in.
            _ledger.Ticked();
        }

        _ledger.Settle("test");
    }
}
