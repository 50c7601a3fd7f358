namespace Bedside.Game;

/// <summary>
/// The mopping game: the janitor drives a cleaning machine through the departments that the level's row lists, each
/// with its number of spills, after the arrow that points at the nearest spill still dirty. The level completes a
/// second after the last spill is wiped; it cannot fail.
/// </summary>
public sealed class MopTheFloorController : BaseMiniGameController<MopTheFloorRefs>
{
    /// <summary>Where a wiped spill's entry is sent, far off the floor, so that later indices keep their meaning.</summary>
    public static readonly Vector3 Cleaned = new(100, 100, 100);

    private readonly List<Vector3> _listSpawnPoints = [];
    private MopTheFloorLevelDataModel _dataModel = new("", "");
    private int _splatterCount;
    private bool _followSplatter;

    /// <summary>How many spill positions this level has registered; a new spill takes it as its index.</summary>
    public static int ListIndex { get; set; }

    public MopTheFloorLevelDataModel LevelModel => _dataModel;

    public int SplatterCount => _splatterCount;

    public IReadOnlyList<Vector3> SpawnPoints => _listSpawnPoints;

    public override void LoadGame(BaseLevelDataModel dataModel)
    {
        base.LoadGame(dataModel);
        var refs = MiniGameRefs;
        _dataModel = dataModel as MopTheFloorLevelDataModel ?? new MopTheFloorLevelDataModel("", "");
        _followSplatter = true;
        InitializeSpawnPointList();
        refs.PlayerController.Initialize();
        refs.CameraController.Initialize();
        refs.UIController.InitializeEvents();
        refs.EnvironmentController.InitializeEvents();
        refs.NavigationController.InitializeEvents();
        Owner.Active = false;
        EventManager.DoFireSetShadowDistanceEvent(LobbyGameController<LobbyRefs>.ShadowDistance);
    }

    public override void PostLoadGame()
    {
        var refs = MiniGameRefs;
        Owner.Active = true;
        refs.CrowdController.ActivateCrowd();
        refs.NavigationController.SetArrowStatus(true);
        refs.UIController.SetProgressHandlerStatus(true);
        refs.EnvironmentController.StarGame();
        SetupDepartments(_dataModel.Departments, _dataModel.SplatterCount);
        refs.PlayerController.PlayDriveAnimation();
        MopTheFloorEventManager.DoFireUpdateInputAxisEvent(0);

        // The arrow opens already pointing at the nearest spill, not where the last level left it.
        FaceTargetSplatter(snap: true);
        EventManager.DoFireStartGameEvent();
    }

    public override void StartGame()
    {
    }

    public override void CompleteGame() => MiniGameRefs.NavigationController.SetArrowStatus(false);

    public override void FailGame()
    {
    }

    public override void UnLoadGame()
    {
        base.UnLoadGame();
        var refs = MiniGameRefs;
        MopTheFloorEventManager.OnSetSpawnPointList -= UpdateSpawnPointList;
        MopTheFloorEventManager.OnRemoveSpawnPoint -= RemoveSpawnPoint;
        MopTheFloorEventManager.OnGameComplete -= FollowSplatterStatus;
        refs.NavigationController.UnInitializeEvents();
        refs.EnvironmentController.UnInitializeEvents();
        refs.UIController.UnInitializeEvents();
        refs.UIController.Reset();
        refs.EnvironmentController.Reset();
        refs.PlayerController.Reset();
        refs.CameraController.Reset();
        refs.CrowdController.Reset();
        refs.PaintCameraPrefabController.Reset();
        foreach (string entry in Split(_dataModel.Departments))
        {
            if (int.TryParse(entry, out int d) && d >= 0 && d < refs.Departments.Length)
            {
                var department = refs.Departments[d];
                department.Department.Reset();
                if (department.Door is not null)
                {
                    department.Door.Active = true;
                }
            }
        }

        _listSpawnPoints.Clear();
        ListIndex = 0;
        _splatterCount = 0;
        Owner.Active = false;
    }

    public void InitializeSpawnPointList()
    {
        MopTheFloorEventManager.OnSetSpawnPointList -= UpdateSpawnPointList;
        MopTheFloorEventManager.OnSetSpawnPointList += UpdateSpawnPointList;
        MopTheFloorEventManager.OnRemoveSpawnPoint -= RemoveSpawnPoint;
        MopTheFloorEventManager.OnRemoveSpawnPoint += RemoveSpawnPoint;
        MopTheFloorEventManager.OnGameComplete -= FollowSplatterStatus;
        MopTheFloorEventManager.OnGameComplete += FollowSplatterStatus;
    }

    /// <summary>Sets up each listed department with its share of spills; the step bar gets a cell a department.</summary>
    public void SetupDepartments(string departments, string splatters)
    {
        var refs = MiniGameRefs;
        string[] listed = Split(departments);
        string[] counts = Split(splatters);
        EventManager.DoFireInitializeLevelProgressEvent(new int[listed.Length]);
        for (int i = 0; i < listed.Length; i++)
        {
            var department = refs.Departments[int.Parse(listed[i], System.Globalization.CultureInfo.InvariantCulture)];
            var controller = department.Department;
            int k = Math.Min(int.Parse(counts[i], System.Globalization.CultureInfo.InvariantCulture), controller.SplatterSpawnPoints.Length);
            _splatterCount += k;
            if (department.Door is not null)
            {
                department.Door.Active = false;
            }

            refs.PaintCameraPrefabController.Initialize(k, controller.SplatterSpawnPoints);
            controller.Initialize();
        }

        MopTheFloorEventManager.DoFireSetSpillCountEvent(_splatterCount);
    }

    public void UpdateSpawnPointList(Vector3 point)
    {
        _listSpawnPoints.Add(point);
        ListIndex += 1;
    }

    public void RemoveSpawnPoint(int index)
    {
        MiniGameRefs.EnvironmentController.PlaySparkleParticles(_listSpawnPoints[index]);
        _listSpawnPoints[index] = Cleaned;
    }

    public void FollowSplatterStatus() => _followSplatter = false;

    /// <summary>Turns the arrow towards the nearest spill position; ties go to the earlier one.</summary>
    public void FaceTargetSplatter(bool snap = false)
    {
        if (_listSpawnPoints.Count == 0)
        {
            return;
        }

        var refs = MiniGameRefs;
        var at = refs.PlayerController.Owner.Position;
        var target = _listSpawnPoints[0];
        float best = Vector3.Distance(target, at);
        foreach (var point in _listSpawnPoints)
        {
            float distance = Vector3.Distance(point, at);
            if (distance < best)
            {
                (target, best) = (point, distance);
            }
        }

        refs.NavigationController.FaceSplatter(target, refs.PlayerController.Owner, refs.CameraController.cam, snap);
    }

    protected override void OnPhysicsStep()
    {
        if (_followSplatter && MiniGameRefs is not null)
        {
            FaceTargetSplatter();
        }
    }

    protected override void RegisterEvents()
    {
    }

    protected override void UnregisterEvents()
    {
    }

    private static string[] Split(string text) => text.Length == 0 ? [] : text.Split(';');
}
