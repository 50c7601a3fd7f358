/*
 * Checks the tween helpers for delayed calls and for values that run over time. Runtime is reset
 * before and after each test, and time moves only when a test advances it, so callbacks can be
 * checked just before and just after they are due. Callbacks append to a list, which shows their
 * number and order as well as the last value.
 */
using Bedside.Game;

namespace Bedside.Tests;

/// <summary>The menus and rewards time their moves with these; a call that fires early, late or after its owner has gone shows at once.</summary>
public sealed class TweenExtTests : IDisposable
{
    private readonly SceneObject _owner;

    public TweenExtTests()
    {
        Runtime.Reset();
        _owner = SceneObject.Create("Panel");
    }

    public void Dispose() => Runtime.Reset();

    public static TheoryData<string> Forms => ["float", "float on an object", "vector2", "vector3"];

    [Fact]
    public void ADelayedCallComesOnTimeAndNotAtAllOnceItsOwnersTweensAreKilled()
    {
        var calls = new List<string>();
        _owner.TweenInvoke(0.5f, () => calls.Add("kept"));
        SceneObject.Create("Other").TweenInvoke(0.5f, () => calls.Add("other"));
        var cancelled = SceneObject.Create("Closed");
        cancelled.TweenInvoke(0.5f, () => calls.Add("cancelled"));

        Advance.Seconds(0.4f);
        Assert.Empty(calls);
        // Killed at 0.4 seconds, before the call is due at 0.5; the next advance takes the time to
        // about 0.6.
        Tween.KillAll(cancelled);
        Advance.Seconds(0.2f);

        Assert.Equal(["kept", "other"], calls);
    }

    [Theory]
    [MemberData(nameof(Forms))]
    public void AValueRunsFromItsStartToItsEndInTheTimeGiven(string form)
    {
        var seen = new List<float>();
        var tween = form switch
        {
            "float" => TweenExt.TweenFloat(2, 8, 1, seen.Add),
            "float on an object" => _owner.TweenFloat(2, 8, 1, seen.Add),
            "vector2" => _owner.TweenVector2(new(2, -2), new(8, -8), 1, value => seen.Add(value.X)),
            _ => _owner.TweenVector3(new(2, 0, -2), new(8, 0, -8), 1, value => seen.Add(value.X)),
        };

        Advance.Seconds(0.5f);
        // The band excludes a value that has hardly moved or is nearly there, without demanding
        // the exact midpoint of 5.
        Assert.InRange(seen[^1], 2.5f, 7.5f);
        Assert.True(tween.IsActive);
        Advance.Seconds(0.5f);
        // One step to spare, in case rounding leaves the tween just short of its end.
        Runtime.Step();

        Assert.Equal(8, seen[^1]);
        Assert.False(tween.IsActive);
        // Equal to its own sorted copy, so the value never ran backwards.
        Assert.Equal(seen.Order(), seen);
    }

    [Fact]
    public void AValueWithoutAnOwnerHasOneOfItsOwnThatGoesWhenItEnds()
    {
        TweenExt.TweenFloat(0, 1, 1, _ => { });
        Runtime.Step();
        Assert.NotNull(Scenes.FindObject("Float Tween"));

        Advance.Seconds(1.1f);

        Assert.Null(Scenes.FindObject("Float Tween"));
    }
}
