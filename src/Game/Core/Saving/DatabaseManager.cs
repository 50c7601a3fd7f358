/*
 * Stores typed values as text in Preferences. Numbers and booleans pass through SetString and
 * GetString, which scramble key and value, while times scramble the key alone. Writes and reads
 * must therefore use matching methods and the same BuildSettings.StoreKey. Getters return the
 * caller's default when there is no entry.
 */
using System.Globalization;

namespace Bedside.Game;

/// <summary>
/// The typed store of progress and settings. Keys and values are scrambled, and numbers are written the same in every culture.
/// </summary>
public static class DatabaseManager
{
    private static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    public static void SetInt(string key, int value) => SetString(key, value.ToString(Invariant));

    public static int GetInt(string key, int defaultValue) => GetNumber(key, NumberStyles.Integer, defaultValue);

    /// <summary>
    /// Keeps seven significant digits: 1234567.875 is stored as 1234568.
    /// </summary>
    public static void SetFloat(string key, float value) => SetString(key, value.ToString("G7", Invariant));

    public static float GetFloat(string key, float defaultValue) => GetNumber(key, NumberStyles.Float, defaultValue);

    public static void SetDouble(string key, double value) => SetString(key, value.ToString("G15", Invariant));

    public static double GetDouble(string key, double defaultValue) => GetNumber(key, NumberStyles.Float, defaultValue);

    public static void SetBool(string key, bool value) => SetInt(key, value ? 1 : 0);

    /// <summary>
    /// Only a stored 1 reads as true; an entry that is not a whole number falls back to the
    /// default.
    /// </summary>
    public static bool GetBool(string key, bool defaultValue) => GetInt(key, defaultValue ? 1 : 0) == 1;

    public static void SetString(string key, string value) => Preferences.SetString(Encrypt(key), Encrypt(value));

    /// <summary>
    /// Reading applies Encrypt a second time, so it relies on Utility.Encrypt undoing itself under
    /// the same key.
    /// </summary>
    public static string GetString(string key, string defaultValue) =>
        HasKey(key) ? Encrypt(Preferences.GetString(Encrypt(key), "")) : defaultValue;

    /// <summary>Only the key of a time is scrambled.</summary>
    public static void SetTime(string key, DateTime value) =>
        Preferences.SetString(Encrypt(key), value.ToBinary().ToString(Invariant));

    /// <summary>
    /// The value is read straight from Preferences because it was stored unscrambled. A missing
    /// entry, text that is no long, and a long outside DateTime's range all give the default.
    /// </summary>
    public static DateTime GetTime(string key, DateTime defaultValue)
    {
        if (!long.TryParse(Preferences.GetString(Encrypt(key), ""), Invariant, out var packed))
        {
            return defaultValue;
        }

        try
        {
            return DateTime.FromBinary(packed);
        }
        catch (ArgumentException)
        {
            return defaultValue;
        }
    }

    public static bool HasKey(string key) => Preferences.HasKey(Encrypt(key));

    public static void RemoveKey(string key) => Preferences.Remove(Encrypt(key));

    public static void Save() => Preferences.Save();

    public static string Encrypt(string text) => Utility.Encrypt(text, BuildSettings.StoreKey);

    /// <summary>
    /// A missing or empty value gives the default silently, while unreadable text also logs a
    /// warning. GetInt on a stored "1.5" or "3000000000" takes the second path, as the integer
    /// style allows no decimal point and an int cannot hold the other.
    /// </summary>
    private static T GetNumber<T>(string key, NumberStyles style, T defaultValue) where T : struct, INumber<T>
    {
        var text = GetString(key, "");
        if (text.Length == 0)
        {
            return defaultValue;
        }

        if (T.TryParse(text, style, Invariant, out var value))
        {
            return value;
        }

        Log.Warn($"[DatabaseManager] The saved value of {key} is not a number; its default is used");
        return defaultValue;
    }
}
