namespace Bedside.Engine;

/// <summary>Reports a press on its rectangle, every movement that follows, and the release, wherever that falls.</summary>
public sealed class DragSurface : PointerTarget
{
    private bool _held;

    [field: Copied]
    public event Action<Touch>? Pressed;

    [field: Copied]
    public event Action<Touch>? Dragged;

    /// <summary>Also raised when the surface is switched off in mid-drag, so that no listener is left holding on.</summary>
    [field: Copied]
    public event Action<Touch>? Released;

    internal override void Press()
    {
        _held = true;
        Pressed?.Invoke(Now(TouchPhase.Began));
    }

    internal override void Drag()
    {
        if (_held)
        {
            Dragged?.Invoke(Now(TouchPhase.Moved));
        }
    }

    internal override void Release()
    {
        if (_held)
        {
            _held = false;
            Released?.Invoke(Now(TouchPhase.Ended));
        }
    }

    protected internal override void OnDisable() => Release();

    private static Touch Now(TouchPhase phase) => new(0, phase, Pointer.Position, Pointer.Delta);
}
