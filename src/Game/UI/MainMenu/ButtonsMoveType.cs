namespace Bedside.Game;

/// <summary>Whether the main menu's elements leave the screen or come back.</summary>
public enum ButtonsMoveType
{
    MoveAway,
    MoveIn,
}
