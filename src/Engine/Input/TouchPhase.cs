/*
 * Marks the stage of a Touch, as DragSurface does when raising events.
 */
namespace Bedside.Engine;

public enum TouchPhase
{
    /// <summary>
    /// Value 0, so a default Touch reads as Began.
    /// </summary>
    Began,
    Moved,
    Stationary,
    Ended,
}
