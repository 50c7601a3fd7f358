namespace Bedside.Platform;

/// <summary>The mediation service's view of whether consent rules apply to the player.</summary>
public enum ConsentDialogState
{
    Unknown,
    Applies,
    DoesNotApply,
}
