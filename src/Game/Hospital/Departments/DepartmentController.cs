namespace Bedside.Game;

/// <summary>
/// The register of the hospital's rooms. It hands each room its routes and its meta-data row, answers the bus's questions
/// about rooms, pans the camera to an upgrade room before its new prop grows, and opens the treatment rooms in order.
/// </summary>
public sealed class DepartmentController : Component
{
    public SceneObject OperationalDepartmentsContainer = null!;
    public SceneObject VisitorsDepartmentsContainer = null!;
    public SceneObject UpgradeableDepartmentsContainer = null!;

    private readonly Dictionary<Department, OperationalDepartmentController> _operationalDepartmentDict = [];
    private readonly Dictionary<Department, VisitorDepartmentController> _visitorDepartmentDict = [];
    private readonly Dictionary<UpgradeType, UpgradeableDepartmentController> _upgradeableDepartmentDict = [];
    private List<DepartmentModel> _operationalDepartmentsDataSorted = [];
    private DepartmentUnlockingController? _departmentUnlockingController;
    private Department _unlockedDepartment = Department.None;
    private bool _isDepartmentUnlocked;

    public IReadOnlyCollection<OperationalDepartmentController> OperationalDepartments => _operationalDepartmentDict.Values;

    public IReadOnlyCollection<UpgradeableDepartmentController> UpgradeableDepartments => _upgradeableDepartmentDict.Values;

    public IReadOnlyCollection<VisitorDepartmentController> VisitorDepartments => _visitorDepartmentDict.Values;

    public void Initialize()
    {
        foreach (var room in OperationalDepartmentsContainer.GetAllInChildren<OperationalDepartmentController>())
        {
            _operationalDepartmentDict.Add(room.DepartmentId, room);
            room.Initialize();
        }

        foreach (var area in VisitorsDepartmentsContainer.GetAllInChildren<VisitorDepartmentController>())
        {
            _visitorDepartmentDict.Add(area.DepartmentId, area);
            area.Initialize();
        }

        foreach (var room in UpgradeableDepartmentsContainer.GetAllInChildren<UpgradeableDepartmentController>())
        {
            _upgradeableDepartmentDict.Add(room.UpgradeType, room);
            room.Initialize();
        }

        EventManager.OnAddDepartmentData += AddDepartmentData;
        EventManager.OnAddOperationalMovementData += paths => HandOut(paths, _operationalDepartmentDict.Values);
        EventManager.OnAddUpgradeRoomMovementData += paths => HandOut(paths, _upgradeableDepartmentDict.Values);
        EventManager.OnAddVisitorsMovementData += AddVisitorsMovementData;
        EventManager.OnGetDepartmentToUnlock += () => _departmentUnlockingController?.NextDepartmentToUnlock;
        EventManager.OnUnlockDepartment += UnlockDepartment;
        EventManager.OnGetCameraPanPoint += department => _operationalDepartmentDict[department].GetPanPoint();
        EventManager.OnGetCameraGamePoint += department => _operationalDepartmentDict[department].GetCameraGamePoint();
        EventManager.OnGetUnlockedDepartment += () => _unlockedDepartment;
        EventManager.OnApplyUpgrade += ApplyUpgrade;
        EventManager.OnIsDepartmentUnlocked += IsDepartmentUnlocked;
        EventManager.OnGetOperationDepartmentUnlockList += () => _operationalDepartmentsDataSorted;
        _unlockedDepartment = Department.None;
    }

    /// <summary>Rooms open from the start or from earlier runs are open; the rest wait in the order of their thresholds.</summary>
    public void InitializeDepartmentUnlockingSystem()
    {
        List<DepartmentModel> unlocked = [];
        List<DepartmentModel> locked = [];
        List<DepartmentModel> sorted = [];
        foreach (var room in _operationalDepartmentDict.Values)
        {
            if (room.DepartmentModel is not { } model)
            {
                continue;
            }

            (room.IsDepartmentUnlocked ? unlocked : locked).Add(model);
            if (Configs.LevelConfigs.GetAssociatedData(room.DepartmentId) is not { IsVip: true })
            {
                sorted.Add(model);
            }
        }

        _operationalDepartmentsDataSorted = ByThreshold(sorted);
        _departmentUnlockingController = new DepartmentUnlockingController(ByThreshold(locked), ByThreshold(unlocked));
    }

    public void UpdateUnlockingPercentage()
    {
        foreach (var room in _operationalDepartmentDict.Values)
        {
            room.UpdateUnlockingProgress();
        }
    }

    public void UpdateDepartmentProgress() => _departmentUnlockingController?.CheckForDepartmentUnlock();

    /// <summary>Whether a room opened by the last level still waits for its opening sequence; not whether a given room is open.</summary>
    public bool IsDepartmentUnlocked() => _isDepartmentUnlocked;

    public void ShowDepartmentUnlockAnimation(bool animate)
    {
        if (_operationalDepartmentDict.TryGetValue(_unlockedDepartment, out var room))
        {
            room.ShowUnlockDepartmentAnimation(animate);
        }

        _departmentUnlockingController?.DepartmentUnlocked();
        _unlockedDepartment = Department.None;
        _isDepartmentUnlocked = false;
    }

    // Stable, so that rooms with equal thresholds open in the order of the building.
    private static List<DepartmentModel> ByThreshold(List<DepartmentModel> models) => [.. models.OrderBy(model => model.LevelsToUnlock)];

    private static void HandOut<T>(List<MovementPaths> paths, IEnumerable<T> rooms) where T : BaseDepartmentController
    {
        foreach (var (room, set) in rooms.Zip(paths))
        {
            room.InitializeDepartmentManagerMovement(set);
        }
    }

    /// <summary>A room without its row stays shut for good, so a room whose game is not built yet is not given one.</summary>
    private void AddDepartmentData(DepartmentModel model)
    {
        if (Configs.LevelConfigs.GetAssociatedData(model.DepartmentType) is { AssociatedGame.CanOpenItsRoom: false })
        {
            return;
        }

        if (_operationalDepartmentDict.TryGetValue(model.DepartmentType, out var room))
        {
            room.AddDepartmentData(model);
        }
    }

    private void AddVisitorsMovementData(List<VisitorPaths> paths)
    {
        foreach (var (area, entry) in _visitorDepartmentDict.Values.Zip(paths))
        {
            foreach (var set in entry.Paths)
            {
                area.InitializeDepartmentManagerMovement(set);
            }
        }
    }

    private void UnlockDepartment(Department department)
    {
        _unlockedDepartment = department;
        if (_operationalDepartmentDict.TryGetValue(department, out var room))
        {
            room.UnlockDepartment();
        }

        _isDepartmentUnlocked = department != Department.None;
    }

    /// <summary>
    /// Runs while the track still holds the level being paid for, so the camera goes to that prop, and that prop is the
    /// one that grows when it arrives.
    /// </summary>
    private void ApplyUpgrade(UpgradeType upgrade)
    {
        if (!_upgradeableDepartmentDict.TryGetValue(upgrade, out var room))
        {
            return;
        }

        int propLevel = UpgradeState.GetUpgradeState(upgrade);
        EventManager.DoFirePanToWorldPositionEvent(room.GetPanPoint(), () => room.ApplyUpgrade(propLevel), room.GetZoomSize(), true);
    }
}
