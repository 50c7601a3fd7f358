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

    private bool m_TapHold;
    private bool m_Rotating;
    private Vector2 m_StartRotationVector;
    private Vector2 m_StartPinchVector;
    private Vector3 m_movementDirection;
    private Vector3 m_lastMousePosition;
    private Vector3 m_mousePositionDelta;

    public bool MouseDown { get; private set; }

    public bool MultiTouch { get; private set; } = true;

    public Vector3 MovementDirection => m_movementDirection;

    public static Vector2 MoveTouchPoint
    {
        get => m_MoveTouchPoint;
        set => m_MoveTouchPoint = value;
    }

    /// <summary>Keeps the mouse's position and movement while the button is held; nothing in the game reads them.</summary>
    public void DragControls()
    {
        var position = new Vector3(Pointer.Position, 0);
        if (Pointer.Pressed)
        {
            m_lastMousePosition = position;
        }

        if (Pointer.Held)
        {
            m_mousePositionDelta = position - m_lastMousePosition;
            m_movementDirection = m_movementDirection with { X = m_mousePositionDelta.X, Y = m_mousePositionDelta.Y };
            m_lastMousePosition = position;
        }

        MouseDown = Pointer.Held;
    }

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
        if (touches.Length != 2)
        {
            m_Rotating = false;
            return;
        }

        var now = touches[1].Position - touches[0].Position;
        if (!m_Rotating)
        {
            m_StartRotationVector = now;
            m_Rotating = now.LengthSquared() > 1;
            return;
        }

        float lengths = m_StartRotationVector.Length() * now.Length();
        if (lengths < 1e-15f)
        {
            return;
        }

        float degrees = MathF.Acos(Math.Clamp(Vector2.Dot(m_StartRotationVector, now) / lengths, -1, 1)) * (180 / MathF.PI);
        if (degrees > 1)
        {
            float turn = (m_StartRotationVector.X * now.Y) - (m_StartRotationVector.Y * now.X);
            OnRotate?.Invoke(turn < 0 ? -degrees : degrees);
            m_StartRotationVector = now;
        }
    }

    public void TouchPinch(ReadOnlySpan<Touch> touches)
    {
        if (touches.Length != 2)
        {
            m_StartPinchVector = Vector2.Zero;
            return;
        }

        var now = touches[1].Position - touches[0].Position;
        if (m_StartPinchVector.Length() > 0)
        {
            OnPinch?.Invoke((now.Length() - m_StartPinchVector.Length()) * 0.01f);
        }

        m_StartPinchVector = now;
    }

    // One finger drives the cleaner; a second one only turns and pinches, which nothing here listens to.
    protected override void OnWake() => MultiTouch = false;

    protected override void OnUpdate() => Read(Pointer.Touches);
}
