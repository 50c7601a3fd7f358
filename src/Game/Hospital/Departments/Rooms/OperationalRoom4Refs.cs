namespace Bedside.Game;

/// <summary>The scene references of treatment room 4.</summary>
public sealed class OperationalRoom4Refs : OperationalDepartmentRefs;
