namespace Bedside.Game;

/// <summary>A pool that lives in a scene.</summary>
public abstract class BaseObjectPool : Component
{
    public SceneObject PoolContainer = null!;
}

/// <summary>A light pool: it neither deactivates its instances nor keeps track of those that are out.</summary>
public abstract class BaseObjectPool<T> : BaseObjectPool where T : Component
{
    private readonly Queue<T> _poolObjects = [];

    public void PopulatePool(T objectToPool, int size)
    {
        for (var i = 0; i < size; i++)
        {
            ExtendPool(objectToPool);
        }
    }

    public void AddToPool(T objectToPool)
    {
        _poolObjects.Enqueue(objectToPool);
        objectToPool.Owner.SetParent(PoolContainer, keepWorldPose: true);
    }

    public T GetFromPool(T objectToFind)
    {
        if (_poolObjects.Count == 0)
        {
            ExtendPool(objectToFind);
        }

        return _poolObjects.Dequeue();
    }

    private void ExtendPool(T objectToPool) => AddToPool(objectToPool.Copy(PoolContainer));
}
