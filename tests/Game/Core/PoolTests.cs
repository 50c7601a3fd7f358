/*
 * Exercises object pooling, both through a Pool of tokens directly and through the static
 * PoolManager. The constructor restarts the game statics before it creates any scene object, and
 * Dispose restarts them again. The tests share a shelf, under which the pools put their
 * containers, and a template token that pools copy. Reuse is proved by identity, so the exact
 * sequence of Get, Add and Reset calls in a test decides which instance is expected next.
 */
using Bedside.Game;

namespace Bedside.Tests;

/// <summary>Patients, cash and visitors come back from the pools many times a day: each must be put away where the pool can find it, and handed out once.</summary>
public sealed class PoolTests : IDisposable
{
    private readonly SceneObject _shelf;
    private readonly Token _template;

    public PoolTests()
    {
        GameStatics.Restart();
        _shelf = SceneObject.Create("Shelf");
        _template = SceneObject.Create("Token").Add<Token>();
    }

    public void Dispose()
    {
        GameStatics.Restart();
    }

    [Fact]
    public void AReturnedInstanceRestsInactiveUnderItsContainerWhereItWasLeftAndTheLongestRestedGoesOutFirst()
    {
        var pool = new Pool<Token>(_shelf, _template);
        var (first, second) = (pool.Get(), pool.Get());
        var container = first.Owner.Parent!;
        Assert.Equal(("Token", _shelf), (container.Name, container.Parent));
        Assert.NotSame(_template, first);
        Assert.False(first.Owner.Active);

        // Out in the world: placed elsewhere, shown, marked.
        var ward = SceneObject.Create("Ward");
        ward.Position = new(5, 0, 2);
        first.Owner.SetParent(ward, keepWorldPose: false);
        first.Owner.LocalPosition = new(1, 0, 0);
        first.Owner.Active = true;

        pool.Add(second);
        pool.Add(first);
        // Returned twice on purpose: if the repeat were queued, the third Get below would hand out
        // first a second time.
        pool.Add(first);

        Assert.Equal((false, container), (first.Owner.Active, first.Owner.Parent));
        // The ward at (5, 0, 2) plus the local offset (1, 0, 0): the return changes the parent but
        // keeps the world pose.
        Assert.Equal(new Vector3(6, 0, 2), first.Owner.Position);
        Assert.Same(second, pool.Get());
        Assert.Same(first, pool.Get());
        Assert.DoesNotContain(pool.Get(), new[] { first, second });
    }

    [Fact]
    public void ResetTakesBackWhatIsOutInTheOrderItWentAndAnInstanceThatWentWithItsSceneIsNotHandedOutAgain()
    {
        var pool = new Pool<Token>(_shelf, _template);
        Token[] handedOut = [pool.Get(), pool.Get(), pool.Get()];
        foreach (var token in handedOut)
        {
            token.Owner.Active = true;
        }

        pool.Reset();
        Assert.Equal(handedOut, [pool.Get(), pool.Get(), pool.Get()]);

        handedOut[0].Owner.Destroy();
        // The step separates Destroy from Reset, so the pool meets a token that has already gone
        // and must skip it.
        Runtime.Step();
        pool.Reset();
        Assert.Equal(handedOut[1..], [pool.Get(), pool.Get()]);
        var fresh = pool.Get();
        Assert.False(fresh.IsGone);
        Assert.DoesNotContain(fresh, handedOut);
    }

    [Fact]
    public void TheSharedPoolsKeepTheirFirstTemplateAndAnAdoptedObjectJoinsACopyOfItself()
    {
        SceneObject.Create("Pools").Add(new PoolManager { PoolContainer = _shelf });
        var other = SceneObject.Create("Other").Add<Token>();
        // Copies of _template carry Mark 0, so a 7 further down proves that the instance was
        // copied from this object.
        other.Mark = 7;

        PoolManager.AddToPool(Pool.Cash, other);
        // The pool already exists with other as its template, so the _template passed here has no
        // effect.
        var taken = new[] { PoolManager.GetFromPool(Pool.Cash, _template), PoolManager.GetFromPool(Pool.Cash, _template) };
        Assert.Contains(other, taken);
        Assert.All(taken, token => Assert.Equal(7, token.Mark));
        Assert.Equal(7, PoolManager.GetFromPool(Pool.Cash, _template).Mark);
        Assert.Equal(_shelf, other.Owner.Parent!.Parent);

        Assert.Throws<InvalidCastException>(() => PoolManager.GetFromPool(Pool.Cash, SceneObject.Create("Coin").Add<Coin>()));

        PoolManager.DestroyPool(Pool.Cash);
        Runtime.Step();
        Assert.True(other.IsGone);
        Assert.Empty(_shelf.Children);
    }

    private sealed class Token : Component
    {
        public int Mark;
    }

    private sealed class Coin : Component;
}
