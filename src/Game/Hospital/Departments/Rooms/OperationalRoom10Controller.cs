namespace Bedside.Game;

/// <summary>Treatment room 10: a room like any other.</summary>
public sealed class OperationalRoom10Controller : OperationalDepartmentController<OperationalRoom10Refs>;
