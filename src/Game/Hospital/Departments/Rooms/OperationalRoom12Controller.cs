namespace Bedside.Game;

/// <summary>Treatment room 12: a room like any other.</summary>
public sealed class OperationalRoom12Controller : OperationalDepartmentController<OperationalRoom12Refs>;
