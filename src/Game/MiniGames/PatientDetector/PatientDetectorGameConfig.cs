namespace Bedside.Game;

/// <summary>The screening queue's tuning. Movement speeds are durations in seconds; the swipe threshold is in pixels.</summary>
public sealed class PatientDetectorGameConfig : MachineQueueGameConfig
{
    public Vector3 CameraDefaultRotation;
    public Vector3 CameraFacePositive;
    public Vector3 CameraFaceNegative;
    public Color PatientPointerPositiveColor;
    public Color PatientPointerNegativeColor;
    public ValueRange PatientAge;
    public ValueRange PatientFever;
    public ValueRange PatientSymptom;

    /// <summary>A patient's symptom is an index into these.</summary>
    public Sprite[] PatientSymptomSprites = [];

    public string[] PatientNames = [];

    /// <summary>The people of the line; each gets a pool of its own.</summary>
    public PDPatientBehaviorController[] PatientPrefabs = [];
}
