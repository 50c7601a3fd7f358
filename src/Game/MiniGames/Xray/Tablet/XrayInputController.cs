/*
 * Passes the press and drag deltas of the surface to XrayEventManager, where the tablet's movement
 * controller listens. Deltas go out unscaled, since that controller applies the input speed and
 * the bounds itself.
 */
namespace Bedside.Game;

/// <summary>The surface over the whole screen, below the prompt, that turns every drag into a move of the tablet.</summary>
public sealed class XrayInputController : Component
{
    public DragSurface Surface = null!;

    private bool _isFingerDown;
    private Vector3 _lastPosition;

    public bool IsFingerDown => _isFingerDown;

    public void OnPointerDown(Touch touch)
    {
        // A further press while a finger is down sends no move; drags are not held back by this
        // flag.
        if (!_isFingerDown)
        {
            _isFingerDown = true;
            XrayEventManager.DoFireMoveXrayTabletEvent(new Vector3(touch.Delta.X, touch.Delta.Y, 0));
        }
    }

    public void OnDrag(Touch touch) => XrayEventManager.DoFireMoveXrayTabletEvent(new Vector3(touch.Delta.X, touch.Delta.Y, 0));

    public void OnPointerUp(Touch touch) => ResetFingerState();

    public void ResetFingerState() => (_isFingerDown, _lastPosition) = (false, Vector3.Zero);

    /// <summary>
    /// The result is already scaled by the input speed, so sending it through the move event would
    /// scale it twice. The stored position does not affect the result.
    /// </summary>
    public Vector3 GetMovementPosition(Vector3 input)
    {
        var movement = input * Configs.XrayGameConfigs.XrayTableInputSpeed;
        _lastPosition = movement - _lastPosition;
        return movement;
    }

    protected override void OnWake()
    {
        // Removing each handler before adding it keeps a repeated wake from subscribing it twice.
        Surface.Pressed -= OnPointerDown;
        Surface.Pressed += OnPointerDown;
        Surface.Dragged -= OnDrag;
        Surface.Dragged += OnDrag;
        Surface.Released -= OnPointerUp;
        Surface.Released += OnPointerUp;
    }
}
