namespace Bedside.Game;

/// <summary>
/// The slimming game's tuning. The "Speed" fields are durations in seconds. The slimming itself is a fixed half a point
/// of the body's fullness per held frame, so the scale and growth fields are kept only for the machine family's shape.
/// </summary>
public sealed class MakeMeFitGameConfig : Asset
{
    public float PatientScaleMargin;
    public float DistanceInQueue;
    public float MovementInQueueSpeed;
    public float MovementOutOfHospitalSpeed;
    public float RotationSpeedMultiplier;
    public float MoveOutOfMachineTime;
    public float PatientXOffset;
    public float InputDelta;
    public float MidLevelInterDelay;
    public MMFPatientBehaviourController PatientPrefab = null!;
    public float InitialScaleUpSpeed = 0.5f;
    public float ScaleUpAcceleration = 0.1f;
    public float ScaleUpAccelerationOverTime = 0.1f;
}
