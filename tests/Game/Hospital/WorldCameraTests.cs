/*
 * Drives the camera controller through bus events and fed pointer input, then reads the camera's
 * pose, projection and background. The constructor builds the poses, hangs the camera under them
 * and lets the opening run out, so each test begins with the camera at the desk. Moves take time,
 * so a test must advance the world before it reads where one ended. Background changes and the
 * callback without camera moves are instead checked at once, with no step between.
 */
using Bedside.Content;
using Bedside.Game;
using CameraView = Bedside.Game.CameraView;

namespace Bedside.Tests;

/// <summary>The hospital's camera, with its poses from the content, driven through the bus.</summary>
public sealed class WorldCameraTests : IDisposable
{
    private readonly GameWorld _world = new();
    private readonly CameraController _controller;
    private readonly Camera _camera;
    private readonly CameraPoses _poses;

    public WorldCameraTests()
    {
        _poses = CameraPoses.Build();
        // The camera is put under the poses' root first, because the search for its controller
        // below looks through that root's children.
        _poses.Root.Holding(WorldCamera.Build(_poses));
        _poses.Root.SetParent(SceneObject.Create("Stage"), keepWorldPose: false);
        _controller = _poses.Root.GetInChildren<CameraController>()!;
        _camera = _controller.Owner.Require<Camera>();
        // Waits out the loading time and a further 1.5 seconds, so no opening move is still under
        // way when a test starts.
        _world.Seconds(Configs.AppConfigs.AppLoadingTime + 1.5f);
    }

    private Vector3 Position => _controller.Owner.LocalPosition;

    public void Dispose() => _world.Dispose();

    [Fact]
    public void ItStartsAtTheDeskAndTheWorldViewIsOrthographicFromAbove()
    {
        Assert.Equal(CameraView.Perspective, _controller.View);
        Assert.True(Vector3.Distance(_poses.GameViewPoint.LocalPosition, Position) < 0.01f);
        Assert.False(_camera.Orthographic);

        ToWorldView();

        Assert.True(_camera.Orthographic);
        Assert.True(Vector3.Distance(_poses.WorldViewPoint.LocalPosition, Position) < 0.01f);
        Assert.Equal(CameraState.None, _controller.State);
    }

    /// <summary>The wheel zooms whenever no finger is down, so a machine with a touch screen can still zoom with its mouse.</summary>
    [Fact]
    public void WithNoButtonHeldTheWheelZoomsAndAHeldDragPansWithinTheBounds()
    {
        ToWorldView();
        float size = _camera.OrthographicSize;

        // Turning the wheel forward zooms in, which on an orthographic camera means a smaller
        // size.
        Pointer.FeedWheel(0.3f);
        _world.Seconds(1);
        Assert.True(_camera.OrthographicSize < size - 2, $"the wheel zoomed from {size} to {_camera.OrthographicSize}");

        float height = Position.Y;
        // The pointer is placed before the button goes down, so the drag starts at a known spot
        // and not with a jump.
        Pointer.FeedPosition(new(100, 640));
        Pointer.FeedButton(true);
        _world.Steps(1);
        // The pointer moves 4 units per step on both axes, about 2400 in all, far enough to run
        // into a bound.
        for (int step = 0; step < 600; step++)
        {
            Pointer.FeedPosition(new(100 + step * 4, 640 - step * 4));
            _world.Steps(1);
        }

        Pointer.FeedButton(false);
        _world.Seconds(2);
        var view = Configs.ViewConfigs;
        // Compared exactly, because a drag moves the camera over the ground and must leave its
        // height alone.
        Assert.Equal(height, Position.Y);
        // Exact equality works because a camera held at a bound takes the bound's own value.
        // Reaching it on one axis is enough.
        Assert.True(Position.X == view.WorldCameraXBound.MinValue || Position.X == view.WorldCameraXBound.MaxValue
            || Position.Z == view.WorldCameraZBound.MinValue || Position.Z == view.WorldCameraZBound.MaxValue, $"the drag stopped at {Position}");
    }

    /// <summary>The ambulance call greys the background; the way back to the desk and the jumps bring the ordinary one back.</summary>
    [Fact]
    public void TheBackgroundIsOrdinaryAgainAfterAnAmbulanceCall()
    {
        EventManager.DoFireVipPatientArrivedEvent(MiniGameNames.AmbulanceRush, false);
        _world.Seconds(2.5f);
        Assert.Equal(WorldCamera.Grey, _camera.Background);

        EventManager.DoFireDispatchCameraEvent(CameraState.DispatchIn, () => { }, 0.5f);
        // No time has passed since the dispatch, so the ordinary colour must return as the move
        // starts, not when it ends.
        Assert.Equal(WorldCamera.Sky, _camera.Background);

        // The second call greys the background again, so that the declined unlock is tested as a
        // way back of its own.
        EventManager.DoFireVipPatientArrivedEvent(MiniGameNames.AmbulanceRush, false);
        _world.Seconds(2.5f);
        EventManager.DoFireTransitionOnRoomUnlockDeclinedEvent();
        Assert.Equal(WorldCamera.Sky, _camera.Background);
    }

    [Fact]
    public void WithoutCameraMovesPlayLoadsTheGameAtOnce()
    {
        // With the moves switched off, the callback has to run inside the call itself; the world
        // is not stepped before the check.
        Configs.RemoteAppConfigs.CameraTransitionsActiveState = false;
        bool dispatched = false;

        EventManager.DoFireDispatchCameraEvent(CameraState.DispatchOut, () => dispatched = true, 0.8f);

        Assert.True(dispatched);
    }

    /// <summary>A pan that another camera move cuts short still tells its caller, once.</summary>
    [Fact]
    public void APanCutShortStillCallsBackOnce()
    {
        int first = 0, second = 0;
        EventManager.DoFirePanToWorldPositionEvent(new(20, 0, 5), () => first++, -1, true);
        // Three steps leave the first pan far from done, so the second one has to cut it short.
        _world.Steps(3);
        EventManager.DoFirePanToWorldPositionEvent(new(0, 0, -5), () => second++, 9, true);
        _world.Seconds(3);

        // Counters instead of flags, so a callback that came both at the cut and at the planned
        // end would show as 2.
        Assert.Equal((1, 1), (first, second));
        Assert.Equal(9, _camera.OrthographicSize, 0.01f);
        Assert.True(_camera.Orthographic);
    }

    /// <summary>
    /// Switches to the view from above and waits until the move is over, so that size and position
    /// can be read as settled values.
    /// </summary>
    private void ToWorldView()
    {
        EventManager.DoFireSwitchCameraPerspectiveEvent(CameraView.Orthographic);
        _world.Seconds(1.5f);
    }
}
