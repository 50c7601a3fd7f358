namespace Bedside.Game;

/// <summary>Treatment room 4: a room like any other.</summary>
public sealed class OperationalRoom4Controller : OperationalDepartmentController<OperationalRoom4Refs>;
