namespace Bedside.Game;

/// <summary>Kept for the machine family's shared shape; the slimming game swipes nothing.</summary>
public enum MMFSwipeDirection
{
    None = 0,
    Left = 1,
    Right = 2,
}
