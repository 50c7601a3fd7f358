namespace Bedside.Game;

/// <summary>
/// The register of the treatment rooms and of their opening. It keeps the rows of the meta-data file, opens a room when the
/// level counters reach its threshold, and answers the bus's questions about the room that waits for its opening sequence.
/// </summary>
public sealed class DepartmentController : Component
{
    private readonly List<DepartmentModel> _departments = [];
    private readonly List<DepartmentModel> _locked = [];
    private readonly List<DepartmentModel> _unlocked = [];
    private DepartmentUnlockingController? _unlockingController;
    private Department _unlockedDepartment;
    private bool _isDepartmentUnlocked;

    public IReadOnlyList<DepartmentModel> Departments => _departments;

    public float UnlockingPercentage { get; private set; }

    public void Initialize()
    {
        EventManager.OnAddDepartmentData += _departments.Add;
        EventManager.OnUnlockDepartment += UnlockDepartment;
        EventManager.OnGetDepartmentToUnlock += () => _unlockingController?.NextDepartmentToUnlock;
        EventManager.OnGetOperationDepartmentUnlockList += () => _unlocked;
        EventManager.OnGetUnlockedDepartment += () => _unlockedDepartment;
        EventManager.OnIsDepartmentUnlocked += IsDepartmentUnlocked;
    }

    /// <summary>Rooms with a threshold of 0, and those opened in earlier runs, are open; the rest wait in threshold order.</summary>
    public void InitializeDepartmentUnlockingSystem()
    {
        foreach (var department in _departments.OrderBy(department => department.LevelsToUnlock))
        {
            var isOpen = department.LevelsToUnlock == 0 || DepartmentUnlockState.GetDepartmentUnLockState(department.DepartmentType);
            (isOpen ? _unlocked : _locked).Add(department);
        }

        _unlockingController = new DepartmentUnlockingController(_locked, _unlocked);
    }

    public void UpdateUnlockingPercentage() => UnlockingPercentage = _unlockingController?.NextDepartmentToUnlock is null
        ? 1
        : _unlockingController.GetCompletionPercentage(EventManager.DoFireGetCurrentLevelEvent());

    public void UpdateDepartmentProgress() => _unlockingController?.CheckForDepartmentUnlock();

    /// <summary>Whether a room opened by the last level still waits for its opening sequence.</summary>
    public bool IsDepartmentUnlocked() => _isDepartmentUnlocked;

    public void ShowDepartmentUnlockAnimation(bool animate)
    {
        _isDepartmentUnlocked = false;
        EventManager.DoFireDepartmentUnlockedEvent(_unlockedDepartment);
        UpdateUnlockingPercentage();
    }

    private void UnlockDepartment(Department department)
    {
        DepartmentUnlockState.SetDepartmentUnLockState(department, true);
        _unlockedDepartment = department;
        _isDepartmentUnlocked = true;
        _unlockingController?.DepartmentUnlocked();
    }
}
