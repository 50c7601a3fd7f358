namespace Bedside.Game;

/// <summary>The scene references of treatment room 2.</summary>
public sealed class OperationalRoom2Refs : OperationalDepartmentRefs;
