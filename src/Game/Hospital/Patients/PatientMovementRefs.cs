namespace Bedside.Game;

/// <summary>The scene references of a patient's mover.</summary>
public sealed class PatientMovementRefs : CharacterMovementRefs;
