namespace Bedside.Game;

/// <summary>Treatment room 11: a room like any other.</summary>
public sealed class OperationalRoom11Controller : OperationalDepartmentController<OperationalRoom11Refs>;
