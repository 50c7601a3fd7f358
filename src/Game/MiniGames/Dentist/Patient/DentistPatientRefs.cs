namespace Bedside.Game;

/// <summary>The dentist's patient in the hospital queue.</summary>
public sealed class DentistPatientRefs : PatientRefs;
