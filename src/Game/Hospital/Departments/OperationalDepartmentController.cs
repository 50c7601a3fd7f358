namespace Bedside.Game;

/// <summary>A treatment room: opened by level progress, with one member of staff who walks while it is open.</summary>
public abstract class OperationalDepartmentController : BaseDepartmentController<OperationalDepartmentRefs>
{
    /// <summary>The room's row of the meta-data file; a room without one takes no part in the opening order.</summary>
    public DepartmentModel? DepartmentModel { get; protected set; }

    public bool IsDepartmentUnlocked { get; protected set; }

    public override void InitializeDepartmentManagerMovement(MovementPaths paths) =>
        DepartmentRefs.DepartmentCharacterController.InitializeMovementBehavior(paths, IsDepartmentUnlocked);

    public abstract void AddDepartmentData(DepartmentModel departmentModel);

    public abstract void UnlockDepartment();

    public abstract void ShowUnlockDepartmentAnimation(bool animate);

    public abstract void UpdateUnlockingProgress();

    /// <summary>A room that was open when the game was left starts its staff on a fresh walk; a locked one keeps them hidden.</summary>
    protected override void OnMovementStateChanged(bool pause)
    {
        if (pause)
        {
            IsMovementPaused = IsDepartmentUnlocked;
            return;
        }

        DepartmentRefs.DepartmentCharacterController.StartFollowingPath(IsDepartmentUnlocked && IsMovementPaused);
        IsMovementPaused = false;
    }
}
