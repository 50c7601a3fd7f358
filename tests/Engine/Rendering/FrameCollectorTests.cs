/*
 * Checks what FrameCollector gathers for each camera, in which order, and when meshes get built
 * for it. Tests mostly place objects with Thing, call Collect and read the views: Opaque,
 * SeeThrough and Casters hold the draws, and Main is the view for the screen. The constructor
 * resets the runtime and sets one camera at the origin, looking along positive z. The two tests of
 * building ahead switch on the static Renderer.BuildsAhead and must switch it off again, or later
 * tests would inherit it.
 */
namespace Bedside.Tests;

public sealed class FrameCollectorTests : IDisposable
{
    /// <summary>
    /// Shared by the things that Thing makes; Names recognises it and reports the material's name
    /// instead of "Cube".
    /// </summary>
    private static readonly Mesh Cube = new(Solids.Box(Vector3.One, 0, 0)) { Name = "Cube" };

    private readonly FrameCollector _frame = new();
    private readonly Camera _camera;

    public FrameCollectorTests()
    {
        Runtime.Reset(1);
        _camera = SceneObject.Create("Camera").Add(new Camera { FieldOfView = 60, Far = 100 });
    }

    /// <summary>
    /// The engine records exceptions from callbacks instead of letting them out, so a test could
    /// pass over one unnoticed without this check.
    /// </summary>
    public void Dispose() => Assert.Null(Faults.First);

    [Fact]
    public void ACameraGetsOnlyWhatItsLayersSeeAndWhatLiesInItsView()
    {
        // Each further object breaks one condition. At depth 5 a 60 degree view reaches only about
        // 2.9 up or down, so 50 to the side is well out of it, and 150 is past the far plane at
        // 100.
        Thing("seen", new(0, 0, 5));
        Thing("other layer", new(0, 0, 5)).Owner.Layer = 3;
        Thing("behind", new(0, 0, -5));
        Thing("aside", new(50, 0, 5));
        Thing("beyond far", new(0, 0, 150));
        Thing("disabled", new(0, 0, 5)).Enabled = false;
        Thing("hidden", new(0, 0, 5)).Owner.Active = false;
        _camera.Layers = ~(1 << 3);

        _frame.Collect();

        Assert.Equal(["seen"], Names(_frame.Main!.Opaque));
    }

    [Fact]
    public void GlassFadedRightOutCostsNoDrawButFrostedGlassAndSolidsStillDo()
    {
        Thing("faded glass", new(0, 0, 5), BlendMode.Alpha).Material.Color = Color.White.WithAlpha(0);
        Thing("faded glow", new(0, 0, 5), BlendMode.Additive).Material.Color = Color.White.WithAlpha(0);
        // An alpha of 0.01 is still drawn: only exactly faded glass may be dropped. The blur shows
        // without any colour of its own, and an opaque material ignores alpha, so those two stay
        // as well.
        Thing("faint glass", new(0, 0, 6), BlendMode.Alpha).Material.Color = Color.White.WithAlpha(0.01f);
        var frosted = Thing("faded frosted glass", new(0, 0, 7), BlendMode.Alpha).Material;
        (frosted.Effect, frosted.Color) = ("Blur", Color.White.WithAlpha(0));
        Thing("solid with no alpha", new(0, 0, 5)).Material.Color = Color.White.WithAlpha(0);

        _frame.Collect();

        Assert.Equal(["solid with no alpha"], Names(_frame.Main!.Opaque));
        Assert.Equal(["faded frosted glass", "faint glass"], Names(_frame.Main.SeeThrough));
    }

    [Fact]
    public void SolidsComeNearFirstAndSeeThroughFarFirstUnlessTheirOrderSaysOtherwise()
    {
        Thing("far solid", new(0, 0, 20));
        Thing("near solid", new(0, 0, 4));
        Thing("far glass", new(0, 0, 20), BlendMode.Alpha);
        Thing("near glass", new(0, 0, 4), BlendMode.Alpha);
        // By distance this glass, at 30, would be drawn before the one at 20; its order of 1
        // outranks distance and puts it last.
        Thing("glass on top", new(0, 0, 30), BlendMode.Alpha, order: 1);
        // A solid that ignores depth cannot rely on the depth buffer to settle overlaps, so it is
        // sorted among the see-through draws, where 40 makes it the farthest.
        Thing("solid in front of all", new(0, 0, 40), ignoresDepth: true);

        _frame.Collect();

        Assert.Equal(["near solid", "far solid"], Names(_frame.Main!.Opaque));
        Assert.Equal(["solid in front of all", "far glass", "near glass", "glass on top"], Names(_frame.Main.SeeThrough));
    }

    [Fact]
    public void AGroupAnswersForItsTreeAndSortsAsOneInItsOwnOrder()
    {
        var group = SceneObject.Create("Group");
        // The group sorts by its own depth of 10, between the glass at 15 and at 5. Sorted one by
        // one, its children at 3 and 40 would end up at opposite ends of the list.
        group.LocalPosition = new(0, 0, 10);
        group.Add(new Bunch());
        Thing("inner near", new(0, 0, 3), parent: group);
        Thing("inner far", new(0, 0, 40), parent: group);
        Thing("glass between", new(0, 0, 15), BlendMode.Alpha);
        Thing("glass nearer", new(0, 0, 5), BlendMode.Alpha);

        _frame.Collect();

        // The inner things are the group's to draw, so they come once, in its order, and even the solid one sorts with it.
        Assert.Empty(_frame.Main!.Opaque);
        Assert.Equal(["glass between", "inner near", "inner far", "glass nearer"], Names(_frame.Main.SeeThrough));
    }

    [Fact]
    public void CamerasThatDrawIntoTargetsComeFirstAndTheInterfaceIsNeverTheMainView()
    {
        _camera.Order = 5;
        var target = SceneObject.Create("Mirror").Add(new Camera { Order = 9, Target = new RenderTarget(64, 64) });
        var early = SceneObject.Create("Early").Add(new Camera { Order = -1 });
        _ = Interface.Camera;

        _frame.Collect();

        // The mirror leads in spite of its order of 9, because other views may show what it draws.
        // The rest go by order, -1 before 5, with the interface last. Main is the first view that
        // neither draws into a target nor belongs to the interface.
        Assert.Equal([target, early, _camera, Interface.Camera], _frame.Views.Select(view => view.Camera));
        Assert.Same(early, _frame.Main!.Camera);
    }

    [Fact]
    public void TheSunsShadowTakesCastersOutOfSightButNotThoseThatCastNone()
    {
        SceneObject.Create("Sun").Add(new Light()).Owner.Rotation = Quaternion.Euler(50, 0, 0);
        Thing("in sight", new(0, 0, 6));
        // At depth 6 the view reaches about 3.5 up, so a height of 12 is out of sight, yet the
        // shadow can fall into view. The thing at -200 is out of the sun's box as well.
        Thing("above the view", new(0, 12, 6));
        Thing("shadowless", new(0, 12, 6)).CastsShadow = false;
        Thing("far away", new(0, 0, -200));

        _frame.Collect();

        Assert.NotNull(_frame.Main!.Shadow);
        Assert.Equal(["in sight", "above the view"], Names(_frame.Main.Casters));
        Assert.Equal(["in sight"], Names(_frame.Main.Opaque));

        // The lowest quality has no sun shadow, and the second collect must also empty the casters
        // that the first one gathered.
        Quality.Level = 0;
        _frame.Collect();
        Assert.Null(_frame.Main.Shadow);
        Assert.Empty(_frame.Main.Casters);
    }

    [Fact]
    public void AFarThingIsDrawnWithItsCoarserMesh()
    {
        var coarse = new Mesh(Solids.Box(Vector3.One, 0, 0)) { Name = "Coarse" };
        var detailed = new Mesh(Solids.Box(Vector3.One, 0.1f, 3)) { Coarser = coarse, CoarserBelow = 120 };
        // One mesh at depths 2 and 60: only the farther copy falls below the threshold. Solids
        // come near first, which gives the expected order.
        Thing("near", new(0, 0, 2)).Mesh = detailed;
        Thing("far", new(0, 0, 60)).Mesh = detailed;

        _frame.Collect();

        Assert.Equal([detailed, coarse], _frame.Main!.Opaque.Select(draw => draw.Mesh));
    }

    [Fact]
    public void ALongThingWhoseOriginIsBehindTheCameraIsJudgedByItsNearestPart()
    {
        // A merged floor whose origin lies behind the camera while the floor itself begins far ahead: it is never near
        // enough for the fine mesh. One that reaches round the camera is.
        var coarse = new Mesh(Solids.Box(new(2, 1, 80), 0, 0).Transformed(Matrix4x4.CreateTranslation(0, 0, 110))) { Name = "Coarse" };
        var detailed = new Mesh(Solids.Box(new(2, 1, 80), 0.1f, 3).Transformed(Matrix4x4.CreateTranslation(0, 0, 110))) { Coarser = coarse, CoarserBelow = 120 };
        // The mesh spans z 70 to 150 around its own origin. The floor, moved by -40, covers 30 to
        // 110 and so begins 30 ahead; the wall, moved by -100, covers -30 to 50 and encloses the
        // camera.
        Thing("floor", new(0, -3, -40)).Mesh = detailed;
        Thing("wall around the camera", new(0, 0, -100)).Mesh = detailed;

        _frame.Collect();

        // Sorting by height puts the floor, at -3, first, so the check does not hang on the order
        // of the draws.
        Assert.Equal([coarse, detailed], _frame.Main!.Opaque.OrderBy(draw => draw.World.Translation.Y).Select(draw => draw.Mesh));
    }

    [Fact]
    public void ASteadySceneIsGatheredWithoutGarbage()
    {
        SceneObject.Create("Sun").Add(new Light());
        for (int i = 0; i < 200; i++)
        {
            Thing($"thing {i}", new(i % 20 - 10, 0, 5 + i / 20), i % 3 == 0 ? BlendMode.Alpha : BlendMode.Opaque);
        }

        // The first collect may allocate while its lists grow; only the second is measured.
        _frame.Collect();
        long before = GC.GetAllocatedBytesForCurrentThread();
        _frame.Collect();

        // The allowance is about 10 bytes for each of the 200 things, less than the smallest
        // object, so one allocation per thing would fail.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 2048);
    }

    [Fact]
    public void AHiddenPieceShownWhileItsMeshIsStillBuildingIsDrawnInThatFrame()
    {
        // Hidden pieces are built behind the visible ones, so one may be shown mid-build: the frame waits for it
        // rather than leaving it out.
        using var carving = new ManualResetEventSlim();
        var hat = new Mesh(() =>
        {
            carving.Wait(TimeSpan.FromSeconds(10));
            return Solids.Box(Vector3.One, 0, 0);
        })
        { Name = "Hat" };
        var worn = SceneObject.Create("Hat");
        worn.Position = new(0, 0, 5);
        worn.Add(new MeshRenderer { Mesh = hat, Material = new Material() });
        worn.Active = false;
        Renderer.BuildsAhead = true;
        try
        {
            // A hidden piece does not hold up the prefetch, so the task is complete although the
            // build is still waiting.
            Assert.True(Renderer.Prefetch(worn).IsCompleted);
            worn.Active = true;
            // Released from the thread pool, because this thread is meant to be blocked inside
            // Collect by then.
            _ = Task.Delay(100).ContinueWith(_ => carving.Set(), TaskScheduler.Default);
            _frame.Collect();
        }
        finally
        {
            Renderer.BuildsAhead = false;
        }

        Assert.Equal(["Hat"], Names(_frame.Main!.Opaque));
    }

    [Fact]
    public async Task AScenesMeshesAreBuiltWhenTheirTimingSays()
    {
        // Builds run on other threads, so the names need a collection that takes concurrent
        // additions.
        var built = new System.Collections.Concurrent.ConcurrentBag<string>();
        using var carving = new ManualResetEventSlim();
        var root = SceneObject.Create("Scene");
        foreach (var (name, timing, shown) in new[]
        {
            ("shown", MeshTiming.AsShown, true), ("hidden", MeshTiming.AsShown, false),
            ("needed at once", MeshTiming.WithScene, false), ("one of many", MeshTiming.WhenDrawn, false),
        })
        {
            var piece = SceneObject.Create(name, root);
            piece.Add(new MeshRenderer
            {
                Mesh = new Mesh(() =>
                {
                    // Only this build is held back, so it alone can keep the prefetch from
                    // completing.
                    if (name == "needed at once")
                    {
                        carving.Wait(TimeSpan.FromSeconds(10));
                    }

                    built.Add(name);
                    return Solids.Box(Vector3.One, 0, 0);
                }),
                Material = new Material(),
                Timing = timing,
            });
            piece.Active = shown;
        }

        Renderer.BuildsAhead = true;
        try
        {
            // The scene is not ready while the hidden piece that it needs at once is still being built.
            var ready = Renderer.Prefetch(root);
            await Task.Delay(100);
            Assert.False(ready.IsCompleted);
            carving.Set();
            await ready.WaitAsync(TimeSpan.FromSeconds(10));
            Assert.Contains("shown", built);

            // The other hidden piece follows behind; the alternative waits until something draws it.
            Assert.True(SpinWait.SpinUntil(() => built.Contains("hidden"), TimeSpan.FromSeconds(10)));
            // Gives a build that should not happen a moment to show itself. Nothing here calls
            // Collect, so nothing draws the piece.
            await Task.Delay(50);
            Assert.DoesNotContain("one of many", built);
        }
        finally
        {
            Renderer.BuildsAhead = false;
        }
    }

    private static List<string> Names(List<Draw> draws) => [.. draws.Select(draw => draw.Mesh == Cube ? draw.Material.Name : draw.Mesh.Name)];

    /// <summary>
    /// Gives the object and its material the same name, since Names reads the material's. Callers
    /// change the returned renderer afterwards, before they collect.
    /// </summary>
    private static MeshRenderer Thing(
        string name, Vector3 position, BlendMode blend = BlendMode.Opaque, int order = 0, bool ignoresDepth = false, SceneObject? parent = null)
    {
        var thing = SceneObject.Create(name, parent);
        thing.Position = position;
        var material = new Material { Name = name, Blend = blend, Order = order, IgnoresDepth = ignoresDepth };
        return thing.Add(new MeshRenderer { Mesh = Cube, Material = material });
    }

    /// <summary>Draws its children's meshes in the order of the hierarchy, as a canvas does.</summary>
    private sealed class Bunch : DrawGroup
    {
        /// <summary>
        /// Each child adds its own draws to the list it is handed; the collector then sorts the
        /// whole group as one entry.
        /// </summary>
        public override void Describe(DrawList list)
        {
            foreach (var renderer in Owner.GetAllInChildren<MeshRenderer>())
            {
                renderer.Describe(list);
            }
        }
    }
}
