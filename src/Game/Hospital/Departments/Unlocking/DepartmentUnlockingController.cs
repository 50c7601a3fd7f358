/*
 * Keeps one pending room, the head of the locked list, and measures the current level against its
 * threshold. CheckForDepartmentUnlock only raises an event; the lists move on when
 * DepartmentUnlocked is called, which shifts that head to the open list and picks the next. Both
 * lists are the caller's own and change in place.
 */
namespace Bedside.Game;

/// <summary>Opens the treatment rooms in the order of their thresholds, at most one per completed level.</summary>
public sealed class DepartmentUnlockingController
{
    private readonly List<DepartmentModel> _lockedDepartments;
    private readonly List<DepartmentModel> _unLockedDepartments;

    public DepartmentUnlockingController(List<DepartmentModel> lockedDepartments, List<DepartmentModel> unLockedDepartments)
    {
        _lockedDepartments = lockedDepartments;
        _unLockedDepartments = unLockedDepartments;
        SetNextDepartmentToUnlock();
    }

    /// <summary>Null once every room is open.</summary>
    public DepartmentUnlockingModel? NextDepartmentToUnlock { get; private set; } = new();

    public void CheckForDepartmentUnlock()
    {
        if (NextDepartmentToUnlock is { } next && GetCompletionPercentage(EventManager.DoFireGetCurrentLevelEvent()) == 1)
        {
            EventManager.DoFireUnlockDepartmentEvent(next.DepartmentModel.DepartmentType);
        }
    }

    /// <summary>
    /// Needs a pending room. With the last room opened at level 4 and the next due at 10, level 7
    /// gives 3 / 6 = 0.5, and from level 10 on the clamp gives exactly 1, which
    /// CheckForDepartmentUnlock tests for.
    /// </summary>
    public float GetCompletionPercentage(int currentLevel)
    {
        int last = NextDepartmentToUnlock!.LastDepartmentUnlockingLevel;
        int next = NextDepartmentToUnlock.DepartmentModel.LevelsToUnlock;
        return Math.Clamp((float)(currentLevel - last) / (next - last), 0, 1);
    }

    public void DepartmentUnlocked()
    {
        if (_lockedDepartments.Count > 0)
        {
            _unLockedDepartments.Add(_lockedDepartments[0]);
            _lockedDepartments.RemoveAt(0);
            SetNextDepartmentToUnlock();
        }
    }

    private void SetNextDepartmentToUnlock()
    {
        if (_lockedDepartments.Count == 0)
        {
            NextDepartmentToUnlock = null;
            return;
        }

        // The property initializer runs before the constructor body, so the model already exists
        // on the first call.
        NextDepartmentToUnlock!.DepartmentModel = _lockedDepartments[0];
        NextDepartmentToUnlock.LastDepartmentUnlockingLevel = _unLockedDepartments.LastOrDefault()?.LevelsToUnlock ?? 0;
    }
}
