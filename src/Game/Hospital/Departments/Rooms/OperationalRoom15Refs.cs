namespace Bedside.Game;

/// <summary>The scene references of treatment room 15.</summary>
public sealed class OperationalRoom15Refs : OperationalDepartmentRefs;
