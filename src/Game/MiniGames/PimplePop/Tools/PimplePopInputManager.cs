namespace Bedside.Game;

/// <summary>
/// Turns the finger into drags for both tools. The held left mouse button is the first touch, with its movement since the
/// last step, so the mouse plays exactly as a finger does; a pointer that only hovers moves nothing, and nor does one
/// held over the screen's buttons.
/// </summary>
[EventBus]
public sealed class PimplePopInputManager : Component
{
    public delegate void Drag(Vector2 delta);

    public delegate void TapHold();

    public static Drag? OnDrag;
    public static TapHold? TapHoldStart;
    public static TapHold? TapHoldEnd;

    private static Vector2 m_MoveTouchPoint;

    private readonly PointerDrag _drag = new();
    private bool m_TapHold;

    public bool MouseDown => _drag.Down;

    public Vector3 MovementDirection => _drag.Direction;

    public static Vector2 MoveTouchPoint
    {
        get => m_MoveTouchPoint;
        set => m_MoveTouchPoint = value;
    }

    public static bool IsPointerOverUIObject(Vector2 position) => Interface.TargetAt(position) is not null;

    /// <summary>Keeps the mouse's position and movement while the button is held; nothing in the game reads them.</summary>
    public void DragControls() => _drag.Track();

    protected override void OnDisable() => SetTapHold(false);

    protected override void OnUpdate()
    {
        var touches = Pointer.Touches;
        if (!Pointer.Held || touches.Length == 0 || IsPointerOverUIObject(touches[0].Position))
        {
            SetTapHold(false);
            return;
        }

        SetTapHold(true);
        m_MoveTouchPoint = touches[0].Position;
        OnDrag?.Invoke(touches[0].Delta);
    }

    private void SetTapHold(bool hold)
    {
        if (hold == m_TapHold)
        {
            return;
        }

        m_TapHold = hold;
        (hold ? TapHoldStart : TapHoldEnd)?.Invoke();
    }
}
