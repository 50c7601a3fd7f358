namespace Bedside.Game;

/// <summary>Drags the world view over the hospital, within its bounds. The mouse button counts as a finger.</summary>
public sealed class CameraPanController
{
    private readonly Camera _camera;
    private readonly Vector3 _initialPosition;
    private readonly Vector3 _camVerticalDelta;
    private readonly Vector3 _camHorizontalDelta;
    private Vector2 _lastPanPosition;
    private Vector3 _targetPanPosition;
    private int _panFingerId;
    private bool _canPan;

    public CameraPanController(Camera camera)
    {
        _camera = camera;
        _initialPosition = camera.Owner.Position;
        _camVerticalDelta = camera.Owner.Forward.WithY(0).Normalized;
        _camHorizontalDelta = Quaternion.Euler(0, 90, 0) * _camVerticalDelta;
    }

    private static ViewConfig Config => Configs.ViewConfigs;

    public void Reset()
    {
        _targetPanPosition = _initialPosition;
        _canPan = false;
    }

    public void SetTarget(Vector3 position) => _targetPanPosition = position;

    public void HandleTouch(Touch touch, ref CameraState state)
    {
        if (state == CameraState.Zooming)
        {
            _canPan = false;
        }
        else if (touch.Phase == TouchPhase.Ended)
        {
            _canPan = false;
            state = CameraState.None;
        }
        else if (touch.Phase == TouchPhase.Began)
        {
            state = CameraState.Panning;
            _lastPanPosition = touch.Position;
            _panFingerId = touch.FingerId;
            _canPan = true;
        }
        else if (touch.Phase == TouchPhase.Moved && touch.FingerId == _panFingerId && _canPan)
        {
            CalculatePan(touch.Position);
        }
    }

    /// <summary>The mouse without a finger down: the button starts and ends a drag that follows the pointer.</summary>
    public void HandleMouse()
    {
        if (Pointer.Pressed)
        {
            _canPan = true;
            _lastPanPosition = Pointer.Position;
        }
        else if (Pointer.Released)
        {
            _canPan = false;
        }
        else if (Pointer.Held && _canPan)
        {
            CalculatePan(Pointer.Position);
        }
    }

    public void PanCamera()
    {
        float share = Config.WorldCameraPanCurve.Evaluate(ForZoom(Config.WorldCameraPanSpeed) * Clock.Delta);
        _camera.Owner.Position = EnsureBounds(_camera.Owner.Position.LerpTo(_targetPanPosition, share));
    }

    /// <summary>The nearest place where the camera may stand. Panning never changes its height.</summary>
    public Vector3 EnsureBounds(Vector3 point) => new(
        Maths.Clamp(point.X, Config.WorldCameraXBound.MinValue, Config.WorldCameraXBound.MaxValue),
        _camera.Owner.Position.Y,
        Maths.Clamp(point.Z, Config.WorldCameraZBound.MinValue, Config.WorldCameraZBound.MaxValue));

    private void CalculatePan(Vector2 position)
    {
        var drag = (_lastPanPosition - position) / Screen.Size * ForZoom(Config.WorldCameraPanDelta);
        _targetPanPosition = _camera.Owner.Position + _camHorizontalDelta * drag.X + _camVerticalDelta * drag.Y;
        _lastPanPosition = position;
    }

    /// <summary>A value as configured when zoomed all the way out, and times the multiplier when zoomed all the way in.</summary>
    private float ForZoom(float value)
    {
        var sizes = Config.WorldCameraZoomSize;
        float zoomedOut = Maths.InverseLerp(sizes.MinValue, sizes.MaxValue, _camera.OrthographicSize);
        return Maths.Lerp(value * Config.WorldCameraZoomSpeedMultiplier, value, zoomedOut);
    }
}
