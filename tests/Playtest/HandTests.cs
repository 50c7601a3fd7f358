using Bedside.Playtest;

namespace Bedside.Tests;

/// <summary>The automatic player's pointer: a click must be one a button takes, whatever the hand did before it.</summary>
public sealed class HandTests
{
    private static readonly Vector2 Button = new(300, 200);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AClickPressesOnTheButtonEvenWhenAHoldWasLeftOn(bool heldBefore)
    {
        var hand = new Hand();
        hand.MoveTo(new Vector2(540, 860), 1).Hold(1, down: heldBefore);
        Feed(hand);

        hand.Click(Button);
        var moments = Feed(hand);

        // The press begins at the button, from a released button, and is let go there.
        int press = moments.FindIndex(moment => moment.Down);
        Assert.Equal(Button, moments[press].At);
        Assert.False(press > 0 ? moments[press - 1].Down : heldBefore);
        Assert.Equal((Button, false), moments[^1]);
        Assert.Equal(heldBefore ? 4 : 3, moments.Count);
    }

    private static List<(Vector2 At, bool Down)> Feed(Hand hand)
    {
        var moments = new List<(Vector2, bool)>();
        while (hand.IsBusy)
        {
            hand.Feed();
            moments.Add((hand.Position, hand.IsDown));
        }

        return moments;
    }
}
