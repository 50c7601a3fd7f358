namespace Bedside.Game;

/// <summary>
/// Turns the finger into the dentist's input events. A held left mouse button is touch 0, so the mouse plays exactly as
/// a finger does; only one touch is heard, so the two-finger gestures never fire.
/// </summary>
public sealed class DentistInputManager : Component
{
    public bool IsEnabled;
    private bool m_TapHold;
    private bool m_Rotating;
    private Vector2 m_StartRotationVector;
    private Vector2 m_StartPinchVector;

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

        float angle = MathF.Acos(Math.Clamp(Vector2.Dot(m_StartRotationVector, now) / lengths, -1, 1)) * Maths.ToDegrees;
        if (angle > 1)
        {
            float turn = m_StartRotationVector.X * now.Y - m_StartRotationVector.Y * now.X;
            DentistInputEventManager.DoFireTouchRotateEvent(angle * MathF.Sign(turn));
            m_StartRotationVector = now;
        }
    }

    private void TouchPinch(ReadOnlySpan<Touch> touches)
    {
        if (touches.Length != 2)
        {
            m_StartPinchVector = Vector2.Zero;
            return;
        }

        var now = touches[1].Position - touches[0].Position;
        if (m_StartPinchVector.Length() > 0)
        {
            DentistInputEventManager.DoFirePinchEvent((now.Length() - m_StartPinchVector.Length()) * 0.01f);
        }

        m_StartPinchVector = now;
    }
}
