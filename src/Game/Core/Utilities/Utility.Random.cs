namespace Bedside.Game;

/// <summary>Random picks that leave some values out.</summary>
public static partial class Utility
{
    /// <summary>A value from min to below max that is not excluded, or -1 when none is left.</summary>
    public static int GetRandomValueExceptArray(int min, int max, int[] numbersToExclude) =>
        max == numbersToExclude.Length ? -1 : Pick(min, max, value => !numbersToExclude.Contains(value));

    /// <summary>A value from min to below max outside the excluded band and its two ends, or -1 when none is left.</summary>
    public static int GetRandomValue(int min, int max, int excludeMin, int excludeMax) =>
        Pick(min, max, value => value < excludeMin || value > excludeMax);

    private static int Pick(int min, int max, Func<int, bool> isAllowed)
    {
        var candidates = Enumerable.Range(min, Math.Max(0, max - min)).Where(isAllowed).ToList();
        return candidates.Count == 0 ? -1 : Rng.Pick(candidates);
    }
}
