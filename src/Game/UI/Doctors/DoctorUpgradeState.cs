namespace Bedside.Game;

/// <summary>Where a doctor's card stands.</summary>
public enum DoctorUpgradeState
{
    Locked = 1,
    Unlocked = 2,
    Purchased = 3,
}
