/*
 * Exercises the tween engine by moving simulated time on and then looking at what a scene object
 * and a list of heard callbacks hold. xUnit builds a new instance for each test case, so the
 * constructor resets the shared runtime and makes a fresh box, and Dispose fails the case if the
 * runtime recorded a fault. In between, a test builds tweens, moves time with Advance.Seconds or
 * single Runtime.Step calls, and checks poses, callback order and IsActive.
 */
namespace Bedside.Tests;

public sealed class TweenTests : IDisposable
{
    private readonly List<string> _heard = [];
    private readonly SceneObject _box;

    public TweenTests()
    {
        // The reset comes before the box is made, so that the box belongs to the fresh runtime;
        // the fixed seed keeps random draws the same from run to run.
        Runtime.Reset(seed: 1);
        _box = SceneObject.Create("Box");
    }

    /// <summary>
    /// Taken from the enum itself, so a newly added ease is tested without a change here.
    /// </summary>
    public static TheoryData<Ease> Eases => [.. Enum.GetValues<Ease>()];

    public void Dispose() => Assert.Null(Faults.First);

    [Fact]
    public void TweensReadTheirStartWhenTheyBeginUpdateInCreationOrderAndGoOnWhileHidden()
    {
        // The delay ends at 0.5 s, after the box has been moved to x = 4. At 1 s the tween is half
        // way from 4 to 10, which gives 7; a start read at creation would give 5 instead.
        var first = _box.TweenPosition(Axis.X, 10, 1).Delayed(0.5f).Eased(Ease.Linear).OnUpdate(() => _heard.Add("first"));
        Tween.Value(0, 1, 1, _ => _heard.Add("second"));
        Advance.Seconds(0.25f);
        _box.Position = new(4, 0, 0);
        _box.Active = false;

        Advance.Seconds(0.75f);

        Assert.Equal(7, _box.Position.X, 0.01f);
        // Only the last two entries count, because the second tween has no delay and was heard
        // alone while the first still waited.
        Assert.Equal(["first", "second"], _heard.Where((_, i) => i >= _heard.Count - 2));
        Assert.True(first.IsActive);
    }

    [Fact]
    public void ATweenEndsQuietlyWhenItsTargetIsDestroyedAndItsKillCallbackRunsOnce()
    {
        // Destroyed half way through its one second, the tween must report the kill but not a
        // completion.
        _box.TweenScale(2, 1).OnComplete(() => _heard.Add("complete")).OnKill(() => _heard.Add("kill"));
        Advance.Seconds(0.5f);
        _box.Destroy();

        Advance.Seconds(1);

        Assert.Equal(["kill"], _heard);
    }

    [Theory]
    [InlineData("killed by target")]
    [InlineData("killed twice")]
    [InlineData("completed")]
    [InlineData("completed then killed")]
    [InlineData("ran out")]
    public void TheKillCallbackRunsExactlyOnceHoweverTheTweenEnds(string how)
    {
        // "ran out" has no case in the switch below: the tween simply reaches its half second
        // during the last advance.
        var tween = _box.TweenLocalPosition(Vector3.One, 0.5f).OnComplete(() => _heard.Add("complete")).OnKill(() => _heard.Add("kill"));
        var inSequence = _box.TweenScale(3, 0.5f);
        var sequence = new Sequence().Append(inSequence);
        Advance.Seconds(0.1f);

        switch (how)
        {
            case "killed by target":
                _box.KillTweens();
                break;
            case "killed twice":
                tween.Kill();
                tween.Kill();
                break;
            case "completed":
                tween.Complete();
                break;
            case "completed then killed":
                tween.Complete();
                _box.KillTweens();
                break;
        }

        Advance.Seconds(1);

        // The two names that start with "kill" end the tween early, so no completion is heard; the
        // other three complete first and are then killed.
        Assert.Equal(how.StartsWith("kill", StringComparison.Ordinal) ? ["kill"] : ["complete", "kill"], _heard);
        Assert.False(tween.IsActive);
        // A tween inside a sequence ends only with its sequence.
        Assert.Equal(3, _box.LocalScale.X, 0.001f);
        Assert.False(sequence.IsActive);
    }

    [Fact]
    public void ASequenceLaysItsStepsOnOneTimelineAndTakesNoMoreOnceItHasBegun()
    {
        // Stamps each callback with the clock, so that one list proves both order and time.
        void At(string what) => _heard.Add($"{what} {Clock.Time:0.00}");
        var sequence = new Sequence()
            .Append(Tween.Value(0, 1, 1, _ => { }).OnStart(() => At("a")).OnComplete(() => At("a done")))
            .Join(Tween.Value(0, 1, 0.5f, _ => { }).OnStart(() => At("b")).OnComplete(() => At("b done")))
            .AppendInterval(0.5f)
            .AppendCallback(() => At("callback"))
            .Append(_box.TweenPosition(Axis.Y, 1, 0.25f).OnStart(() => At("c")));
        // Inserted at an absolute time, this callback does not lengthen the timeline: 1 s for the
        // appended tween, 0.5 s of interval and 0.25 s for the last tween make 1.75 s. The joined
        // tween runs beside the first and adds nothing either.
        sequence.InsertCallback(0.25f, () => At("inserted")).OnComplete(() => At("sequence done"));
        Advance.Seconds(0.05f);

        // The short advance above has already begun the sequence, which is what makes a further
        // step illegal.
        Assert.Throws<InvalidOperationException>(() => sequence.AppendInterval(1));
        Advance.Seconds(2);

        Assert.Equal(["a 0.02", "b 0.02", "inserted 0.25", "b done 0.50", "a done 1.00", "callback 1.50", "c 1.50", "sequence done 1.75"], _heard);
        Assert.Equal(1.75f, sequence.Duration, 0.001f);
    }

    [Theory]
    [InlineData(LoopKind.Restart, 0.25f, 1)]
    [InlineData(LoopKind.Yoyo, 0.75f, 1)]
    [InlineData(LoopKind.Incremental, 1.25f, 3)]
    public void LoopsRestartRunBackOrAddOn(LoopKind kind, float atOneAndAQuarter, float atTheEnd)
    {
        // At 1.25 s the second round is a quarter done: Restart stands at 0.25, Yoyo has come back
        // to 1 - 0.25 = 0.75, and Incremental has reached 1 + 0.25. Three rounds are an odd
        // number, so Yoyo ends on a forward run at 1, while Incremental ends at 3.
        var loops = _box.TweenPosition(Axis.X, 1, 1).Eased(Ease.Linear).Looped(3, kind);
        Advance.Seconds(1.25f);
        Assert.Equal(atOneAndAQuarter, _box.Position.X, 0.01f);

        Advance.Seconds(2);

        Assert.Equal(atTheEnd, _box.Position.X, 0.01f);
        Assert.False(loops.IsActive);
    }

    [Theory]
    [InlineData("punch scale")]
    [InlineData("shake position")]
    [InlineData("shake rotation")]
    public void PunchesAndShakesSwingAboutTheRestAndEndThere(string kind)
    {
        _box.LocalPosition = new(1, 2, 3);
        (Vector3 Position, Vector3 Scale, Vector3 Angles) Pose() => (_box.LocalPosition, _box.LocalScale, _box.LocalEulerAngles);
        var rest = Pose();
        _ = kind switch
        {
            "punch scale" => _box.PunchScale(new(0.3f), 0.5f),
            "shake position" => _box.ShakePosition(new(0.5f), 0.5f),
            _ => _box.ShakeRotation(new(0, 0, 20), 0.5f),
        };
        var swings = new List<(Vector3, Vector3, Vector3)>();
        // Forty steps outlast the half second of the effect, so the last pose is the one left
        // behind after its end.
        for (int step = 0; step < 40; step++)
        {
            Runtime.Step();
            swings.Add(Pose());
        }

        Assert.Contains(swings, pose => pose != rest);
        var end = Pose();
        Assert.True(Vector3.Distance(rest.Position, end.Position) + Vector3.Distance(rest.Scale, end.Scale) < 1e-4f, $"{end}");
        // The difference is taken as an angle, so a rest of 0 and an end just under 360 degrees
        // count as close.
        Assert.True(MathF.Abs(Maths.DeltaAngle(rest.Angles.Z, end.Angles.Z)) < 1e-3f, $"{end}");
    }

    [Fact]
    public void APathRunsThroughEveryPointAndFacesAhead()
    {
        Vector3[] points = [new(2, 0, 0), new(2, 0, 2), new(0, 0, 2)];
        _box.TweenPath(points, 3, lookAhead: 0.01f).Eased(Ease.Linear);
        var passed = new List<Vector3>();
        // The 180 steps cover the whole three seconds; straight legs of 2 units each would make
        // about 0.033 units a step, so a sample should fall within 0.06 of each point.
        for (int step = 0; step < 180; step++)
        {
            Runtime.Step();
            passed.Add(_box.Position);
        }

        Assert.All(points, point => Assert.Contains(passed, at => Vector3.Distance(at, point) < 0.06f));
        Assert.Equal(points[^1], _box.Position);
        // The last leg runs from (2, 0, 2) to (0, 0, 2), towards negative X; the 15 degrees leave
        // room for a curved approach.
        Assert.True(_box.Forward.AngleTo(Vector3.Left) < 15, $"{_box.Forward}");
    }

    [Theory]
    [MemberData(nameof(Eases))]
    public void EveryEaseStartsAtZeroAndEndsAtOne(Ease ease)
    {
        Assert.Equal(0, ease.At(0), 1e-5f);
        Assert.Equal(1, ease.At(1), 1e-5f);
        // Samples 0 to 1 in hundredths, both ends included, to catch a NaN or an infinity from a
        // root or a power.
        Assert.All(Enumerable.Range(0, 101), i => Assert.True(float.IsFinite(ease.At(i / 100f))));
    }

    /// <summary>
    /// The values follow from the usual formulas at 0.5: InQuad is 0.5 squared, InCubic 0.5 cubed,
    /// InExpo 2 to the power -5. OutBack lies above 1 and InElastic below 0 because these two
    /// overshoot, so an ease must not be clamped.
    /// </summary>
    [Theory]
    [InlineData(Ease.InQuad, 0.25f)]
    [InlineData(Ease.OutQuad, 0.75f)]
    [InlineData(Ease.InOutCubic, 0.5f)]
    [InlineData(Ease.InCubic, 0.125f)]
    [InlineData(Ease.InSine, 0.29289f)]
    [InlineData(Ease.OutCirc, 0.86603f)]
    [InlineData(Ease.InExpo, 0.03125f)]
    [InlineData(Ease.OutBack, 1.08770f)]
    [InlineData(Ease.InBounce, 0.23438f)]
    [InlineData(Ease.OutBounce, 0.76563f)]
    [InlineData(Ease.InElastic, -0.01563f)]
    public void EasesTakeTheirStandardValuesHalfWay(Ease ease, float halfWay) => Assert.Equal(halfWay, ease.At(0.5f), 1e-4f);
}
