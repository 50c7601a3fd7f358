/*
 * Keeps a pool per car model and sends random waves of cars along the lanes it is given over the
 * bus. The first wave leaves as soon as the lanes arrive, unless movement is paused; a routine
 * then sends the others after random delays. Each car gets its pool and adds itself back at the
 * end of its lane.
 */
namespace Bedside.Game;

/// <summary>Sends waves of cars down the street while the hospital is on screen.</summary>
public sealed class LiveEnvironmentController : Component
{
    public SceneObject InActiveContainer = null!;
    public SceneObject ActiveContainer = null!;

    private readonly Dictionary<LiveEntity, List<Pool<BaseLiveMovementController>>> _liveEntitiesDict = [];
    private MovementPaths _movementPaths = null!;
    private bool _isMovementPaused;
    private Routine? _trafficCoroutine;

    private static GameConfig Config => Configs.GameConfigs;

    public void Initialize()
    {
        EventManager.OnAddTrafficCarMovementData += AddTrafficCarMovementData;
        EventManager.OnSetMovementPermission += SetMovementPermission;
        if (!_liveEntitiesDict.ContainsKey(LiveEntity.TrafficCar))
        {
            _liveEntitiesDict[LiveEntity.TrafficCar] =
                [.. Config.TrafficCars.Select(car => new Pool<BaseLiveMovementController>(InActiveContainer, car))];
        }
    }

    private void AddTrafficCarMovementData(MovementPaths paths)
    {
        _movementPaths = paths;
        if (!_isMovementPaused)
        {
            ManageSimpleTrafficCars();
            _trafficCoroutine = StartRoutine(SendWaves());
        }
    }

    /// <summary>
    /// True means paused: it stops the routine, so no new wave starts. False starts a fresh
    /// routine, which waits one delay before its first wave.
    /// </summary>
    private void SetMovementPermission(bool isPaused)
    {
        _isMovementPaused = isPaused;
        _trafficCoroutine?.Stop();
        _trafficCoroutine = isPaused ? null : StartRoutine(SendWaves());
    }

    private IEnumerable<Wait> SendWaves()
    {
        while (true)
        {
            yield return Wait.Seconds(Config.DelayInTraffic.Random());
            ManageSimpleTrafficCars();
        }
    }

    private void ManageSimpleTrafficCars()
    {
        // The upper bound is exclusive, so a maximum of 4 gives 1 to 3 cars.
        int count = Config.MaxTrafficCarsToSpawn <= 1 ? 1 : Rng.Range(1, Config.MaxTrafficCarsToSpawn);
        var pools = _liveEntitiesDict[LiveEntity.TrafficCar];
        _movementPaths.Paths.Shuffle();
        pools.Shuffle();
        for (int i = 0; i < count; i++)
        {
            // Models repeat when the wave outnumbers the pools: five cars from three pools use 0,
            // 1, 2, 0, 1. Lanes do not wrap, so there must be one per car.
            SendCar(pools[i % pools.Count], _movementPaths.Paths[i]);
        }
    }

    private void SendCar(Pool<BaseLiveMovementController> pool, PathData lane)
    {
        var car = (TrafficMovementController)pool.Get();
        car.Owner.SetParent(ActiveContainer);
        car.Owner.Active = true;
        car.SetMovementPath(lane);
        car.Initialize();
        // Set before the car starts, because the car returns itself to this pool on arrival.
        car.SetPoolObject(pool);
        car.StartMovement();
    }
}
