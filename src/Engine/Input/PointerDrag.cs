namespace Bedside.Engine;

/// <summary>The held pointer's movement since it was last looked at, kept as a finger's drag would be.</summary>
public sealed class PointerDrag
{
    private Vector3 _last;

    public Vector3 Delta { get; private set; }

    /// <summary>The last movement's x and y; its z is never touched.</summary>
    public Vector3 Direction { get; private set; }

    public bool Down { get; private set; }

    public void Track()
    {
        var position = new Vector3(Pointer.Position, 0);
        if (Pointer.Pressed)
        {
            _last = position;
        }

        if (Pointer.Held)
        {
            Delta = position - _last;
            Direction = Direction with { X = Delta.X, Y = Delta.Y };
            _last = position;
        }

        Down = Pointer.Held;
    }
}
