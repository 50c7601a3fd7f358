/*
 * Converts table cells to numbers and vectors, and small dictionaries to text and back. Empty
 * cells and "-" count as zero; other malformed numbers make Parse throw.
 */
using System.Globalization;

namespace Bedside.Game;

// Tables read the same on every machine, whatever its culture.
public static partial class Utility
{
    /// <summary>Anything from the first point on is ignored.</summary>
    public static int ToInt(string val) => IsBlank(val) ? 0 : int.Parse(val.Split('.')[0], CultureInfo.InvariantCulture);

    public static float ToFloat(string val) => IsBlank(val) ? 0 : float.Parse(val, CultureInfo.InvariantCulture);

    public static double ToDouble(string val) => IsBlank(val) ? 0 : double.Parse(val, CultureInfo.InvariantCulture);

    /// <summary>Reads "x:y:z", with or without brackets around it.</summary>
    public static Vector3 ToVector3(string sVector)
    {
        if (IsBlank(sVector))
        {
            return Vector3.Zero;
        }

        // "(1:2:3)" and "1:2:3" both give 1, 2 and 3. Fewer than three parts throw; extra ones are
        // ignored.
        var parts = (sVector is ['(', .. var inside, ')'] ? inside : sVector).Split(':');
        return new Vector3(Component(0), Component(1), Component(2));

        float Component(int index) => float.Parse(parts[index], CultureInfo.InvariantCulture);
    }

    public static string TrimBundleVersionString(string str) => str.Trim().Replace(".", "");

    public static string DictionaryToString(Dictionary<string, string> dictionary) =>
        string.Join(';', dictionary.Select(entry => $"{entry.Key}={entry.Value}"));

    /// <summary>
    /// Reads "a=1;b=2". A part without exactly one "=" is dropped, so a value containing "=" is
    /// lost, and a repeated key throws.
    /// </summary>
    public static Dictionary<string, string> StringToDictionary(string data) =>
        data.Split(';').Select(part => part.Split('=')).Where(pair => pair.Length == 2).ToDictionary(p => p[0], p => p[1]);

    private static bool IsBlank(string cell) => cell is "" or "-";
}
