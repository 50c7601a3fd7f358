namespace Bedside.Game;

/// <summary>The patient who would like to be taller. Only the template differs from the ordinary one.</summary>
public sealed class ShortPatientController : PatientController<ShortPatientRefs>;
