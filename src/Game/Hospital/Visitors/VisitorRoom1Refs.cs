namespace Bedside.Game;

/// <summary>The scene references of visitor area 1.</summary>
public sealed class VisitorRoom1Refs : VisitorDepartmentRefs;
