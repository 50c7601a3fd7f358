namespace Bedside.Content;

/// <summary>The side of a room that faces a direction.</summary>
public enum Heading
{
    West,
    East,
    South,
    North,
}
