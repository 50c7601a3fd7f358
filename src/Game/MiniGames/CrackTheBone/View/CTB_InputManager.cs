/*
 * Polls the pointer each update and raises tap start, drag and tap end in that order, so a press
 * and release seen in one update still come out in sequence. Nothing is raised until Init supplies
 * the camera, which the world drag needs. The last pointer point links one update to the next, so
 * a drag reports only the newest step.
 */
namespace Bedside.Game;

/// <summary>
/// Turns the pointer into the game's four input events. The screen drag is last minus current, the world drag current
/// minus last, measured on the camera's near plane.
/// </summary>
[EventBus]
public sealed class CTB_InputManager : Component
{
    public delegate void Vector3Event(Vector3 value);

    public static Vector3Event? OnTapStart;
    public static Vector3Event? OnTapEnd;
    public static Vector3Event? OnDrag;
    public static Vector3Event? OnWorldDrag;

    private Vector3 _lastMousePoint;
    private bool _holdingTap;

    public CTB_CameraController? cameraController { get; private set; }

    public void Init(CTB_CameraController camera) => cameraController = camera;

    public static bool IsPointerOverUIObject(float x, float y) => Interface.IsOver(new Vector2(x, y));

    public static void DoFireOnTapStartEvent(Vector3 value) => OnTapStart?.Invoke(value);

    public static void DoFireOnTapEndEvent(Vector3 value) => OnTapEnd?.Invoke(value);

    public static void DoFireOnDragEvent(Vector3 value) => OnDrag?.Invoke(value);

    public static void DoFireOnWorldDragEvent(Vector3 value) => OnWorldDrag?.Invoke(value);

    protected override void OnUpdate()
    {
        if (cameraController is null)
        {
            return;
        }

        var point = Pointer.Position.WithZ(0);
        if (Pointer.Pressed)
        {
            (_lastMousePoint, _holdingTap) = (point, true);
            // The held flag is set before this call, so a handler that reads IsHolding already
            // sees true.
            DoFireOnTapStartEvent(point);
        }

        if (Pointer.Held)
        {
            // Moving from x 100 to 110 gives -10 here. In the update of the press both points are
            // equal, so no drag follows.
            var delta = _lastMousePoint - point;
            if (delta != Vector3.Zero && !IsPointerOverUIObject(point.X, point.Y))
            {
                DoFireOnDragEvent(delta);
                DoFireOnWorldDragEvent(cameraController.ScreenToWorldPoint(point) - cameraController.ScreenToWorldPoint(_lastMousePoint));
            }

            // Moves on even while the interface withholds the drag, so leaving it does not release
            // the whole distance as one jump.
            _lastMousePoint = point;
        }

        if (Pointer.Released)
        {
            _holdingTap = false;
            DoFireOnTapEndEvent(point);
        }
    }

    public bool IsHolding => _holdingTap;
}
