namespace Bedside.Game;

/// <summary>Upgrade room 2, which opens its lid for its own track or for the one connected to it.</summary>
public sealed class UpgradeableRoom2Controller : UpgradeableDepartmentController<UpgradeableRoom2Refs>
{
    protected override bool OpensWithConnectedTrack => true;
}
