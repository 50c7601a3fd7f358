/*
 * Checks the cash counter on the level-complete screen, which ticks up to the new balance after
 * Collect is pressed. Each test sets the static ViewsRig.Cash before showing the screen, gives it
 * four seconds to come in, and compares the counter with the balance rounded down.
 */
using Bedside.Game;
using Bedside.Playtest;

namespace Bedside.Tests;

public sealed class CashCounterTests
{
    [Fact]
    public void A_balance_beyond_the_range_of_an_int_is_counted_right()
    {
        using var views = new ViewsStage();
        // An int ends at 2,147,483,647, so five billion comes out wrong if any step of the count
        // narrows to one.
        ViewsRig.Cash = 5_000_000_000;
        views.Rig.Show(Views.LevelComplete);
        views.Seconds(4);
        var counter = Engine.Scenes.FindAll<LevelCompleteRefs>().Single().CashAnimation;
        Assert.Equal(5_000_000_000, counter.ShownAmount);
        views.Click("Collect");
        views.Seconds(3);
        Assert.Equal(Math.Floor(ViewsRig.Cash), counter.ShownAmount);
        Assert.Equal(Utility.ConvertToCurrencyNotation(Math.Floor(ViewsRig.Cash)), counter.CashText.Text);
    }

    [Fact]
    public void The_notes_add_their_shares_and_the_last_update_sets_the_exact_balance()
    {
        using var views = new ViewsStage();
        ViewsRig.Cash = 1_000;
        views.Rig.Show(Views.LevelComplete);
        views.Seconds(4);
        var counter = Engine.Scenes.FindAll<LevelCompleteRefs>().Single().CashAnimation;
        views.Click("Collect");
        // Read straight after the press, so the reward must already be in the balance while the
        // counter is still catching up.
        double target = Math.Floor(ViewsRig.Cash);
        var seen = new List<double>();
        for (int step = 0; step < 120; step++)
        {
            views.Stage.Advance();
            seen.Add(counter.ShownAmount);
        }

        Assert.True(seen.Distinct().Count() > 3, "the counter ticks up as the notes land");
        Assert.All(seen, amount => Assert.InRange(amount, 1_000, target));
        Assert.Equal(target, seen[^1]);
    }
}
