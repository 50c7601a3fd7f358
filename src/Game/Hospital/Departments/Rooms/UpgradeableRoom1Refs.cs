namespace Bedside.Game;

/// <summary>The scene references of upgrade room 1.</summary>
public sealed class UpgradeableRoom1Refs : UpgradeableDepartmentRefs;
