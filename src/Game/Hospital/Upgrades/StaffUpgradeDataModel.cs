namespace Bedside.Game;

/// <summary>A row of the staff track.</summary>
public sealed class StaffUpgradeDataModel : BaseUpgradeDataModel;
