namespace Bedside.Game;

/// <summary>Which way the player threw the patient: right admits, left turns away.</summary>
public enum PDSwipeDirection
{
    None = 0,
    Left = 1,
    Right = 2,
}
