namespace Bedside.Game;

/// <summary>The scene references of the wheelchair.</summary>
public sealed class WheelChairPatientRefs : CarriedPatientRefs;
