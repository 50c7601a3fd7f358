namespace Bedside.Game;

/// <summary>The pools that the whole game shares. The first object passed for a key becomes that pool's template.</summary>
public sealed class PoolManager : Component
{
    private static readonly Dictionary<Pool, Pool<Component>> _poolObjects = [];
    private static SceneObject? _poolContainer;

    public SceneObject PoolContainer = null!;

    /// <summary>Creates the key's pool with that many instances. A pool that exists is left as it is.</summary>
    public static void ExtendPool<T>(Pool key, T value, int size) where T : Component
    {
        if (_poolObjects.ContainsKey(key))
        {
            return;
        }

        var pool = new Pool<Component>(_poolContainer, value);
        _poolObjects.Add(key, pool);
        pool.Populate(size);
    }

    public static void CreatePool<T>(Pool key, T obj, int size) where T : Component => ExtendPool(key, obj, size);

    public static T GetFromPool<T>(Pool key, T objectToFind) where T : Component
    {
        ExtendPool(key, objectToFind, 1);
        return (T)_poolObjects[key].Get();
    }

    public static void AddToPool<T>(Pool key, T objectToPool) where T : Component
    {
        ExtendPool(key, objectToPool, 1);
        _poolObjects[key].Add(objectToPool);
    }

    public static void ResetPool(Pool key) => _poolObjects.GetValueOrDefault(key)?.Reset();

    public static void DestroyPool(Pool key)
    {
        if (_poolObjects.Remove(key, out var pool))
        {
            pool.Destroy();
        }
    }

    internal static void Clear()
    {
        _poolObjects.Clear();
        _poolContainer = null;
    }

    protected override void OnWake() => _poolContainer = PoolContainer;
}
