/*
 * Turns named moments of the dentist game into one of three impact strengths, with success felt as
 * medium, warning as light and error as heavy; the pulses all pass through PlayHaptic, so a change
 * there reaches the whole class.
 */
namespace Bedside.Game;

/// <summary>Every pulse of the dentist. The notification patterns are played as the nearest single impact.</summary>
public static class DentistHapticsController
{
    public static void PlayLightHaptic() => PlayHaptic(ImpactFeedback.Light);

    public static void PlayMediumHaptic() => PlayHaptic(ImpactFeedback.Medium);

    public static void PlayHeavyHaptic() => PlayHaptic(ImpactFeedback.Heavy);

    public static void PlayHaptic(ImpactFeedback impact) => Vibration.Vibrate(impact);

    public static void PlaySuccessHaptic() => PlayHaptic(ImpactFeedback.Medium);

    public static void PlayWarningHaptic() => PlayHaptic(ImpactFeedback.Light);

    public static void PlayErrorHaptic() => PlayHaptic(ImpactFeedback.Heavy);

    public static void PlayNotificationHaptic(ImpactFeedback pattern) => PlayHaptic(pattern);
}
