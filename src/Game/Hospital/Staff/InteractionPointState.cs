namespace Bedside.Game;

/// <summary>Whether a visitor has taken an interaction point: on the way to it, or at it. Staff share points freely.</summary>
public enum InteractionPointState
{
    Available = 0,
    Reserved = 1,
    Occupied = 2,
}
