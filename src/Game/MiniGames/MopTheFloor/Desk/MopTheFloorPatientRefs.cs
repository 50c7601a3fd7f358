namespace Bedside.Game;

/// <summary>The janitor in the reception line: a person of the line's own pool, dressed for the job.</summary>
public sealed class MopTheFloorPatientRefs : PatientRefs;
