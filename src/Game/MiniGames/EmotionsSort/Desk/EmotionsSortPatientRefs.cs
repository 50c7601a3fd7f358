namespace Bedside.Game;

/// <summary>The sorting game's patient in the hospital queue.</summary>
public sealed class EmotionsSortPatientRefs : PatientRefs;
