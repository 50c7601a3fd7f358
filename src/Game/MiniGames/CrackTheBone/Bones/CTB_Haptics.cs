namespace Bedside.Game;

/// <summary>
/// Every pulse of the bone-setting game. Light pulses while bones move come no closer than a tenth of a second, so a
/// drag purrs rather than buzzes. The impacts honour the player's vibration setting; the notifications and the
/// selection tick are the haptics plugin's.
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

    public static void PlayErrorNotification() => HapticsPlugin.Notify(NotificationFeedback.Error);

    public static void PlayGameComplete() => PlaySuccessNotification();

    public static void PlaySuccessNotification() => HapticsPlugin.Notify(NotificationFeedback.Success);

    public static void PlayWarningNotification() => HapticsPlugin.Notify(NotificationFeedback.Warning);

    public static void PlaySelection() => HapticsPlugin.Selection();

    /// <summary>The drag's pulses start afresh with a new launch.</summary>
    public static void Reset() => LastMovementTime = 0;
}
