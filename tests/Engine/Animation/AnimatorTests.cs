/*
 * Checks how an Animator chooses states, blends them and keeps its parameters. The constructor
 * resets the runtime and builds a person with an arm, animated by two layers: the first moves the
 * person, the second scales the arm. The tests set parameters, let time run with Advance.Seconds
 * and read the pose and state names. Two of them replace the graph with one of their own. Dispose
 * fails a test if a fault was recorded during it.
 */
namespace Bedside.Tests;

public sealed class AnimatorTests : IDisposable
{
    private readonly SceneObject _person;
    private readonly SceneObject _arm;
    private int _steps;

    public AnimatorTests()
    {
        Runtime.Reset(seed: 1);
        _person = SceneObject.Create("Person");
        _arm = SceneObject.Create("Arm", _person);
        var idle = new Clip("Idle", 1, loops: true).Position(Clip.Self, _ => Vector3.Zero);
        var walk = new Clip("Walk", 1, loops: true).Position(Clip.Self, _ => Vector3.Right).Event(0.5f, _ => _steps++);
        var wave = new Clip("Wave", 1, loops: true).Scale("Arm", _ => new Vector3(2));
        // In each layer the catch-all state stands last, after the one with a condition. The
        // second layer's catch-all has no clip, so the arm keeps its own scale until Act is 5.
        Animator = _person.Add(new Animator
        {
            Graph = new AnimatorGraph(
                [AnimatorState.WhenInt("Move", 1, walk), AnimatorState.Otherwise(idle)],
                [AnimatorState.WhenInt("Act", 5, wave), AnimatorState.Otherwise(null)]),
        });
    }

    private Animator Animator { get; }

    public void Dispose() => Assert.Null(Faults.First);

    [Fact]
    public void ChangingStateCrossFadesFromThePoseAsItStood()
    {
        Advance.Seconds(0.5f);
        Animator.SetInt("Move", 1);

        Advance.Seconds(0.1f);
        // A tenth of a second in, the person is still between Idle's 0 and Walk's 1; after a
        // quarter second the fade must be over.
        Assert.InRange(_person.LocalPosition.X, 0.2f, 0.8f);
        Advance.Seconds(0.15f);

        Assert.Equal(1, _person.LocalPosition.X, 1e-4f);
        Assert.Equal("Walk", Animator.StateName());
    }

    [Fact]
    public void AClipsEventComesOnceEachTimeTheClipPassesIt()
    {
        Animator.SetInt("Move", 1);

        Advance.Seconds(3);

        // Walk lasts one second with its event at 0.5, so three seconds pass it at 0.5, 1.5 and
        // 2.5.
        Assert.Equal(3, _steps);
    }

    [Fact]
    public void ParametersAndLayerWeightsSurviveHidingAndAreSetWhileHidden()
    {
        Advance.Seconds(0.2f);
        _person.Active = false;
        Animator.SetInt("Move", 1);
        Animator.SetInt("Act", 5);
        Animator.SetLayerWeight(1, 0.5f);
        Advance.Seconds(0.2f);
        _person.Active = true;

        Advance.Seconds(0.5f);

        Assert.Equal((1, 5), (Animator.GetInt("Move"), Animator.GetInt("Act")));
        Assert.Equal(("Walk", "Wave"), (Animator.StateName(0), Animator.StateName(1)));
        // At half weight the arm goes halfway from its own scale of 1 to Wave's 2.
        Assert.Equal(1.5f, _arm.LocalScale.X, 1e-3f);

        // A reset clears the parameters and gives the layer its full weight again.
        Animator.ResetParameters();
        // Act was cleared as well, so it is set again before the weight can be seen in the scale.
        Assert.Equal(0, Animator.GetInt("Move"));
        Animator.SetInt("Act", 5);
        Advance.Seconds(0.5f);
        Assert.Equal(2, _arm.LocalScale.X, 1e-3f);
    }

    [Fact]
    public void ANewGraphIsPlayedFromItsOwnLayers()
    {
        Advance.Seconds(0.2f);
        var hop = new Clip("Hop", 1, loops: true).Position(Clip.Self, _ => Vector3.Up);
        // This graph has one layer where the old one had two.
        Animator.Graph = new AnimatorGraph([AnimatorState.Otherwise(hop)]);

        Advance.Seconds(0.5f);

        Assert.Equal("Hop", Animator.StateName());
        Assert.Equal(1, _person.LocalPosition.Y, 1e-3f);
    }

    // A move between two states, entered only from the one before it, runs to its end even though its condition has
    // stopped holding the moment it began.
    [Fact]
    public void AStateThatPlaysThroughHoldsUntilItsClipEnds()
    {
        var idle = new Clip("Idle", 1, loops: true).Position(Clip.Self, _ => Vector3.Zero);
        var sit = new Clip("Sit", 1, loops: true).Position(Clip.Self, _ => Vector3.Down);
        var rise = new Clip("Rise", 0.6f, loops: false).Position(Clip.Self, t => Vector3.Down * (1 - t));
        // Rise comes first, since with Move at 0 the catch-all below would also hold. With no
        // fade, the pose read later is Rise's alone.
        Animator.Graph = new AnimatorGraph(
        [
            new AnimatorState(rise) { When = animator => animator.GetInt("Move") == 0 && animator.StateName() == "Sit", PlaysThrough = true, Fade = 0 },
            AnimatorState.WhenInt("Move", 2, sit),
            AnimatorState.Otherwise(idle),
        ]);
        Animator.SetInt("Move", 2);
        Advance.Seconds(0.5f);

        Animator.SetInt("Move", 0);
        Advance.Seconds(0.3f);
        Assert.Equal("Rise", Animator.StateName());
        // Halfway through its 0.6 seconds t is 0.5, which puts the person at -0.5.
        Assert.InRange(_person.LocalPosition.Y, -0.6f, -0.4f);

        Advance.Seconds(0.6f);
        // Now 0.9 seconds have passed since Rise began, so it has ended and Move at 0 leaves Idle.
        Assert.Equal("Idle", Animator.StateName());
    }
}
