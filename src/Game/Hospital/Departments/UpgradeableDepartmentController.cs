namespace Bedside.Game;

/// <summary>An upgrade room, whose props stand for the levels bought on its track.</summary>
public abstract class UpgradeableDepartmentController : BaseDepartmentController<UpgradeableDepartmentRefs>
{
    public UpgradeType UpgradeType;

    /// <summary>The track whose first purchase also lifts this room's lid.</summary>
    public UpgradeType ConnectedUpgradeType;

    public override void InitializeDepartmentManagerMovement(MovementPaths paths)
    {
    }

    /// <summary>Grows the prop of <paramref name="propLevel"/>, the track level at the moment of purchase.</summary>
    public abstract void ApplyUpgrade(int propLevel);

    public abstract float GetZoomSize();

    protected override void OnMovementStateChanged(bool pause)
    {
    }
}
