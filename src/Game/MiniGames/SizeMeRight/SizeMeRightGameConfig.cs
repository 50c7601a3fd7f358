namespace Bedside.Game;

/// <summary>The growing machine's tuning. Movement speeds are durations in seconds.</summary>
public sealed class SizeMeRightGameConfig : MachineQueueGameConfig
{
    public float PatientMinimumHeight;
    public float PatientMinimumHeightDifFromTarget;
    public float PatientMaxScaleLimit;

    /// <summary>Widens the accepted band around the target height.</summary>
    public float PatientScaleMargin;

    // A hold grows the patient ever faster: speed, plus acceleration, plus acceleration gained per second held.
    public float InitialScaleUpSpeed = 0.5f;
    public float ScaleUpAcceleration = 0.1f;
    public float ScaleUpAccelerationOverTime = 0.1f;

    public float MidLevelInterDelay;
}
