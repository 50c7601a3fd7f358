/*
 * Checks the order of work within one Runtime.Step, how pointer input is spread over steps, and
 * how exceptions are contained. A Recorder on a scene object notes each callback in the static
 * list Heard or in its own counters, and the tests compare these after stepping. Heard outlives a
 * test, so the constructor clears it along with the runtime.
 */
namespace Bedside.Tests;

public sealed class RuntimeTests : IDisposable
{
    private static readonly List<string> Heard = [];

    public RuntimeTests()
    {
        Runtime.Reset(seed: 1);
        Heard.Clear();
    }

    public void Dispose() => Assert.Null(Faults.First);

    [Fact]
    public void OneStepRunsItsPartsInTheOrderPromised()
    {
        // The surface hangs on a copy of the screen's canvas, so the copy must take pointer input
        // too.
        var canvas = Canvas.ForScreen("Screen").Owner.Copy();
        var surface = SceneObject.Create("Surface", canvas).Add<UiRect>().Owner.Add<DragSurface>();
        surface.Pressed += _ => Hear("interface");
        var gate = SceneObject.Create("Gate");
        gate.Add(new SphereCollider { IsTrigger = true });
        var walker = SceneObject.Create("Walker");
        walker.Position = new(5, 0, 0);
        walker.Add<SphereCollider>();
        // The walker steps into the gate in the physics callback, and the trigger tells of it after the physics step.
        var recorder = gate.Add(new Recorder { OnPhysics = () => walker.Position = Vector3.Zero });
        Tween.Value(0, 1, 5, _ => { }).OnUpdate(() => Hear("tween"));
        // Starts the first recorder ahead of the measured step. Physics reaches a component only
        // once it has started, so the walker stays outside the gate until the next step.
        Runtime.Step();

        var late = SceneObject.Create("Late").Add<Recorder>();
        late.DestroyOwnerOnUpdate = true;
        Pointer.FeedPosition(Screen.Size / 2);
        Pointer.FeedButton(true);
        Heard.Clear();
        Runtime.Step();

        // Late is new, so it adds the only start and no physics. Its routine runs at once inside
        // OnStart; the second "routine" is the older recorder's resuming. Late destroys its owner
        // in its update yet still gets poll, animate and late, because destruction waits for the
        // end of the step.
        Assert.Equal(
            [
                "physics", "trigger", "start", "routine", "update", "update", "interface",
                "tween", "routine", "poll", "poll", "animate", "animate", "late", "late", "destroy",
            ],
            Heard.Where(what => what != "wake" && what != "enable"));
        Assert.Equal(1, recorder.Starts);
        Assert.True(late.IsGone);
    }

    [Fact]
    public void APressIsSeenOnceByUpdateAndOnceByThePhysicsCallbackAndAReleaseFollowsInItsOwnStep()
    {
        var recorder = SceneObject.Create("Hand").Add<Recorder>();
        Runtime.Step();
        // Both changes arrive before a single step. Taken together they would cancel out, so the
        // release has to wait for a later step than the press.
        Pointer.FeedButton(true);
        Pointer.FeedButton(false);
        for (int step = 0; step < 6; step++)
        {
            Runtime.Step();
        }

        Assert.Equal((1, 1, 1), (recorder.PressesInUpdate, recorder.PressesInPhysics, recorder.ReleasesInUpdate));
    }

    [Fact]
    public void AnExceptionAbandonsOnlyTheCallbackThatThrewAndIsCounted()
    {
        var faulty = SceneObject.Create("Faulty").Add(new Recorder { ThrowsOnUpdate = true });
        var sound = SceneObject.Create("Sound").Add<Recorder>();
        var (tweened, resumed) = (0f, 0);
        IEnumerable<Wait> Fails()
        {
            resumed++;
            yield return Wait.Step;
            resumed++;
            throw new InvalidOperationException("routine");
        }

        sound.StartRoutine(Fails());
        Tween.Value(0, 1, 1, _ => throw new InvalidOperationException("tween"));
        Tween.Value(0, 1, 1, value => tweened = value).Eased(Ease.Linear);

        for (int step = 0; step < 3; step++)
        {
            Runtime.Step();
        }

        Assert.Equal((3, 3), (faulty.Updates, sound.Updates));
        // Three steps of a sixtieth of a second make 0.05 of the one-second tween: its faulty
        // neighbour did not hold it up.
        Assert.Equal(1 / 20f, tweened, 0.001f);
        // Once at the start and once on the next step, where it throws; a routine that threw is
        // not resumed.
        Assert.Equal(2, resumed);
        // The faulty update throws in each of the three steps, while the tween and the routine are
        // dropped after throwing once.
        Assert.Equal(3 + 1 + 1, Faults.Count);
        // Dispose insists on there being no faults, so the expected ones are cleared here.
        Faults.Clear();
    }

    private static void Hear(string what) => Heard.Add(what);

    /// <summary>Says each callback as it comes.</summary>
    private sealed class Recorder : Component
    {
        public Action? OnPhysics { get; set; }

        public bool ThrowsOnUpdate { get; set; }

        public bool DestroyOwnerOnUpdate { get; set; }

        public int Starts { get; private set; }

        public int Updates { get; private set; }

        public int PressesInUpdate { get; private set; }

        public int ReleasesInUpdate { get; private set; }

        public int PressesInPhysics { get; private set; }

        protected override void OnWake() => Hear("wake");

        protected override void OnEnable() => Hear("enable");

        protected override void OnStart()
        {
            Starts++;
            Hear("start");
            StartRoutine(EveryStep());
        }

        protected override void OnPhysicsStep()
        {
            Hear("physics");
            PressesInPhysics += Pointer.Pressed ? 1 : 0;
            OnPhysics?.Invoke();
        }

        protected override void OnTriggerEnter(Collider other) => Hear("trigger");

        protected override void OnUpdate()
        {
            // Counted before the destroy and the throw below, so an abandoned update still leaves
            // its mark.
            Updates++;
            Hear("update");
            PressesInUpdate += Pointer.Pressed ? 1 : 0;
            ReleasesInUpdate += Pointer.Released ? 1 : 0;
            if (DestroyOwnerOnUpdate)
            {
                Owner.Destroy();
            }

            if (ThrowsOnUpdate)
            {
                throw new InvalidOperationException("update");
            }
        }

        protected override void OnPollJobs() => Hear("poll");

        protected override void OnAnimate() => Hear("animate");

        protected override void OnLateUpdate() => Hear("late");

        protected override void OnDestroy() => Hear("destroy");

        private IEnumerable<Wait> EveryStep()
        {
            while (true)
            {
                Hear("routine");
                yield return Wait.Step;
            }
        }
    }
}
