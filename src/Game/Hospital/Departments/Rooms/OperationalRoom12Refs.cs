namespace Bedside.Game;

/// <summary>The scene references of treatment room 12.</summary>
public sealed class OperationalRoom12Refs : OperationalDepartmentRefs;
