using Bedside.Content;
using Bedside.Game;

namespace Bedside.Tests;

/// <summary>A bill of a spill's stack hops off when the machine runs into it, and comes back as it was in a later level.</summary>
public sealed class MopTheFloorCashTests : IDisposable
{
    private readonly GameWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void ABillHitAgainWhileItPunchesEndsHiddenAtItsOwnSizeAndComesBackAsLaid()
    {
        _world.Launch();
        var stack = MopTheFloorCash.Stack();
        stack.Initialize(new Vector3(2, 0, 3));
        var bill = stack.Cash[0];
        var laid = (bill.Owner.LocalPosition, bill.Owner.LocalScale);

        // Hit, and hit again in the middle of the punch, when the bill is bigger than it was.
        bill.CashCollectAnimation();
        _world.Steps(40);
        Assert.NotEqual(Vector3.One, bill.Owner.LocalScale);
        bill.CashCollectAnimation();
        _world.Steps(90);
        Assert.False(bill.Owner.Active);
        Assert.Equal(Vector3.One, bill.Owner.LocalScale);

        stack.Initialize(new Vector3(-4, 0, 1));
        Assert.True(bill.Owner.Active);
        Assert.Equal(laid, (bill.Owner.LocalPosition, bill.Owner.LocalScale));
        Assert.Equal(0, Faults.Count);
    }
}
