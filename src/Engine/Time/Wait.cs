namespace Bedside.Engine;

/// <summary>What a routine yields. Every wait lasts at least until the next step.</summary>
public readonly record struct Wait(long Steps, Func<bool>? Condition)
{
    public static Wait Step => default;

    public static Wait Seconds(float seconds) => new(Clock.StepsIn(seconds), null);

    public static Wait Until(Func<bool> condition) => new(0, condition);
}
