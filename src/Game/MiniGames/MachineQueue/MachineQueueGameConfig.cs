namespace Bedside.Game;

/// <summary>
/// The line of patients that steps up to a machine one at a time, as the scanner and the growing machine both have it.
/// Movement speeds are durations in seconds.
/// </summary>
public abstract class MachineQueueGameConfig : Asset
{
    public float DistanceInQueue;
    public float MovementInQueueSpeed;
    public float MovementInQueueAutomaticSpeed;
    public float MovementOutOfHospitalSpeed;
    public float RotationTowardsMachine;
    public float RotationSpeedMultiplier;
    public float MachineXPosition;
    public float MoveOutOfMachineTime;
    public float MachineScanTime;

    /// <summary>Half the width of the random sideways step of a place in the line.</summary>
    public float PatientXOffset;

    public ValueRange XMovementOffset;

    /// <summary>The swipe or drag, in pixels, that counts as a decision.</summary>
    public float InputDelta;
}
