namespace Bedside.Game;

/// <summary>The scene references of the ordinary patient.</summary>
public sealed class SimplePatientRefs : PatientRefs;
