namespace Bedside.Game;

/// <summary>
/// Fills a level with swallowed things: each of a random kind, each in a spawn area of its own. The pools live as long
/// as the scene, so a kept scene hands the same things out again.
/// </summary>
public sealed class XrayPropsController : Component
{
    public XrayPropsSpawnController[] SpawnController = [];
    public SceneObject PropsPoolContainer = null!;

    private readonly List<Pool<XrayPropView>> _propsPool = [];

    /// <summary>The things placed for the level, as they were handed out.</summary>
    public List<XrayPropView> Placed { get; } = [];

    public void InitializePool()
    {
        if (_propsPool.Count == 0)
        {
            foreach (var template in Configs.XrayGameConfigs.XrayProps)
            {
                _propsPool.Add(new Pool<XrayPropView>(PropsPoolContainer, template));
            }
        }
    }

    /// <summary>A count beyond the spawn areas places one in each area; a level never doubles up.</summary>
    public void SpawnProps(int count)
    {
        var candidates = SpawnController.ToList();
        for (int i = 0; i < count && candidates.Count > 0; i++)
        {
            var prop = _propsPool[Rng.Range(0, _propsPool.Count)].Get();
            var area = candidates[Rng.Range(0, candidates.Count)];
            candidates.Remove(area);
            area.SpawnProp(prop);
            Placed.Add(prop);
        }
    }

    public void ResetPool()
    {
        foreach (var pool in _propsPool)
        {
            pool.Reset();
        }

        Placed.Clear();
    }

    public void LoadProps(int count)
    {
        InitializePool();
        SpawnProps(count);
    }

    public void UnloadProps() => ResetPool();
}
