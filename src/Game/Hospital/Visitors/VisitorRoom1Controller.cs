namespace Bedside.Game;

/// <summary>Visitor area 1.</summary>
public sealed class VisitorRoom1Controller : VisitorDepartmentController<VisitorRoom1Refs>;
