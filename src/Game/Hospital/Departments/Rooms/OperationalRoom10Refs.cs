namespace Bedside.Game;

/// <summary>The scene references of treatment room 10.</summary>
public sealed class OperationalRoom10Refs : OperationalDepartmentRefs;
