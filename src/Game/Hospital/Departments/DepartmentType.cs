namespace Bedside.Game;

/// <summary>The three kinds of room.</summary>
public enum DepartmentType
{
    Operational = 0,
    Visitor = 1,
    Upgradeable = 2,
}
