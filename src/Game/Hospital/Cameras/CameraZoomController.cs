/*
 * Keeps a target orthographic size and eases the camera toward it. Touch and wheel input both end
 * in CalculateZoom, which moves the target, and each call of ZoomCamera then closes part of the
 * gap. While two fingers zoom, the shared CameraState is Zooming, which makes CameraPanController
 * drop its drag.
 */
namespace Bedside.Game;

/// <summary>Zooms the world view with two fingers or the wheel, within its range of sizes.</summary>
public sealed class CameraZoomController
{
    private readonly Camera _camera;
    private readonly float _initialSize;
    private float _targetSize;
    private float _zoomSpeed;
    private (Vector2 First, Vector2 Second) _lastZoomPositions;
    private bool _canZoom;

    public CameraZoomController(Camera camera)
    {
        _camera = camera;
        _initialSize = camera.OrthographicSize;
        _targetSize = _initialSize;
    }

    public float InitialSize => _initialSize;

    public float TargetSize => _targetSize;

    private static ViewConfig Config => Configs.ViewConfigs;

    /// <summary>
    /// Sets the camera's size along with the target, so the view jumps back instead of easing.
    /// </summary>
    public void Reset()
    {
        _targetSize = _initialSize;
        _camera.OrthographicSize = _initialSize;
        _canZoom = false;
    }

    public void SetTarget(float size) => _targetSize = size;

    public void HandleTouch(ReadOnlySpan<Touch> touches, ref CameraState state)
    {
        if (touches.Length >= 2 && (touches[0].Phase == TouchPhase.Began || touches[1].Phase == TouchPhase.Began))
        {
            // The spread at this moment is the baseline, so the first move zooms only by what the
            // fingers have travelled since.
            _lastZoomPositions = (touches[0].Position, touches[1].Position);
            _canZoom = true;
            state = CameraState.Zooming;
        }
        else if (touches.Length >= 2 && touches[0].Phase != TouchPhase.Ended && touches[1].Phase != TouchPhase.Ended)
        {
            if (_canZoom)
            {
                var (first, second) = (touches[0].Position, touches[1].Position);
                float before = Vector2.Distance(_lastZoomPositions.First, _lastZoomPositions.Second);
                CalculateZoom(Vector2.Distance(first, second) - before, Config.WorldCameraZoomTouchSpeed);
                _lastZoomPositions = (first, second);
            }
        }
        else
        {
            _canZoom = false;
            state = CameraState.None;
        }
    }

    public void HandleMouse() => CalculateZoom(Pointer.Wheel, Config.WorldCameraZoomMouseSpeed);

    /// <summary>Spreading the fingers or scrolling up brings the hospital closer.</summary>
    public void CalculateZoom(float offset, float speed)
    {
        // Without this return, a still wheel would pull the target back to the current size and
        // cut short an easing under way.
        if (offset == 0)
        {
            return;
        }

        var sizes = Config.WorldCameraZoomSize;
        // Counts from the size now shown, not from the old target: size 10, offset 2 and speed 0.5
        // give 9, if the range allows it.
        _targetSize = Maths.Clamp(_camera.OrthographicSize - offset * speed, sizes.MinValue, sizes.MaxValue);
        _zoomSpeed = speed;
    }

    public void ZoomCamera() =>
        _camera.OrthographicSize = Maths.Lerp(_camera.OrthographicSize, _targetSize, Config.WorldCameraZoomCurve.Evaluate(Clock.Delta * _zoomSpeed));
}
