/*
 * Relays finger gestures from whoever detects them to whoever reacts. Each DoFire method raises
 * its event synchronously and does nothing without listeners. The events are static, so a listener
 * must unsubscribe when it goes away, or it stays referenced and keeps being called.
 */
namespace Bedside.Game;

/// <summary>What the finger does in the dentist's chair: drags, holds and the two-finger gestures.</summary>
[EventBus]
public static class DentistInputEventManager
{
    public delegate void OnDragEvent(Vector2 delta);

    public delegate void RotateEvent(float degrees);

    public delegate void PinchEvent(float amount);

    public delegate void TapHoldEvent();

    public static event OnDragEvent? OnDrag;
    public static event RotateEvent? OnRotate;
    public static event PinchEvent? OnPinch;
    public static event TapHoldEvent? OnTapHoldStart;
    public static event TapHoldEvent? OnTapHoldEnd;

    public static void DoFireDragEvent(Vector2 delta) => OnDrag?.Invoke(delta);

    public static void DoFireTouchRotateEvent(float degrees) => OnRotate?.Invoke(degrees);

    public static void DoFirePinchEvent(float amount) => OnPinch?.Invoke(amount);

    public static void DoFireTapHoldStartEvent() => OnTapHoldStart?.Invoke();

    public static void DoFireTapHoldEndEvent() => OnTapHoldEnd?.Invoke();
}
