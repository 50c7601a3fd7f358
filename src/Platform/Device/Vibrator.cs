namespace Bedside.Platform;

/// <summary>A device's vibration motor.</summary>
public abstract class Vibrator
{
    /// <summary>Null where there is none, as on every desktop.</summary>
    public static Vibrator? Find() => null;

    public abstract void Pulse(long milliseconds, int amplitude);
}
