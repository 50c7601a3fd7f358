namespace Bedside.Game;

/// <summary>Upgrade room 1, whose lid comes off with its own track alone.</summary>
public sealed class UpgradeableRoom1Controller : UpgradeableDepartmentController<UpgradeableRoom1Refs>;
