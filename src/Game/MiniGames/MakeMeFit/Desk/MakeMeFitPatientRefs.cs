namespace Bedside.Game;

/// <summary>The slimming game's visitor in the hospital queue.</summary>
public sealed class MakeMeFitPatientRefs : PatientRefs;
