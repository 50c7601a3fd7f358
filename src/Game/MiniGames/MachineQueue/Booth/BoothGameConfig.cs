namespace Bedside.Game;

/// <summary>
/// The tuning that both booth games read: the line, the walk out and the hold. Movement speeds are durations in
/// seconds.
/// </summary>
public abstract class BoothGameConfig : MachineQueueGameConfig
{
    /// <summary>Widens the accepted band around the target.</summary>
    public float PatientScaleMargin;

    // A hold works ever faster: speed, plus acceleration, plus acceleration gained per second held.
    public float InitialScaleUpSpeed = 0.5f;
    public float ScaleUpAcceleration = 0.1f;
    public float ScaleUpAccelerationOverTime = 0.1f;

    /// <summary>How long after a patient starts to leave the step bar ticks.</summary>
    public float MidLevelInterDelay;
}
