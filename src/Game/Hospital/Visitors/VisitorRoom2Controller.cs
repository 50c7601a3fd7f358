namespace Bedside.Game;

/// <summary>Visitor area 2.</summary>
public sealed class VisitorRoom2Controller : VisitorDepartmentController<VisitorRoom2Refs>;
