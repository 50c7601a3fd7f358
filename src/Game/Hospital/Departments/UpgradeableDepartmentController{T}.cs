namespace Bedside.Game;

/// <summary>
/// The props of an upgrade room: the bought ones stand, the next grows in once the camera has come to it, and the lid
/// comes off with the first purchase.
/// </summary>
public abstract class UpgradeableDepartmentController<T> : UpgradeableDepartmentController
    where T : UpgradeableDepartmentRefs
{
    public T UpgradeableDepartmentRefs { get; private set; } = null!;

    /// <summary>Whether a purchase on the connected track lifts this room's lid too.</summary>
    protected virtual bool OpensWithConnectedTrack => false;

    private int PropCount => UpgradeableDepartmentRefs.DepartmentUpgradeController.Upgradeables.Length;

    public override void Initialize()
    {
        base.Initialize();
        UpgradeableDepartmentRefs = Owner.Require<T>();
        UpgradeableDepartmentRefs.DepartmentUpgradeController.Initialize(UpgradeType);
        SetInitialLidState();
    }

    public override void RegisterEvents()
    {
        base.RegisterEvents();
        if (OpensWithConnectedTrack)
        {
            EventManager.OnApplyUpgrade += UpgradeApplied;
        }
    }

    public override void UnRegisterEvents()
    {
        base.UnRegisterEvents();
        EventManager.OnApplyUpgrade -= UpgradeApplied;
    }

    public override Vector3 GetPanPoint() => GetUpgradeIndex() is >= 0 and var index
        ? UpgradeableDepartmentRefs.UpgradesCameraPanPoint[index].Position
        : UpgradeableDepartmentRefs.CameraPanPoint.Position;

    public override float GetZoomSize() => GetUpgradeIndex() is >= 0 and var index ? UpgradeableDepartmentRefs.UpgradesZoomSize[index] : -1;

    /// <summary>
    /// The prop is the one paid for, not the one the saved level names by now: a second purchase during the first one's
    /// camera pan or lid tween would otherwise grow the same prop twice and leave the first unseen.
    /// </summary>
    public override void ApplyUpgrade(int propLevel)
    {
        var lid = UpgradeableDepartmentRefs.LidStateView;
        if (!lid.IsLidActive())
        {
            AddProp(propLevel);
        }
        else if (propLevel > 0)
        {
            lid.SetLockedLidObjState(false);
            AddProp(propLevel);
        }
        else
        {
            lid.RemoveLockedLid(() => AddProp(propLevel));
        }
    }

    protected virtual void PlayConfetti(int propLevel) => UpgradeableDepartmentRefs.Confetti.Play();

    protected int ClampedProp(int propLevel) => Math.Clamp(propLevel, 0, Math.Max(PropCount - 1, 0));

    /// <summary>Hides the lid at once when the connected track is bought.</summary>
    protected void UpgradeApplied(UpgradeType upgrade)
    {
        if (upgrade == ConnectedUpgradeType)
        {
            UpgradeableDepartmentRefs.LidStateView.SetLockedLidObjState(false);
        }
    }

    private int GetUpgradeIndex() => UpgradeState.GetUpgradeState(UpgradeType) is var level && level <= PropCount - 1 ? level : -1;

    private void AddProp(int propLevel)
    {
        UpgradeableDepartmentRefs.DepartmentUpgradeController.ApplyUpgrade(propLevel);
        PlayConfetti(propLevel);
    }

    private void SetInitialLidState() => UpgradeableDepartmentRefs.LidStateView.SetLockedLidObjState(
        UpgradeState.GetUpgradeState(UpgradeType) == 0 && UpgradeState.GetUpgradeState(ConnectedUpgradeType) == 0);
}
