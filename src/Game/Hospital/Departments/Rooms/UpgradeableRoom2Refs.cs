namespace Bedside.Game;

/// <summary>The scene references of upgrade room 2.</summary>
public sealed class UpgradeableRoom2Refs : UpgradeableDepartmentRefs;
