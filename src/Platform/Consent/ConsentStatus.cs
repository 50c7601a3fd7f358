namespace Bedside.Platform;

/// <summary>Whether consent rules apply to the player.</summary>
public enum ConsentStatus
{
    NotSet,
    Applies,
    DoesNotApply,
    Unknown,
}
