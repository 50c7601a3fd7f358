namespace Bedside.Game;

/// <summary>
/// The traffic: cars appear at random gaps at the point ahead of the ambulance, drive on slower than it, are knocked away
/// when it hits them and removed once they fall behind it. Spawning starts a second after the start and ends two
/// seconds after the road begins to close.
/// </summary>
public sealed class AmbulanceRushVehicleController : Component
{
    /// <summary>How long spawning goes on once the road closes, and how long a knocked car is still seen.</summary>
    public const float StopDelay = 2;
    public const float HitCarLifetime = 2;
    public const float ClearDelay = 0.5f;

    /// <summary>Only a car this close ahead gets pickups.</summary>
    public const float CashReach = 400;

    public AmbulanceRushVehicleSpawner vehicleSpawner = null!;
    public float vehicleSpawnTime;
    public SceneObject vehicleSpawnerTransform = null!;
    public AmbulanceRushLevelDataModel? currentLevelModel;
    public readonly List<SceneObject> spawnedVehicles = [];

    public bool CanSpawnCars { get; set; }

    public void Initialize(SceneObject spawnPoint, AmbulanceRushLevelDataModel levelModel)
    {
        RemoveAllVehicles();
        vehicleSpawnTime = NextGap();
        vehicleSpawnerTransform = spawnPoint;
        currentLevelModel = levelModel;
    }

    public void RegisterEvents()
    {
        UnRegisterEvents();
        AmbulanceRushEventManager.OnVehicleDestroyedOnWallCollision += RemoveVehicleFromList;
        AmbulanceRushEventManager.OnLevelThresholdReached += OnLevelThresholdReached_Listener;
        AmbulanceRushEventManager.OnPlayerVehicleHit += PlayerHitVehicle;
    }

    public void UnRegisterEvents()
    {
        AmbulanceRushEventManager.OnVehicleDestroyedOnWallCollision -= RemoveVehicleFromList;
        AmbulanceRushEventManager.OnLevelThresholdReached -= OnLevelThresholdReached_Listener;
        AmbulanceRushEventManager.OnPlayerVehicleHit -= PlayerHitVehicle;
    }

    /// <summary>The spawn step, once a frame while the run is on.</summary>
    public void UpdateVehicles()
    {
        if (!CanSpawnCars)
        {
            return;
        }

        vehicleSpawnTime -= Clock.Delta;
        if (vehicleSpawnTime <= 0)
        {
            SpawnVehicle(vehicleSpawnerTransform, currentLevelModel);
            vehicleSpawnTime = NextGap();
        }
    }

    public void SpawnVehicle(SceneObject spawnerTransform, AmbulanceRushLevelDataModel? levelModel)
    {
        var car = vehicleSpawner.GetVehicle(spawnerTransform);
        vehicleSpawner.vehicleCount += 1;
        car.GetInChildren<AmbulanceRushVehicleEventHandler>()?.RegisterEvents();
        spawnedVehicles.Add(car);
    }

    public void RemoveAllVehicles()
    {
        foreach (var car in spawnedVehicles)
        {
            car.Destroy(ClearDelay);
        }

        spawnedVehicles.Clear();
    }

    /// <summary>The newest car within reach ahead of the ambulance, if any.</summary>
    public SceneObject? GetNextVehiclesForCashSpawning(SceneObject playerTransform)
    {
        SceneObject? found = null;
        foreach (var car in spawnedVehicles)
        {
            float ahead = car.Position.Z - playerTransform.Position.Z;
            if (ahead > 0 && ahead < CashReach)
            {
                found = car;
            }
        }

        return found;
    }

    /// <summary>Where pickups go before any car has come along: the right lane, level with the spawn point.</summary>
    public Vector3 GetCashSpawnPosition() => vehicleSpawner.GetExpectedVehiclePosition(vehicleSpawnerTransform.Position);

    private static float NextGap() => Rng.Range(AmbulanceRushGameConstants.vehicleSpawnMinTime, AmbulanceRushGameConstants.vehicleSpawnMaxTime);

    private void RemoveVehicleFromList(SceneObject vehicle)
    {
        spawnedVehicles.Remove(vehicle);
        vehicle.Destroy();
    }

    private void PlayerHitVehicle(SceneObject vehicle)
    {
        if (vehicle.Get<AmbulanceRushVehicleMovement>() is not { } car)
        {
            return;
        }

        spawnedVehicles.Remove(vehicle);
        car.OnHitByPlayer();
        vehicle.Destroy(HitCarLifetime);
    }

    private void OnLevelThresholdReached_Listener() => StartRoutine(StopSpawningLater());

    private IEnumerable<Wait> StopSpawningLater()
    {
        yield return Wait.Seconds(StopDelay);
        CanSpawnCars = false;
    }
}
