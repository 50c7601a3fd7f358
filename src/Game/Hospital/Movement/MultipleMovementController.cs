namespace Bedside.Game;

/// <summary>A mover that chooses among a set of routes.</summary>
public abstract class MultipleMovementController<T> : BaseLiveMovementController<T>
    where T : MultipleMovementRefs
{
    protected MovementPaths PathsToMoveAround { get; private set; } = null!;

    public void SetMultiplePathsList(MovementPaths paths) => PathsToMoveAround = paths;
}
