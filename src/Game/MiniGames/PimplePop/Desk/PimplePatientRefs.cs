namespace Bedside.Game;

/// <summary>The skin-care game's visitor in the hospital queue.</summary>
public sealed class PimplePatientRefs : PatientRefs;
