namespace Bedside.Game;

/// <summary>Dresses the patient on the bone-setting bed.</summary>
public sealed class CTB_CharacterLoader : BedPatientLoader;
