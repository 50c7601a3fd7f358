namespace Bedside.Game;

/// <summary>Lays the level's spills on the spawn points of each department, from one pool kept for the scene's life.</summary>
public sealed class MTFPaintCameraPrefabController : Component
{
    /// <summary>Where the spills are kept between levels.</summary>
    public SceneObject Container = null!;

    /// <summary>Where the cash stacks lie, at the origin, so that a spill's world position places its stack.</summary>
    public SceneObject CashContainer = null!;

    private Pool<MTFCashStackController>? _cashPool;

    private readonly List<MTFPaintCameraController> _pool = [];
    private readonly List<MTFPaintCameraController> _spills = [];

    /// <summary>The spills of this level, clean ones too.</summary>
    public IReadOnlyList<MTFPaintCameraController> Spills => _spills;

    /// <summary>Shuffles the department's spawn points and puts a spill on the first <paramref name="count"/> of them.</summary>
    public void Initialize(int count, SceneObject[] spawnPoints)
    {
        for (int i = spawnPoints.Length - 1; i > 0; i--)
        {
            int j = Rng.Range(0, i + 1);
            (spawnPoints[i], spawnPoints[j]) = (spawnPoints[j], spawnPoints[i]);
        }

        for (int i = 0; i < Math.Min(count, spawnPoints.Length); i++)
        {
            var spill = Take();
            spill.Owner.Position = spawnPoints[i].Position;
            spill.Owner.Active = true;
            spill.Initialize();
            _spills.Add(spill);
            _cashPool ??= new Pool<MTFCashStackController>(CashContainer, Configs.MopTheFloorGameConfigs.CashStack);
            _cashPool.Get().Initialize(spill.Owner.Position);
        }
    }

    public void Reset()
    {
        foreach (var spill in _spills)
        {
            spill.Reset();
            _pool.Add(spill);
        }

        _spills.Clear();
        _cashPool?.Reset();
    }

    private MTFPaintCameraController Take()
    {
        if (_pool.Count > 0)
        {
            var kept = _pool[^1];
            _pool.RemoveAt(_pool.Count - 1);
            return kept;
        }

        return Configs.MopTheFloorGameConfigs.SpillTemplate.Owner.Copy(Container).Require<MTFPaintCameraController>();
    }
}
