namespace Bedside.Game;

/// <summary>The scene references of treatment room 11.</summary>
public sealed class OperationalRoom11Refs : OperationalDepartmentRefs;
