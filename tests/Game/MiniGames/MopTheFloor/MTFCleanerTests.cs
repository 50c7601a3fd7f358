/*
 * Drives the cleaning tool through simulated input on a scene built in code. The constructor
 * restarts the static game state and wires the cleaner to its camera, platform, mask and brushes.
 * The cleaner's tests then call Initialize and StartGame, and move it only with Hold and Release,
 * which feed the static pointer and advance the steps. Two further tests call the touch reader and
 * the fill meter directly. Dispose closes each test by checking that no fault was recorded.
 */
using Bedside.Game;

namespace Bedside.Tests;

/// <summary>
/// The cleaning tool on a small stand of its own: a camera looking along +z at an upright platform whose picture is a
/// band across its middle, the tool in front of it, its brush pool and its touch input.
/// </summary>
public sealed class MTFCleanerTests : IDisposable
{
    /// <summary>
    /// Filled by Heard with error-level messages only; the drag test searches it for the progress
    /// line.
    /// </summary>
    private readonly List<string> _errors = [];
    private readonly MTFCleanerController _cleaner;
    private readonly Material _surface = new() { Name = "Platform" };

    public MTFCleanerTests()
    {
        GameStatics.Restart(seed: 3);
        Log.Written += Heard;
        var camera = Place("Camera", new(0, 0, -3)).Add(new Camera { FieldOfView = 60 });
        var platform = Place("Platform", Vector3.Zero);
        platform.Tag = MTFCleanerController.PlatformTag;
        // The corners pair u with x and v with y, so a band of rows in the picture lies level
        // across the platform and a sideways drag follows it.
        platform.Add<MeshCollider>().Mesh = new(new MeshData
        {
            Positions = [new(-0.5f, -0.5f, 0), new(-0.5f, 0.5f, 0), new(0.5f, 0.5f, 0), new(0.5f, -0.5f, 0)],
            Uvs = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)],
            Slots = [[0, 1, 2, 0, 2, 3]],
        });

        // Marks, brush template and pool lie 50 or more units below the platform, out of the main
        // camera's view; the mask camera takes the marks as its subject.
        var marks = Place("Marks", new(0, -50, 0));
        var canvas = Place("Mask camera", new(0, -50, 0)).Add(new StampCanvas { Subject = marks, Background = Color.Black });
        var template = Place("Mark", new(0, -60, 0)).Add(new PaintStamp());
        var pool = Place("Brushes", new(0, -70, 0));
        var brushes = pool.Add(new ToolBurshObjectPool { _objectToPool = template, _initialPoolSize = 8, PoolContainer = pool });
        Place("Touch", Vector3.Zero).Add<InputManager>();
        // Left of the platform's edge at -0.5 and half a unit nearer the camera, so the tool
        // starts off the picture.
        var start = Place("Start", new(-0.7f, 0, -0.5f));
        var tool = Place("Tool", start.Position);
        var point = new SceneObject("Point");
        // Without keeping its world pose, the point sits on the tool's own origin and moves with
        // it.
        point.SetParent(tool, keepWorldPose: false);

        // Only a band narrower than the brush is the picture, so one pass along it covers it.
        var band = new Texture(256, 256, () => [.. Enumerable.Range(0, 256 * 256).Select(i => Math.Abs((i / 256) - 128) < 8 ? new Color32(255, 255, 255, 255) : default)]);
        // The band in TestTexture is rows 121 to 135, since only those are less than 8 from row
        // 128: 15 of 256 rows, about 6 percent of the height.
        _cleaner = Place("Cleaner", Vector3.Zero).Add(new MTFCleanerController
        {
            m_StartPoint = start,
            m_Tool = tool,
            m_FaceMaskPoint = point,
            m_FaceMaskMaterial = _surface,
            m_FaceMaskPaintContainer = marks,
            m_MaskCamera = canvas,
            m_MainCamera = camera,
            m_brushPool = brushes,
            TestTexture = band,
            Circle = Place("Circle", Vector3.Zero),
        });
    }

    /// <summary>
    /// The log event and the pointer are static and outlive this instance, so the handler is
    /// removed and the button let go before the fault check, which may throw.
    /// </summary>
    public void Dispose()
    {
        Log.Written -= Heard;
        Pointer.FeedButton(false);
        Assert.Null(Faults.First);
    }

    [Fact]
    public void ADragAlongTheBandPaintsItOnThenThePictureDriesAndAPressOnlyTakesHold()
    {
        _cleaner.Initialize();
        _cleaner.StartGame();
        Assert.Same(_cleaner.TestTexture, _surface.Texture);
        Assert.Same(_cleaner.MaskTexture, _surface.Textures["_Mask"]);

        // Press and drag right, a little each step; the tool follows a sixth of the way each step and sweeps the band.
        var at = new Vector2(360, 640);
        Hold(at, steps: 2);
        for (int step = 0; step < 200 && !_cleaner.IsApplied; step++)
        {
            // At 5 pixels a step the drag can reach x = 1360 at most, but it stops as soon as the
            // picture counts as applied.
            at.X += 5;
            Hold(at, steps: 1);
        }

        // The button stays down while the trailing tool catches up with the pointer.
        Hold(at, steps: 80);
        Assert.True(_cleaner.IsApplied, $"covered {_cleaner.currentProgress}");
        Assert.True(_cleaner.currentProgress >= MTFCleanerController.AppliedAt);
        // The cleaner writes its progress at error level, which is why the line turns up among the
        // errors.
        Assert.Contains(_errors, line => line.StartsWith("progress: ", StringComparison.Ordinal));
        Assert.False(_cleaner.m_Tool.Active);
        Assert.Null(_surface.Textures["_Mask"]);
        // Finishing the picture does not hand the brushes back; they stay active until ResetTool
        // below.
        Assert.NotEmpty(_cleaner.m_brushPool.ActiveBrushes);

        Release(steps: 100);
        Assert.True(_cleaner.IsDried);
        Assert.True(_cleaner.IsIdleAnimationRunning);

        // Once on, a press notes where it took hold and a release lets go; nothing peels or completes.
        Hold(new(360, 640), steps: 1);
        Assert.NotNull(_cleaner.GrabPoint);
        Release(steps: 1);
        Assert.Null(_cleaner.GrabPoint);
        Assert.False(_cleaner.m_Completed);

        // Put back: every mark returns to the pool shrunk to nothing, the mask is clean and the tool at its start.
        _cleaner.ResetTool();
        Assert.Empty(_cleaner.m_brushPool.ActiveBrushes);
        Assert.All(_cleaner.m_FaceMaskPaintContainer.Children, mark => Assert.Equal(Vector3.Zero, mark.LocalScale));
        Assert.All(_cleaner.MaskTexture!.Pixels, pixel => Assert.Equal(0, pixel.R));
        Assert.Equal(_cleaner.m_StartPoint.Position, _cleaner.m_Tool.Position);
    }

    [Fact]
    public void AToolThatWasNeverSetUpDoesNothingAndANewLevelStartsClean()
    {
        // Neither input nor a reset may lay a brush or cause a fault before Initialize has run.
        Hold(new(360, 640), steps: 30);
        Release(steps: 2);
        Assert.Empty(_cleaner.m_brushPool.ActiveBrushes);
        _cleaner.ResetTool();

        _cleaner.Initialize();
        _cleaner.StartGame();
        Hold(new(360, 640), steps: 2);
        for (int step = 0; step < 60; step++)
        {
            // The pointer runs from 365 to 660 without a break in the press, enough to leave marks
            // and some progress for the reset to clear.
            Hold(new(365 + (step * 5), 640), steps: 1);
        }

        Release(steps: 40);
        Assert.NotEmpty(_cleaner.m_brushPool.ActiveBrushes);
        Assert.True(_cleaner.currentProgress > 0);
        _cleaner.ResetTool();
        // The second level starts without another Initialize, so the set-up must survive
        // ResetTool.
        _cleaner.StartGame();
        Assert.False(_cleaner.IsApplied);
        Assert.Equal(0, _cleaner.currentProgress);
        Assert.All(_cleaner.MaskTexture!.Pixels, pixel => Assert.Equal(0, pixel.R));
        // One more step runs after the destruction, so that a fault it causes is there for Dispose
        // to find.
        _cleaner.Owner.Destroy();
        Runtime.Step();
    }

    [Fact]
    public void TwoFingersTurnAndPinchAndTheFirstDragsUnlessItIsLifted()
    {
        var input = Scenes.FindAll<InputManager>().Single();
        List<string> heard = [];
        InputManager.OnDrag += delta => heard.Add($"drag {delta.X}");
        InputManager.OnRotate += degrees => heard.Add($"turn {MathF.Round(degrees)}");
        // Adding 0f turns a rounded negative zero into plain zero; the third reading shrinks the
        // gap by about 0.001 pixels and would otherwise print "-0".
        InputManager.OnPinch += amount => heard.Add($"pinch {MathF.Round(amount, 2) + 0f}");
        InputManager.TapHoldStart += () => heard.Add("hold");
        InputManager.TapHoldEnd += () => heard.Add("lift");
        // The first finger stays at the origin and reports a move of 3 each time, so the second
        // finger's position alone sets the angle and the gap.
        static Touch[] Two(Vector2 second) => [new(0, TouchPhase.Moved, Vector2.Zero, new(3, 0)), new(1, TouchPhase.Moved, second, Vector2.Zero)];

        input.Read(Two(new(100, 0)));
        input.Read(Two(new(100, 0.5f)));
        input.Read(Two(new(0, 100)));
        input.Read(Two(new(0, 300)));
        input.Read([]);
        input.Read([]);
        // The first reading has no earlier pair to compare, so it gives only the hold and a drag.
        // The second turns by about 0.3 degrees, too little to be reported. The third turns to 90
        // degrees at nearly the same gap, and the fourth widens the gap from 100 to 300, heard as
        // 2. The first empty reading lifts; the second is silent.
        Assert.Equal(
        [
            "hold", "drag 3", "drag 3", "pinch 0", "drag 3", "turn 90", "pinch 0", "drag 3", "pinch 2", "lift",
        ], heard);
    }

    [Fact]
    public void TheSecondModeCountsTheRedOfOnePicture()
    {
        int heard = 0;
        var meter = new TextureFillProgress(() => heard++);
        var picture = new Texture(16, 16);
        meter.UpdateLevelTexture(picture);
        for (int i = 0; i < 40; i++)
        {
            // Forty separate pixels get a red of 1, the smallest above zero, and the rest stay at
            // none, so the expected result is 40.
            picture.Pixels[i * 3] = new Color32(1, 0, 0, 0);
        }

        meter.UpdateProgressMTF(picture);
        // No steps are run here, so the test polls the job itself until it is gone; the callback
        // must have come exactly once by then.
        while (meter.JobExists)
        {
            meter.Poll();
        }

        Assert.Equal((1, 40f), (heard, meter.resultMTF));
        meter.FreeUpMemory();
    }

    private static SceneObject Place(string name, Vector3 position) => Scenes.Active.Add(new(name) { Position = position });

    /// <summary>
    /// The button is still down on return, so successive calls make one unbroken drag until
    /// Release.
    /// </summary>
    private static void Hold(Vector2 at, int steps)
    {
        Pointer.FeedPosition(at);
        Pointer.FeedButton(true);
        Advance.Steps(steps);
    }

    private static void Release(int steps)
    {
        Pointer.FeedButton(false);
        Advance.Steps(steps);
    }

    private void Heard(LogLevel level, string message)
    {
        if (level == LogLevel.Error)
        {
            _errors.Add(message);
        }
    }
}
