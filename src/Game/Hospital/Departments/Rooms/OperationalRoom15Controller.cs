namespace Bedside.Game;

/// <summary>Treatment room 15: a room like any other.</summary>
public sealed class OperationalRoom15Controller : OperationalDepartmentController<OperationalRoom15Refs>;
