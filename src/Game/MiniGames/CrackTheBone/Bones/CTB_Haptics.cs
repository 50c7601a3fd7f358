namespace Bedside.Game;

/// <summary>
/// Every pulse of the bone-setting game. Light pulses while bones move come no closer than a tenth of a second, so a
/// drag purrs rather than buzzes. The notification patterns are played as the nearest single impact.
/// </summary>
public static class CTB_Haptics
{
    public const float MovementHapticDelay = 0.1f;

    public static float LastMovementTime;

    public static void PlayLight() => Vibration.Vibrate(ImpactFeedback.Light);

    public static void PlayMedium() => Vibration.Vibrate(ImpactFeedback.Medium);

    public static void PlayHeavy() => Vibration.Vibrate(ImpactFeedback.Heavy);

    public static void PlayBoneMovement()
    {
        if (Clock.Time - LastMovementTime >= MovementHapticDelay)
        {
            PlayLight();
            LastMovementTime = Clock.Time;
        }
    }

    public static void PlayBoneAutoMovement() => PlayBoneMovement();

    public static void PlayBoneCrackComplete() => PlayHeavy();

    public static void PlayBoneCrackFailed() => PlayErrorNotification();

    public static void PlayErrorNotification() => PlayHeavy();

    public static void PlayGameComplete() => PlaySuccessNotification();

    public static void PlaySuccessNotification() => PlayMedium();

    public static void PlayWarningNotification() => PlayLight();

    public static void PlaySelection() => PlayLight();
}
