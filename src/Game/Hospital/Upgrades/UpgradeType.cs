namespace Bedside.Game;

/// <summary>The three upgrade tracks. The member names are part of saved keys.</summary>
public enum UpgradeType
{
    PatientCapacity,
    Staff,
    Equipment,
}
