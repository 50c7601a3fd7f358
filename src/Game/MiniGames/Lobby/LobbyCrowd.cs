namespace Bedside.Game;

/// <summary>
/// Fills a lobby with visitors from one pool per kind of person. The first half of them appear on the points of the
/// first group, 0 to 78, the rest on the points from 79 on; a point used in the last few seconds is passed over.
/// </summary>
public abstract class LobbyCrowd : Component
{
    /// <summary>Where the first half of the visitors appear: the points before this index.</summary>
    public const int FirstGroup = 79;

    public SceneObject Container = null!;
    public SceneObject ActiveContainer = null!;
    public List<LobbySpawnPoint> SpawnPoints = [];
    public SceneObject ReceptionistSpawnPoint = null!;

    private readonly List<Pool<LobbyPerson>> _crowdPool = [];
    private readonly List<LobbyPerson> _crowdCharacters = [];
    private int _spawnedAgents;

    /// <summary>The visitors placed for this level.</summary>
    public IReadOnlyList<LobbyPerson> People => _crowdCharacters;

    /// <summary>The kinds of visitor, one pool each.</summary>
    protected abstract IReadOnlyList<LobbyPerson> Templates { get; }

    protected abstract int AgentCount { get; }

    public void ActivateCrowd()
    {
        if (_crowdPool.Count == 0)
        {
            CreatePool();
        }

        _crowdCharacters.Clear();
        for (int i = 0; i < AgentCount; i++)
        {
            var person = _crowdPool[Rng.Range(0, _crowdPool.Count)].Get();
            person.Owner.SetParent(ActiveContainer);
            person.Initialize();
            person.Owner.Active = true;
            person.Owner.Position = SpawnPoints[GetPosIndex()].Owner.Position;
            person.MoveCoroutine = StartRoutine(person.MoveAgent());
            _crowdCharacters.Add(person);
        }
    }

    public int GetPosIndex()
    {
        int index = _spawnedAgents < AgentCount / 2 ? Rng.Range(0, FirstGroup) : Rng.Range(FirstGroup, SpawnPoints.Count);
        if (SpawnPoints[index].IsOccupied)
        {
            int free = SpawnPoints.FindIndex(point => !point.IsOccupied);
            index = free >= 0 ? free : Rng.Range(0, SpawnPoints.Count);
        }

        SpawnPoints[index].UpdateSlot();
        _spawnedAgents += 1;
        return index;
    }

    public void Reset()
    {
        _spawnedAgents = 0;
        _crowdCharacters.ForEach(person => person.Reset());
        DeactivateCrowd();
    }

    public void DeactivateCrowd() => _crowdPool.ForEach(pool => pool.Reset());

    protected override void OnWake()
    {
        if (_crowdPool.Count == 0)
        {
            CreatePool();
        }
    }

    private void CreatePool()
    {
        foreach (var template in Templates)
        {
            _crowdPool.Add(new Pool<LobbyPerson>(Container, template));
        }
    }
}
