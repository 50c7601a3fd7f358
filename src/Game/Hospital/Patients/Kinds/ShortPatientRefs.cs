namespace Bedside.Game;

/// <summary>The scene references of the short patient.</summary>
public sealed class ShortPatientRefs : PatientRefs;
