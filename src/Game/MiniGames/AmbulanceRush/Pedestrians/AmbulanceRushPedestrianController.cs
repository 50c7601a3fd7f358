/*
 * Keeps the list of living pedestrians and spawns new ones on a timer. Initialize must come first,
 * since it supplies the spawn point, the container and the verdict on the device tier. After that
 * the game state drives it: Start launches a routine that copies the prefab at random intervals,
 * and any other state stops it. Each figure moves itself and calls RemovePedestrians when the back
 * wall touches it.
 */
namespace Bedside.Game;

/// <summary>
/// People walking along both pavements while the run is on, on devices that can afford them. They appear level with the
/// point ahead of the ambulance, walk towards it or away from it, and go once the back wall passes them.
/// </summary>
public sealed class AmbulanceRushPedestrianController : Component
{
    public const float PedestrianScale = 1.5f;

    /// <summary>Those walking towards the ambulance keep to a line this much further out.</summary>
    public const float OncomingOffset = 0.2f;

    public SceneObject pedestrianPrefab = null!;

    private SceneObject? _pedestrianSpawnerTransform;
    private SceneObject? _pedestrianContainer;
    private readonly List<SceneObject> _pedestrians = [];
    private Routine? _pedestriansSpawnRoutine;
    private bool _canSpawnPedestrians;

    public IReadOnlyList<SceneObject> Pedestrians => _pedestrians;

    public bool CanSpawnPedestrians => _canSpawnPedestrians;

    /// <summary>Whether a tier walks people on the pavements.</summary>
    public static bool Walks(PerformanceSettingConfig tier) =>
        tier.PerformanceType == DevicePerformaceType.High
        || (tier.PerformanceType == DevicePerformaceType.Medium && tier.PlatformType == PlatformType.IOS);

    public void Initialize(SceneObject pedestrianSpawnerTransform, SceneObject pedestrianContainer)
    {
        RemoveAllPedestrians();
        _pedestrianSpawnerTransform = pedestrianSpawnerTransform;
        _pedestrianContainer = pedestrianContainer;
        // Decided once per Initialize: High passes, Medium passes on iOS alone. While this is
        // false, GameStateChanged ignores every state.
        _canSpawnPedestrians = Walks(EventManager.DoFireGetCurrentPerformaceSettingConfigEvent());
    }

    public void RegisterEvents()
    {
        // Dropping the handler first leaves a single subscription however often this is called.
        UnRegisterEvents();
        AmbulanceRushEventManager.OnGameStateChanged += GameStateChanged;
    }

    public void UnRegisterEvents() => AmbulanceRushEventManager.OnGameStateChanged -= GameStateChanged;

    public void RemovePedestrians(AmbulanceRushPedestrianMovement pedestrian)
    {
        pedestrian.Owner.Destroy();
        _pedestrians.Remove(pedestrian.Owner);
    }

    public void RemoveAllPedestrians()
    {
        Log.Info("RemoveAllPedestrians");
        // Destroys directly and clears afterwards; going through RemovePedestrians would change
        // the list during its own enumeration, which throws.
        foreach (var pedestrian in _pedestrians)
        {
            pedestrian.Destroy();
        }

        _pedestrians.Clear();
    }

    private void GameStateChanged(MiniGameState state)
    {
        if (!_canSpawnPedestrians)
        {
            return;
        }

        // Stopped on every state, so a second Start cannot leave two spawn loops running. People
        // already out keep walking.
        _pedestriansSpawnRoutine?.Stop();
        _pedestriansSpawnRoutine = null;
        if (state == MiniGameState.Start)
        {
            RemoveAllPedestrians();
            _pedestriansSpawnRoutine = StartRoutine(SpawnPedestriansRoutine());
        }
    }

    private IEnumerable<Wait> SpawnPedestriansRoutine()
    {
        while (true)
        {
            // Spawning before the wait puts the first person out as soon as the run starts.
            SpawnPedestrian();
            yield return Wait.Seconds(Rng.Range(AmbulanceRushGameConstants.PedestrianSpawnMinTime, AmbulanceRushGameConstants.PedestrianSpawnMaxTime));
        }
    }

    private SceneObject SpawnPedestrian()
    {
        var pedestrian = pedestrianPrefab.Copy(_pedestrianContainer);
        pedestrian.Position = GetRandomVehiclePosition(_pedestrianSpawnerTransform!.Position, out int direction);
        pedestrian.Require<AmbulanceRushPedestrianMovement>().Initialize(RemovePedestrians);
        pedestrian.LocalScale = new(PedestrianScale);
        if (direction == -1)
        {
            // The walk follows the local rotation, so this half turn about Y reverses the
            // direction of travel too.
            pedestrian.LocalRotation = Quaternion.Euler(0, 180, 0) * pedestrian.LocalRotation;
        }

        _pedestrians.Add(pedestrian);
        return pedestrian;
    }

    /// <summary>
    /// The spawner supplies height and distance along the road; its X is replaced in this object's
    /// own space, so its sideways place does not matter. With side -1 and direction -1, X becomes
    /// -(PedistrianDistanceFromRoad + 0.2).
    /// </summary>
    private Vector3 GetRandomVehiclePosition(Vector3 pedestrianSpawnerPosition, out int direction)
    {
        direction = Rng.Range(0, 2) == 1 ? 1 : -1;
        int side = Rng.Range(0, 2) == 1 ? 1 : -1;
        float line = AmbulanceRushGameConstants.PedistrianDistanceFromRoad + (direction == -1 ? OncomingOffset : 0);
        var local = Owner.ToLocal(pedestrianSpawnerPosition);
        return Owner.ToWorld(local with { X = side * line });
    }
}
