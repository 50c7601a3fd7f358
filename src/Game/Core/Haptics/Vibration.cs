using Bedside.Platform;

namespace Bedside.Game;

/// <summary>Haptic pulses, where the player allows them and the device has a motor.</summary>
public static class Vibration
{
    private const int DefaultAmplitude = -1;

    private static readonly Vibrator? vibrationObj = Vibrator.Find();

    public static void Vibrate(ImpactFeedback feedback) => Vibrate(feedback == ImpactFeedback.Light ? 20 : 30);

    public static void Vibrate(long milliseconds)
    {
        if (vibrationObj is not null && VibrationState.GetVibrationState())
        {
            vibrationObj.Pulse(milliseconds, DefaultAmplitude);
        }
    }
}
