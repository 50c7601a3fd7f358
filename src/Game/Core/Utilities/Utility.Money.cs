namespace Bedside.Game;

// Money is shown to the player, so it is written in the player's culture.
public static partial class Utility
{
    private const double Million = 1e6;

    /// <summary>12.50, 54,321 or 1.500 B.</summary>
    public static string ConvertToCurrencyNotation(double value) => value switch
    {
        0 => "0",
        < 1000 => value.ToString("N2"),
        < Million => value.ToString("N0"),
        _ => WithSuffix(value, "N3"),
    };

    /// <summary>12, 54,321 or 2 B.</summary>
    public static string ConvertToCurrencyAbsoulute(double value) =>
        value < Million ? value.ToString("N0") : WithSuffix(value, "N0");

    public static string GetCurrencyNamePostFix(int powerOfTen)
    {
        var suffixes = TextConstants.CurrencyShortNotations;
        return suffixes[Math.Clamp(powerOfTen / 3 - 2, 0, suffixes.Count - 1)].ToUpperInvariant();
    }

    private static string WithSuffix(double value, string format)
    {
        // Beyond the last suffix the mantissa simply grows.
        var highestPower = 3 * (TextConstants.CurrencyShortNotations.Count + 1);
        var power = 0;
        while (value / 1000 >= 1 && power < highestPower)
        {
            value /= 1000;
            power += 3;
        }

        return $"{value.ToString(format)} {GetCurrencyNamePostFix(power)}";
    }
}
