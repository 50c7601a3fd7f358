namespace Bedside.Content;

/// <summary>A side of a room, by the direction it faces.</summary>
public enum Side
{
    West,
    East,
    South,
    North,
}
