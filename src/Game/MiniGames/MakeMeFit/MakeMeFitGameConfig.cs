namespace Bedside.Game;

/// <summary>The slimming machine's tuning. Movement speeds are durations in seconds.</summary>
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
    public float InitialScaleUpSpeed = 0.5f;
    public float ScaleUpAcceleration = 0.1f;
    public float ScaleUpAccelerationOverTime = 0.1f;
}
