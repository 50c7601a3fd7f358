namespace Bedside.Game;

/// <summary>The ordinary patient: walks up, looks sad and explains.</summary>
public sealed class SimplePatientController : PatientController<SimplePatientRefs>;
