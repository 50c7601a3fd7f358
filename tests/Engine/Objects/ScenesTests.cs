/*
 * Drives scene loading, template copying, activation and destruction through Runtime.Step, and
 * checks which component callbacks ran and in what order. The constructor resets the runtime and
 * empties the static Heard log before each test, so scenes are registered afresh and then loaded
 * by index or name. Announcer components write to that shared log, while a Holder keeps its own
 * list, so a template and its copy can be told apart. Loading and destroying take effect during a
 * step, so assertions placed before and after a step check different states.
 */
namespace Bedside.Tests;

public sealed class ScenesTests : IDisposable
{
    /// <summary>
    /// Static because the Announcers that write to it are created inside scene factories and hold
    /// no reference to the test.
    /// </summary>
    private static readonly List<string> Heard = [];

    public ScenesTests()
    {
        Runtime.Reset(seed: 1);
        Heard.Clear();
    }

    /// <summary>
    /// Runs after each test, so a fault recorded during a step fails the test even when its own
    /// assertions passed.
    /// </summary>
    public void Dispose() => Assert.Null(Faults.First);

    [Fact]
    public void InALoadedSceneEveryWakeAndEnableComesBeforeAnyStart()
    {
        // Scenes are numbered in the order of registration, which makes "Ward" number 1 in the
        // load below.
        Scenes.Register("Loading", () => []);
        Scenes.Register("Ward", () => [Room("Left"), Room("Right")]);
        Scenes.Load(1);
        Runtime.Step();

        int firstStart = Heard.FindIndex(what => what.StartsWith("start", StringComparison.Ordinal));
        // Two rooms with two announcers each give four wakes and four enables, which fill entries
        // 0 to 7, so the first start is entry 8.
        Assert.Equal(8, firstStart);
        Assert.Equal(4, Heard.Skip(firstStart).Count(what => what.StartsWith("start", StringComparison.Ordinal)));
        Assert.Contains("wake Right/Bed sees Left/Bed active", Heard);
    }

    [Fact]
    public void LoadsAreCarriedOutInALaterStepAndAHeldLoadWaitsAtNineTenths()
    {
        Scenes.Register("Loading", () => []);
        Scenes.Register("Gameplay", () => [Room("Desk")]);
        Scenes.Register("Dentist", () => [Room("Chair")]);
        var loaded = new List<string>();
        // Notes the step in which each scene opened, which shows below that a load takes effect in
        // a step and not in the call.
        Scenes.Loaded += scene => loaded.Add($"{scene.Name} at {Clock.Step}");

        var held = Scenes.Load(1);
        // Without permission to activate, the load stops at 0.9 however many steps pass. The two
        // steps here are why Gameplay opens at step 3.
        held.AllowActivation = false;
        Runtime.Step();
        Runtime.Step();
        Assert.Equal((0.9f, false), (held.Progress, held.IsDone));
        Assert.Null(Scenes.Find("Gameplay"));

        held.AllowActivation = true;
        Runtime.Step();
        Assert.Equal(Scenes.Find("Gameplay"), Scenes.Active);

        // Loading the same scene twice adds two separate instances, and neither of them takes over
        // as the active scene.
        Scenes.LoadAdditive("Dentist");
        Scenes.LoadAdditive("Dentist");
        Assert.Null(Scenes.Find("Dentist"));
        Runtime.Step();

        Assert.Equal(["Gameplay at 3", "Dentist at 4", "Dentist at 4"], loaded);
        Assert.Equal(2, Scenes.All.Count(scene => scene.Name == "Dentist"));
        Assert.Equal("Gameplay", Scenes.Active.Name);
        // An unknown name fails in the call itself, without waiting for a step.
        Assert.Throws<ArgumentException>(() => Scenes.LoadAdditive("Nowhere"));
    }

    [Fact]
    public void WhatSurvivesALoadStaysAndNewParentlessObjectsJoinTheActiveScene()
    {
        Scenes.Register("One", () => [Room("A")]);
        Scenes.Register("Two", () => [Room("B")]);
        Scenes.Load(0);
        Runtime.Step();
        var keeper = SceneObject.Create("Keeper");
        keeper.KeepAcrossScenes();
        var left = SceneObject.Create("Left behind");
        // An object created without a parent belongs to the active scene, so the next load removes
        // it. The keeper was exempted beforehand.
        Assert.Equal(Scenes.Active, left.Scene);

        Scenes.Load(1);
        Runtime.Step();

        Assert.True(left.IsGone);
        Assert.False(keeper.IsGone);
        Assert.Null(Scenes.FindObject("A"));
        Assert.NotNull(Scenes.FindObject("B"));
    }

    [Fact]
    public void ATemplateCopyIsDeepWithItsInnerReferencesPointingIntoTheCopy()
    {
        var outside = SceneObject.Create("Outside");
        // Built with new and placed in no scene, so its components don't wake. That is why
        // holder.Seen is still empty at the end.
        var template = new SceneObject("Cart");
        var wheel = new SceneObject("Wheel");
        wheel.SetParent(template);
        var holder = template.Add(new Holder { Outside = outside, Wheel = wheel, Parts = [wheel, template] });
        var button = wheel.Add<Button>();
        // The handler is bound to the template's holder. The click below shows that the copy's
        // button calls the copied holder instead.
        button.Clicked += holder.Honk;

        var copy = template.Copy();
        var copied = copy.Require<Holder>();

        Assert.Empty(Heard);
        Assert.Equal(["wake", "enable"], copied.Seen);
        // References to objects inside the template, also those in a list, are redirected to their
        // counterparts in the copy, while a reference to an outside object is kept.
        Assert.Same(copy.Child("Wheel"), copied.Wheel);
        Assert.Equal([copy.Child("Wheel"), copy], copied.Parts);
        Assert.Same(outside, copied.Outside);
        Assert.Same(wheel, holder.Wheel);
        Assert.Empty(holder.Seen);

        SimulateClick(copy.Child("Wheel").Require<Button>());
        Assert.Equal((0, 1), (holder.Honks, copied.Honks));
    }

    [Fact]
    public void ADestroyedObjectIsGoneAtTheEndOfTheStepAndIsTestedAsGone()
    {
        var cart = SceneObject.Create("Cart");
        var holder = cart.Add<Holder>();
        SceneObject? never = null;
        cart.Destroy();
        // Destruction is deferred: the object still counts as present until the step has run.
        Assert.False(cart.IsGone);

        Runtime.Step();

        Assert.True(cart.IsGone && holder.IsGone);
        Assert.False(cart.IsAlive());
        // IsAlive can be called on a null reference and answers false, so one test covers both
        // never set and destroyed.
        Assert.False(never.IsAlive());
        Assert.Equal(["wake", "enable", "disable", "destroy"], holder.Seen);
    }

    [Fact]
    public void EnablingAndDisablingSpreadThroughTheHierarchyAtOnce()
    {
        var ward = SceneObject.Create("Ward");
        var bed = SceneObject.Create("Bed", ward).Add<Holder>();
        var switchedOff = SceneObject.Create("Lamp", ward);
        // Switched off before the Holder is added, so the Holder doesn't wake, and toggling the
        // parent can't wake it either.
        switchedOff.Active = false;
        var lamp = switchedOff.Add<Holder>();

        ward.Active = false;
        Assert.Equal(["wake", "enable", "disable"], bed.Seen);
        ward.Active = true;
        Assert.Equal(["wake", "enable", "disable", "enable"], bed.Seen);
        Assert.Empty(lamp.Seen);
    }

    private static void SimulateClick(Button button)
    {
        // The button is moved under a copied screen canvas and pressed at the centre of the
        // screen. Press and release each get their own step, since both must be seen for a click.
        var canvas = Canvas.ForScreen("Screen").Owner.Copy();
        button.Owner.SetParent(canvas, keepWorldPose: false);
        button.Owner.Add<UiRect>();
        foreach (var down in new[] { true, false })
        {
            Pointer.FeedPosition(Screen.Size / 2);
            Pointer.FeedButton(down);
            Runtime.Step();
        }
    }

    /// <summary>A room with a bed, whose components say when they wake, enable and start.</summary>
    [Fact]
    public void ASceneThatDrawsOpensOnlyOnceWorkersHaveBuiltItsMeshes()
    {
        // Holds the mesh build back until it is set. The timeout lets a blocked worker finish even
        // if the test fails first.
        using var carving = new ManualResetEventSlim();
        var mesh = new Mesh(() =>
        {
            carving.Wait(TimeSpan.FromSeconds(10));
            return new MeshData();
        });

        // What is hidden waits its turn, so that it takes no core from what the first frame needs.
        bool hiddenStarted = false;
        var hidden = new Mesh(() =>
        {
            // Written by the thread that builds the mesh and read by the test's thread, hence the
            // volatile access.
            Volatile.Write(ref hiddenStarted, true);
            return new MeshData();
        });
        Scenes.Register("Loading", () => []);
        Scenes.Register("Dentist", () =>
        {
            var chair = new SceneObject("Chair");
            chair.Add(new MeshRenderer { Mesh = mesh, Material = new Material() });
            var drill = new SceneObject("Drill");
            drill.Add(new MeshRenderer { Mesh = hidden, Material = new Material() });
            drill.SetParent(chair, keepWorldPose: false);
            drill.Active = false;
            return [chair];
        });
        Renderer.BuildsAhead = true;
        try
        {
            var load = Scenes.LoadAdditive("Dentist");
            for (int i = 0; i < 5; i++)
            {
                Runtime.Step();
            }

            // The visible mesh is still being built, so five steps leave the load at 0.9 with its
            // scene unopened.
            Assert.Equal((0.9f, false), (load.Progress, load.IsDone));
            Assert.Null(Scenes.Find("Dentist"));
            Assert.False(hiddenStarted);

            carving.Set();
            // The worker finishes in its own time, so the test keeps stepping until the load is
            // done, for ten seconds at most.
            var waited = System.Diagnostics.Stopwatch.StartNew();
            while (!load.IsDone && waited.Elapsed < TimeSpan.FromSeconds(10))
            {
                Runtime.Step();
                Thread.Sleep(1);
            }

            Assert.NotNull(Scenes.Find("Dentist"));
            Assert.True(SpinWait.SpinUntil(() => Volatile.Read(ref hiddenStarted), TimeSpan.FromSeconds(10)));
        }
        finally
        {
            // The switch is static and would otherwise stay on for later tests.
            Renderer.BuildsAhead = false;
        }
    }

    /// <summary>
    /// Gives both the root and its bed an Announcer. Nothing is heard until the scene opens,
    /// because the objects are still outside any scene.
    /// </summary>
    private static SceneObject Room(string name)
    {
        var room = new SceneObject(name);
        room.Add<Announcer>();
        new SceneObject("Bed").SetParent(room);
        room.Child("Bed").Add<Announcer>();
        return room;
    }

    private sealed class Announcer : Component
    {
        protected override void OnWake()
        {
            // Looks for the opposite room. In a room such as "Desk" it searches for "Right", finds
            // nothing and logs a plain wake.
            string other = Owner.Root.Name == "Right" ? "Left" : "Right";
            bool seesOther = Scenes.FindObject(other)?.Child("Bed").ActiveInHierarchy == true;
            Heard.Add(seesOther ? $"wake {Owner} sees {other}/Bed active" : $"wake {Owner}");
        }

        protected override void OnEnable() => Heard.Add($"enable {Owner}");

        protected override void OnStart() => Heard.Add($"start {Owner}");
    }

    private sealed class Holder : Component
    {
        /// <summary>
        /// Together with Wheel and Parts this covers the three cases of copying: a reference out of
        /// the tree, one into it, and a list of them.
        /// </summary>
        public SceneObject? Outside;
        public SceneObject? Wheel;
        public List<SceneObject> Parts = [];

        public List<string> Seen { get; } = [];

        public int Honks { get; private set; }

        public void Honk() => Honks++;

        protected override void OnWake() => Seen.Add("wake");

        protected override void OnEnable() => Seen.Add("enable");

        protected override void OnDisable() => Seen.Add("disable");

        protected override void OnDestroy() => Seen.Add("destroy");
    }
}
