namespace Bedside.Playtest;

/// <summary>
/// The automatic player's only way to act: it moves, presses and releases the pointer, a step at a time, as a mouse in
/// the window would. Positions are the logical screen's, origin bottom left. A gesture is queued and played out over
/// the following steps; <see cref="IsBusy"/> says whether one is still under way.
/// </summary>
public sealed class Hand
{
    private readonly Queue<(Vector2 Position, bool Down)> _moments = new();
    private Vector2 _at = new(Screen.Width / 2f, Screen.Height / 2f);
    private bool _down;

    public bool IsBusy => _moments.Count > 0;

    public Vector2 Position => _at;

    /// <summary>Whether the button was down in the step last fed.</summary>
    public bool IsDown => _down;

    /// <summary>
    /// A click: there, down for a step, up again. A button still held from the play before (a hold that a lost level
    /// cut short) is let go first where it is, or the press would start elsewhere and the button would not take it.
    /// </summary>
    public Hand Click(Vector2 at) => LetGo().MoveTo(at, steps: 1).Hold(1, down: true).Hold(1, down: false);

    /// <summary>Glides to a point over some steps, keeping the button as it is.</summary>
    public Hand MoveTo(Vector2 to, int steps = 6)
    {
        var from = _moments.Count > 0 ? _moments.Last().Position : _at;
        bool down = _moments.Count > 0 ? _moments.Last().Down : _down;
        for (int i = 1; i <= steps; i++)
        {
            _moments.Enqueue((Vector2.Lerp(from, to, (float)i / steps), down));
        }

        return this;
    }

    /// <summary>Stays put for some steps with the button down or up.</summary>
    public Hand Hold(int steps, bool down)
    {
        var at = _moments.Count > 0 ? _moments.Last().Position : _at;
        for (int i = 0; i < steps; i++)
        {
            _moments.Enqueue((at, down));
        }

        return this;
    }

    /// <summary>Presses at one point, drags through the others over the given steps each, and lets go at the last.</summary>
    public Hand Drag(IReadOnlyList<Vector2> path, int stepsEach = 8)
    {
        MoveTo(path[0], 1).Hold(1, down: true);
        foreach (var point in path.Skip(1))
        {
            MoveTo(point, stepsEach);
        }

        return Hold(1, down: false);
    }

    /// <summary>Lets go of the button where the pointer is, if it will still be down once the queued gesture is done.</summary>
    public Hand LetGo()
    {
        bool down = _moments.Count > 0 ? _moments.Last().Down : _down;
        return down ? Hold(1, down: false) : this;
    }

    /// <summary>Forgets a gesture that is no longer wanted, letting go of the button.</summary>
    public void Cancel()
    {
        _moments.Clear();
        if (_down)
        {
            _moments.Enqueue((_at, false));
        }
    }

    /// <summary>Feeds the pointer for the coming step. The stage calls this before every step.</summary>
    public void Feed()
    {
        var (at, down) = Next();
        Pointer.FeedPosition(at);
        Pointer.FeedButton(down);
    }

    /// <summary>Where the hand is and whether it presses for the coming step, moving on through the gesture.</summary>
    public (Vector2 Position, bool Down) Next()
    {
        if (_moments.TryDequeue(out var moment))
        {
            (_at, _down) = moment;
        }

        return (_at, _down);
    }
}
