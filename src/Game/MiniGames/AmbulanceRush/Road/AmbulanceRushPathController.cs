namespace Bedside.Game;

/// <summary>
/// The road: a fixed chain of patches, built at load. Whenever the ambulance leaves a patch behind, the oldest one is
/// moved to the front, so the street never ends and nothing is made while driving. At the threshold two end patches
/// close it at the hospital.
/// </summary>
public sealed class AmbulanceRushPathController : Component
{
    public const float ClearDelay = 0.3f;

    public SceneObject pathSpawnerTransform = null!;
    public SceneObject endPathPrefab = null!;
    public int pathLength = 2;
    public bool canSpawnPath;
    public SceneObject[] pathPrefabs = [];
    public Queue<AmbulanceRushPathRefs>? spawnedPathPrefabs;

    public void Initialize()
    {
        ClearPath();
        spawnedPathPrefabs = new();
        RegisterEvents();
        GeneratePath();
    }

    public void GeneratePath()
    {
        Log.Info("Generate path...");
        var queue = spawnedPathPrefabs ??= new();
        var first = pathPrefabs[0].Copy(pathSpawnerTransform).Require<AmbulanceRushPathRefs>();
        first.RegisterEvents();
        queue.Enqueue(first);
        for (int i = 1; i < pathLength; i++)
        {
            queue.Enqueue(SpawnAfterNewest(Rng.Pick(pathPrefabs)));
        }

        canSpawnPath = true;
    }

    public void UnRegisterEvents()
    {
        AmbulanceRushEventManager.OnGeneratePath -= GeneratePath;
        AmbulanceRushEventManager.OnBackwallCollision -= ReAssignPath;
        AmbulanceRushEventManager.OnLevelThresholdReached -= OnLevelThresholdReached;
    }

    private void RegisterEvents()
    {
        UnRegisterEvents();
        AmbulanceRushEventManager.OnGeneratePath += GeneratePath;
        AmbulanceRushEventManager.OnBackwallCollision += ReAssignPath;
        AmbulanceRushEventManager.OnLevelThresholdReached += OnLevelThresholdReached;
    }

    private AmbulanceRushPathRefs SpawnAfterNewest(SceneObject template)
    {
        var join = spawnedPathPrefabs!.Last().connectingPoint;
        var patch = template.CopyDormant();
        (patch.LocalPosition, patch.LocalRotation) = (join.Position, join.Rotation);
        patch.SetParent(pathSpawnerTransform, keepWorldPose: true);
        return patch.Require<AmbulanceRushPathRefs>();
    }

    /// <summary>One contact moves one patch, whichever patch was touched: the oldest goes to the front, turned as it was.</summary>
    private void ReAssignPath()
    {
        if (!canSpawnPath || spawnedPathPrefabs is not { Count: > 1 } queue)
        {
            return;
        }

        var oldest = queue.Dequeue();
        oldest.Owner.Position = queue.Last().connectingPoint.Position;
        queue.Enqueue(oldest);
    }

    private void OnLevelThresholdReached()
    {
        canSpawnPath = false;
        for (int i = 0; i < 2; i++)
        {
            spawnedPathPrefabs!.Enqueue(SpawnAfterNewest(endPathPrefab));
        }

        UnRegisterEvents();
    }

    private void ClearPath()
    {
        if (spawnedPathPrefabs is null)
        {
            return;
        }

        foreach (var patch in spawnedPathPrefabs)
        {
            patch.UnRegisterEvents();
            patch.Owner.Destroy(ClearDelay);
        }

        spawnedPathPrefabs = null;
    }
}
