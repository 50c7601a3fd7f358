namespace Bedside.Game;

/// <summary>The scene references of the patient who brings an ambulance call.</summary>
public sealed class EmergencyPatientRefs : PatientRefs;
