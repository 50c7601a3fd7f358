namespace Bedside.Game;

/// <summary>
/// Lines a level's patients up behind the spawn point and, on every release, lets the one in the machine go only once
/// its game says it is done.
/// </summary>
public abstract class BoothPatientQueue<TPatient> : BoothLine where TPatient : BoothPatient
{
    public SceneObject PoolContainer = null!;
    public SceneObject ActivePatientsContainer = null!;

    private readonly List<Pool<TPatient>> _patientsPool = [];
    private readonly Queue<TPatient> _patientsQueue = new();
    private Vector3 _playerPos;

    /// <summary>The patients of this level not yet let go; the first is in the machine or on its way there.</summary>
    public IReadOnlyCollection<TPatient> Waiting => _patientsQueue;

    public TPatient? Front => _patientsQueue.Count > 0 ? _patientsQueue.Peek() : null;

    protected abstract BoothEventHub Hub { get; }

    protected abstract BoothGameConfig Config { get; }

    protected abstract TPatient PatientPrefab { get; }

    public void InitializeEvents() => Hub.OnMouseButtonUp += MoveToExitPosition;

    public void UnInitializeEvents() => Hub.OnMouseButtonUp -= MoveToExitPosition;

    /// <summary>The first patient starts at the spawn point, each later one a place further back on the floor.</summary>
    public void LoadPatients(int patientsToLoad, Vector3 spawnPoint)
    {
        CreatePool();
        _playerPos = spawnPoint;
        for (int k = 0; k < patientsToLoad; k++)
        {
            var patient = _patientsPool[0].Get();
            patient.Initialize(k + 2, patientsToLoad, _playerPos);
            _playerPos = _playerPos with { Y = 0, Z = _playerPos.Z - Config.DistanceInQueue };
            patient.Owner.PlaceUnder(ActivePatientsContainer);
            patient.Owner.Active = true;
            _patientsQueue.Enqueue(patient);
        }
    }

    public void MoveToExitPosition()
    {
        if (_patientsQueue.Count == 0)
        {
            return;
        }

        var front = _patientsQueue.Peek();
        if (front.CanTakeInput && !front.IsExploded && front.IsReadyToLeave)
        {
            _patientsQueue.Dequeue();
            front.PlayerSwiped();
        }
    }

    public override void UnloadPatients()
    {
        _patientsQueue.Clear();
        UnInitializeEvents();
        foreach (var patient in ActivePatientsContainer.Children.Select(child => child.Get<TPatient>()).OfType<TPatient>().ToList())
        {
            patient.Pooled();
        }

        foreach (var pool in _patientsPool)
        {
            pool.Reset();
        }
    }

    /// <summary>One pool, made once, from the tuning's patient.</summary>
    private void CreatePool()
    {
        if (_patientsPool.Count == 0)
        {
            _patientsPool.Add(new Pool<TPatient>(PoolContainer, PatientPrefab));
        }
    }
}
