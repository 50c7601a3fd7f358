namespace Bedside.Game;

/// <summary>
/// The cleaner's touch input: while the first touch is down and not on a button, its movement each frame is a drag, and
/// two fingers turn and pinch. The held left mouse button is the first touch, so the mouse drags as a finger does.
/// </summary>
[EventBus]
public sealed class InputManager : Component
{
    public delegate void Drag(Vector2 delta);

    public delegate void Rotate(float degrees);

    public delegate void Pinch(float amount);

    public delegate void TapHold();

    public static Drag? OnDrag;
    public static Rotate? OnRotate;
    public static Pinch? OnPinch;
    public static TapHold? TapHoldStart;
    public static TapHold? TapHoldEnd;

    private static Vector2 m_MoveTouchPoint;

    private readonly TwoFingerGestures _gestures = new();
    private readonly PointerDrag _drag = new();
    private bool m_TapHold;

    public bool MouseDown => _drag.Down;

    public bool MultiTouch { get; private set; } = true;

    public Vector3 MovementDirection => _drag.Direction;

    public static Vector2 MoveTouchPoint
    {
        get => m_MoveTouchPoint;
        set => m_MoveTouchPoint = value;
    }

    /// <summary>Keeps the mouse's position and movement while the button is held; nothing in the game reads them.</summary>
    public void DragControls() => _drag.Track();

    /// <summary>One frame of input from these touches: a drag by the first, and the turn and pinch of two.</summary>
    public void Read(ReadOnlySpan<Touch> touches)
    {
        if (touches.Length == 0 || Interface.TargetAt(touches[0].Position) is not null)
        {
            OnMouseTapHold(false);
            return;
        }

        OnMouseTapHold(true);
        m_MoveTouchPoint = touches[0].Position;
        OnDrag?.Invoke(touches[0].Delta);
        TouchRotation(touches);
        TouchPinch(touches);
    }

    public void OnMouseTapHold(bool hold)
    {
        if (hold == m_TapHold)
        {
            return;
        }

        m_TapHold = hold;
        (hold ? TapHoldStart : TapHoldEnd)?.Invoke();
    }

    public void TouchRotation(ReadOnlySpan<Touch> touches)
    {
        if (_gestures.Turn(touches) is { } degrees)
        {
            OnRotate?.Invoke(degrees);
        }
    }

    public void TouchPinch(ReadOnlySpan<Touch> touches)
    {
        if (_gestures.Pinch(touches) is { } spread)
        {
            OnPinch?.Invoke(spread);
        }
    }

    // One finger drives the cleaner; a second one only turns and pinches, which nothing here listens to.
    protected override void OnWake() => MultiTouch = false;

    protected override void OnUpdate() => Read(Pointer.Touches);
}
