namespace Bedside.Game;

/// <summary>
/// Turns the finger into the dentist's input events. A held left mouse button is touch 0, so the mouse plays exactly as
/// a finger does; only one touch is heard, so the two-finger gestures never fire.
/// </summary>
public sealed class DentistInputManager : Component
{
    public bool IsEnabled;
    private readonly TwoFingerGestures _gestures = new();
    private bool m_TapHold;

    public bool MouseDown => Pointer.Held;

    public static bool IsPointerOverUIObject(Vector2 position) => Interface.TargetAt(position) is not null;

    protected override void OnEnable() => m_TapHold = false;

    protected override void OnDisable()
    {
        if (m_TapHold)
        {
            m_TapHold = false;
            DentistInputEventManager.DoFireTapHoldEndEvent();
        }
    }

    protected override void OnUpdate()
    {
        var touches = Pointer.Touches;
        if (touches.Length > 0 && Pointer.Held && !IsPointerOverUIObject(touches[0].Position))
        {
            if (!m_TapHold)
            {
                m_TapHold = true;
                DentistInputEventManager.DoFireTapHoldStartEvent();
            }

            DentistInputEventManager.DoFireDragEvent(touches[0].Delta);
            TouchRotation(touches);
            TouchPinch(touches);
        }
        else if (m_TapHold)
        {
            m_TapHold = false;
            DentistInputEventManager.DoFireTapHoldEndEvent();
        }
    }

    private void TouchRotation(ReadOnlySpan<Touch> touches)
    {
        if (_gestures.Turn(touches) is { } degrees)
        {
            DentistInputEventManager.DoFireTouchRotateEvent(degrees);
        }
    }

    private void TouchPinch(ReadOnlySpan<Touch> touches)
    {
        if (_gestures.Pinch(touches) is { } spread)
        {
            DentistInputEventManager.DoFirePinchEvent(spread);
        }
    }
}
