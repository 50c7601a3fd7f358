namespace Bedside.Game;

/// <summary>A patient as the queue sees one. Place 0 is at the desk; place k is the k-th behind it.</summary>
public abstract class PatientController : Component
{
    public PatientType PatientType;

    /// <summary>Whether this patient, as a VIP, waits unseen and comes running through the main door.</summary>
    public bool ShowEmergencyEnterance;

    /// <summary>Whether the game that the patient brings is a VIP game.</summary>
    public abstract bool IsVip { get; }

    public abstract void InitializePatient(int id, MovementPaths movementPaths, DepartmentAssociatedData associatedGame);

    public abstract void MoveToNextPoint();

    public abstract void UnLoadPatient();

    public abstract void HideSpeechBubble();

    public abstract void MoveAwayPatient(Action callback);

    /// <summary>The look of the person who is to be treated.</summary>
    public abstract CharacterModel GetCurrentCharacterSetup();

    /// <summary>The look of whoever comes with them.</summary>
    public abstract CharacterModel GetSecondaryCharacterSetup();

    public abstract object[] GetCurrentPatientData();

    public abstract void KillMoveSequence();

    public abstract void SetMovementPaths(MovementPaths movementPaths);

    public abstract void UpdateMovementPathForVIPEntry(MovementPaths movementPaths);

    public abstract Vector3 GetMoveableObjectsPosition();

    public abstract void RotatePatientContainer(Vector3 rot, float duration, float delay);
}
