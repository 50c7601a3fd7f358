namespace Bedside.Game;

/// <summary>The scene references of treatment room 7.</summary>
public sealed class OperationalRoom7Refs : OperationalDepartmentRefs;
