namespace Bedside.Game;

/// <summary>Dresses a patient on the x-ray table, the normal figure and the x-ray figure alike.</summary>
public sealed class XrayCharacterLoader : BedPatientLoader;
