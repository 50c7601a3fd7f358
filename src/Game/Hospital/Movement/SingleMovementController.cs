namespace Bedside.Game;

/// <summary>A pooled mover that follows one route.</summary>
public abstract class SingleMovementController<T> : BaseLiveMovementController<T>
    where T : SingleMovementRefs
{
    protected Pool<BaseLiveMovementController> PoolObject { get; private set; } = null!;

    public void SetPoolObject(Pool<BaseLiveMovementController> obj) => PoolObject = obj;
}
