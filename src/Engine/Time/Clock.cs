namespace Bedside.Engine;

/// <summary>Game time, which advances in fixed steps, and the wall clock.</summary>
public static class Clock
{
    public const int StepsPerSecond = 60;

    /// <summary>The length of every step, in seconds.</summary>
    public const float Delta = 1f / StepsPerSecond;

    /// <summary>Absorbs the rounding of durations, so that equally long tweens and waits end in the same step.</summary>
    internal const double Tolerance = 1e-4;

    /// <summary>The number of the running step.</summary>
    public static long Step { get; internal set; }

    /// <summary>Game seconds since the start.</summary>
    public static float Time => (float)((double)Step / StepsPerSecond);

    /// <summary>Real seconds between the last two drawn frames. Only the frame-rate probe reads it.</summary>
    public static float RealFrameTime { get; set; } = Delta;

    /// <summary>The source of the date and time; tests put their own here.</summary>
    public static TimeProvider Wall { get; set; } = TimeProvider.System;

    public static DateTime Now => Wall.GetLocalNow().DateTime;

    public static DateTime UtcNow => Wall.GetUtcNow().UtcDateTime;

    internal static long StepsIn(float seconds) => (long)Math.Ceiling((seconds - Tolerance) * StepsPerSecond);
}
