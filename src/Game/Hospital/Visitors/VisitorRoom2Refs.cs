namespace Bedside.Game;

/// <summary>The scene references of visitor area 2.</summary>
public sealed class VisitorRoom2Refs : VisitorDepartmentRefs;
