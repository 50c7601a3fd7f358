namespace Bedside.Game;

/// <summary>What a path mover is doing. Only <see cref="Move"/> advances it.</summary>
public enum LiveMovementState
{
    None = 0,
    Idle = 1,
    Move = 2,
}
