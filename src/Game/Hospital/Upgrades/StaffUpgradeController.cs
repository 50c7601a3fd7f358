namespace Bedside.Game;

/// <summary>The staff track.</summary>
public sealed class StaffUpgradeController()
    : BaseUpgradeController<StaffUpgradeDataModel>(UpgradeType.Staff);
