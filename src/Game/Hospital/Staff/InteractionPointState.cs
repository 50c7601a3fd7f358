namespace Bedside.Game;

/// <summary>How an interaction point is marked in the scene. Characters may share a point whatever it says.</summary>
public enum InteractionPointState
{
    Available = 0,
    Reserved = 1,
    Occupied = 2,
}
