namespace Bedside.Game;

/// <summary>The argument of the machine family's swipe; the growing game swipes nothing.</summary>
public enum SMRSwipeDirection
{
    None = 0,
    Left = 1,
    Right = 2,
}
