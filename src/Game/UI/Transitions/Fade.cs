namespace Bedside.Game;

/// <summary>The direction of a fade: <see cref="In"/> covers the screen, <see cref="Out"/> lifts the cover.</summary>
public enum Fade
{
    In,
    Out,
}
