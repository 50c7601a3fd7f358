namespace Bedside.Game;

/// <summary>
/// The look and the opening of a treatment room: the lid and the lock dialog while it is locked, the interior popping in
/// and the confetti when it opens. The saved flag is set at once; the open look waits for the unlock screen.
/// </summary>
public abstract class OperationalDepartmentController<T> : OperationalDepartmentController
    where T : OperationalDepartmentRefs
{
    protected int _layerId;

    // The room's machines start and stop on delayed calls, which a new contact cancels all together.
    private readonly List<Tween> _pendingCalls = [];

    public T OperationalDepartmentRefs { get; private set; } = null!;

    public override void Initialize()
    {
        base.Initialize();
        OperationalDepartmentRefs = Owner.Require<T>();
        IsDepartmentUnlocked = DepartmentUnlockState.GetDepartmentUnLockState(DepartmentId);
        _layerId = RenderLayers.Find(OperationalDepartmentRefs.LayerName);
        SetInitialState();
        if (IsDepartmentUnlocked)
        {
            EventManager.DoFireUpdateLightCullingMaskEvent(true, _layerId);
        }

        AddActionListeners();
        var staff = OperationalDepartmentRefs.DepartmentCharacterController;
        staff.Initialize();
        staff.InjectReferences(OperationalDepartmentRefs.DepartmentInteractionController);
    }

    public override void AddDepartmentData(DepartmentModel departmentModel)
    {
        DepartmentModel = departmentModel;
        ForceUnlock();
    }

    public override void UnlockDepartment()
    {
        if (IsDepartmentUnlocked)
        {
            return;
        }

        IsDepartmentUnlocked = true;
        DepartmentUnlockState.SetDepartmentUnLockState(DepartmentId, true);
    }

    public override void UpdateUnlockingProgress()
    {
        if (!IsDepartmentUnlocked && DepartmentModel is { } model)
        {
            OperationalDepartmentRefs.DepartmentStateView.UpdateFillBar((float)EventManager.DoFireGetCurrentLevelEvent() / model.LevelsToUnlock);
        }
    }

    /// <summary>Both kinds of showing play the same sequence: the lid lifts, the staff come out, the furniture pops in.</summary>
    public override void ShowUnlockDepartmentAnimation(bool animate)
    {
        var refs = OperationalDepartmentRefs;
        refs.DepartmentStateView.UpdateFillBar(1);
        refs.LidStateView.RemoveLockedLid(LidRemoved);
        refs.DepartmentStateView.SetUnlockButtonActiveState(!IsDepartmentUnlocked);
        refs.DepartmentCharacterController.StartFollowingPath(IsDepartmentUnlocked);
    }

    /// <summary>Calls an action later; <see cref="CancelInvoke"/> drops every call still waiting.</summary>
    protected void Invoke(Action action, float delay)
    {
        _pendingCalls.RemoveAll(call => !call.IsActive);
        _pendingCalls.Add(Tween.After(delay, action));
    }

    protected void CancelInvoke()
    {
        _pendingCalls.ForEach(call => call.Kill());
        _pendingCalls.Clear();
    }

    /// <summary>Dresses one of the room's own people as anyone at all.</summary>
    protected static void DressRandom(CharacterLoader loader) => loader.LoadCharacter(CharacterModelType.Random);

    private void LidRemoved()
    {
        var refs = OperationalDepartmentRefs;
        refs.DepartmentInteriorView.DepartmentUnlocked();
        EventManager.DoFireUpdateLightCullingMaskEvent(IsDepartmentUnlocked, _layerId);
        EventManager.DoFireDepartmentUnlockedEvent(DepartmentId);
        refs.Confetti.Play();
    }

    /// <summary>Only rooms that are open from the start change here; the others wait for their level.</summary>
    private void ForceUnlock()
    {
        if (DepartmentModel!.LevelsToUnlock != 0)
        {
            return;
        }

        UnlockDepartment();
        SetInitialState();
        EventManager.DoFireUpdateLightCullingMaskEvent(IsDepartmentUnlocked, _layerId);
    }

    private void SetInitialState()
    {
        var refs = OperationalDepartmentRefs;
        refs.LidStateView.SetLockedLidObjState(!IsDepartmentUnlocked);
        refs.DepartmentStateView.SetLockState(!IsDepartmentUnlocked, DepartmentId);
        refs.DepartmentInteriorView.SetLockedState(IsDepartmentUnlocked);
    }

    private void AddActionListeners() => OperationalDepartmentRefs.DepartmentStateView.RegisterUnlockButton(UnlockDepartment);
}
