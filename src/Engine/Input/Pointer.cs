namespace Bedside.Engine;

/// <summary>
/// The mouse, in logical pixels from the bottom left. What the window or an automatic player feeds in shows
/// from the next step on, one button edge a step, so that the quickest click is still a press and then a release.
/// </summary>
public static class Pointer
{
    private static readonly Queue<(bool Down, Vector2 Position)> Edges = [];
    private static Vector2 _fedPosition;
    private static float _fedWheel;
    private static bool _fedDown;
    private static Touch _touch;

    public static Vector2 Position { get; private set; }

    /// <summary>The movement in this step. It is zero in the step of a press, as a finger comes from nowhere.</summary>
    public static Vector2 Delta { get; private set; }

    /// <summary>The button went down in this step.</summary>
    public static bool Pressed { get; private set; }

    /// <summary>The button came up in this step.</summary>
    public static bool Released { get; private set; }

    public static bool Held { get; private set; }

    /// <summary>The wheel's turn in this step, about 0.1 a notch, positive away from the player.</summary>
    public static float Wheel { get; private set; }

    /// <summary>The held button as touch 0, up to and including the step of its release.</summary>
    public static ReadOnlySpan<Touch> Touches => Held || Released ? new(in _touch) : [];

    public static void FeedPosition(Vector2 position) => _fedPosition = position;

    public static void FeedButton(bool down)
    {
        if (down != _fedDown)
        {
            Edges.Enqueue((_fedDown = down, _fedPosition));
        }
    }

    public static void FeedWheel(float amount) => _fedWheel += amount;

    internal static void Advance()
    {
        bool changed = Edges.TryDequeue(out var edge);
        var position = changed ? edge.Position : _fedPosition;
        Pressed = changed && edge.Down;
        Released = changed && !edge.Down;
        Held = changed ? edge.Down : Held;
        Delta = Pressed ? Vector2.Zero : position - Position;
        Position = position;
        (Wheel, _fedWheel) = (_fedWheel, 0);

        var heldPhase = Delta == Vector2.Zero ? TouchPhase.Stationary : TouchPhase.Moved;
        _touch = new Touch(0, Pressed ? TouchPhase.Began : Released ? TouchPhase.Ended : heldPhase, Position, Delta);
    }

    internal static void Reset()
    {
        Edges.Clear();
        (_fedPosition, _fedWheel, _fedDown) = (default, 0, false);
        (Position, Delta, Wheel, Pressed, Released, Held) = (default, default, 0, false, false, false);
    }
}
