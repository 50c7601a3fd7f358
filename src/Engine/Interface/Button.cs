namespace Bedside.Engine;

/// <summary>Is clicked by a press and a release that both fall on it.</summary>
public sealed class Button : PointerTarget
{
    private const float PressedScale = 0.93f;
    private const float ScalePerStep = 0.025f;

    private bool _held;
    private bool _sunk;

    /// <summary>In a template, subscribe a component's method and not a lambda: only that is bound anew to the copy.</summary>
    [field: Copied]
    public event Action? Clicked;

    /// <summary>While false the button ignores presses, though it still shields what lies behind it.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>The picture on a child object that sinks under the pointer. While it is see-through the button is not there.</summary>
    public Graphic? Face { get; set; }

    /// <summary>Whether a click on its middle would count right now.</summary>
    public bool IsClickable => Interactable && IsReachable;

    internal override bool IsSolid => Face is not { Color.A: <= 0 };

    private bool IsUnderPointer => Interface.TargetAt(Pointer.Position) == this;

    internal override void Press() => _sunk = _held = Interactable;

    internal override void Drag() => _sunk = _held && IsUnderPointer;

    internal override void Release()
    {
        bool clicked = _held && Interactable && IsUnderPointer;
        _sunk = _held = false;
        if (clicked)
        {
            Clicked?.Invoke();
        }
    }

    protected internal override void OnLateUpdate()
    {
        float goal = _sunk ? PressedScale : 1;
        if (Face?.Owner is { } face && face != Owner && face.LocalScale.X != goal)
        {
            face.LocalScale = new(Maths.MoveTowards(face.LocalScale.X, goal, ScalePerStep));
        }
    }

    protected internal override void OnDisable() => _sunk = _held = false;
}
