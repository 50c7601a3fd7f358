namespace Bedside.Game;

/// <summary>
/// Lines the level's patients up behind the spawn point and, on every release, lets the one in the machine go only
/// once it is slim enough.
/// </summary>
public sealed class MMFPatientQueueController : Component
{
    public SceneObject PoolContainer = null!;
    public SceneObject ActivePatientsContainer = null!;

    private readonly List<Pool<MMFPatientBehaviourController>> _patientsPool = [];
    private readonly Queue<MMFPatientBehaviourController> _patientsQueue = new();
    private readonly List<int> _patientArray = [];
    private Vector3 _playerPos;

    private static MakeMeFitGameConfig Config => Configs.MakeMeFitGameConfigs;

    /// <summary>The patients of this level not yet let go; the first is in the machine or on its way there.</summary>
    public IReadOnlyCollection<MMFPatientBehaviourController> Waiting => _patientsQueue;

    public MMFPatientBehaviourController? Front => _patientsQueue.Count > 0 ? _patientsQueue.Peek() : null;

    public void InitializeEvents() => MakeMeFitEventManager.OnMouseButtonUp += MoveToExitPosition;

    public void UnInitializeEvents() => MakeMeFitEventManager.OnMouseButtonUp -= MoveToExitPosition;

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
        if (front.CanTakeInput && !front.IsExploded && front.BlendWeight < MMFPatientBehaviourController.SlimEnough)
        {
            _patientsQueue.Dequeue();
            front.PlayerSwiped();
        }
    }

    public void UnloadPatients()
    {
        _patientsQueue.Clear();
        UnInitializeEvents();
        foreach (var patient in ActivePatientsContainer.Children.Select(child => child.Get<MMFPatientBehaviourController>()).OfType<MMFPatientBehaviourController>().ToList())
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
            _patientsPool.Add(new Pool<MMFPatientBehaviourController>(PoolContainer, Config.PatientPrefab));
        }
    }
}
