/*
 * Checks when routines start, resume and end. Each test starts an iterator on the Host component,
 * moves time with Advance.Steps and compares what the iterator noted or counted. Steps last a
 * sixtieth of a second, so the expected step numbers follow from the waits.
 */
namespace Bedside.Tests;

public sealed class RoutineTests : IDisposable
{
    private readonly List<string> _heard = [];
    private readonly Host _host;

    public RoutineTests()
    {
        Runtime.Reset(seed: 1);
        _host = SceneObject.Create("Host").Add<Host>();
    }

    public void Dispose() => Assert.Null(Faults.First);

    [Fact]
    public void ARoutineRunsAtOnceToItsFirstWaitThenResumesOnTime()
    {
        bool open = false;
        IEnumerable<Wait> Script()
        {
            _heard.Add($"begin {Clock.Step}");
            yield return Wait.Step;
            _heard.Add($"next {Clock.Step}");
            yield return Wait.Seconds(0.5f);
            _heard.Add($"half a second {Clock.Step}");
            yield return Wait.Until(() => open);
            _heard.Add($"opened {Clock.Step}");
        }

        var routine = _host.StartRoutine(Script());
        Assert.Equal(["begin 0"], _heard);
        Advance.Steps(40);
        // Set after step 40, so the condition is first found true in step 41. Half a second is 30
        // steps, which puts the line before it at 1 + 30 = 31.
        open = true;
        Advance.Steps(1);

        Assert.Equal(["begin 0", "next 1", "half a second 31", "opened 41"], _heard);
        Assert.True(routine.IsDone);
    }

    [Theory]
    [InlineData("deactivated", false)]
    [InlineData("parent deactivated", false)]
    [InlineData("disabled", true)]
    [InlineData("stopped", false)]
    public void ARoutineEndsWhenItsObjectIsDeactivatedAndNeverComesBack(string how, bool goesOn)
    {
        var parent = SceneObject.Create("Parent");
        _host.Owner.SetParent(parent);
        int resumed = 0;
        IEnumerable<Wait> Forever()
        {
            while (true)
            {
                resumed++;
                yield return Wait.Step;
            }
        }

        var routine = _host.StartRoutine(Forever());
        Advance.Steps(2);
        // Switching on again must not revive an ended routine. For "stopped" it does nothing, as
        // there is no opposite to stopping.
        Action<bool> toggle = how switch
        {
            "deactivated" => on => _host.Owner.Active = on,
            "parent deactivated" => on => parent.Active = on,
            "disabled" => on => _host.Enabled = on,
            _ => on => { if (!on) { _host.StopRoutines(); } }
            ,
        };
        toggle(false);
        Advance.Steps(2);
        toggle(true);
        Advance.Steps(2);

        // One run at the start and two steps make 3. Disabling the component does not stop its
        // routines, so that case gains 2 while disabled and 2 after: 7.
        Assert.Equal(goesOn ? 7 : 3, resumed);
        Assert.Equal(!goesOn, routine.IsDone);
    }

    [Fact]
    public void ARoutineStartedOnAnInactiveObjectNeverRuns()
    {
        _host.Owner.Active = false;
        IEnumerable<Wait> Never()
        {
            _heard.Add("ran");
            yield break;
        }

        // The caller still gets a routine, already done, so code that waits on it does not hang.
        Assert.True(_host.StartRoutine(Never()).IsDone);
        Assert.Empty(_heard);
    }

    private sealed class Host : Component;
}
