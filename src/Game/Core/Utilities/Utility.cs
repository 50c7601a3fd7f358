namespace Bedside.Game;

/// <summary>Small operations that many parts of the game share.</summary>
public static partial class Utility
{
    public static bool IsIphoneX { get; private set; }

    public static bool IsOldIphone { get; private set; }

    public static void Initialize()
    {
        IsOldIphone = IsOlderIphone();
        IsIphoneX = IsiPhoneX();
    }

    public static bool IsiPhoneX() => (Screen.Width, Screen.Height) is (1125, 2436);

    public static bool IsOlderIphone() => true;

    public static float DeviceAspectRatio() => (float)Screen.Height / Screen.Width;

    public static bool IsInternetAvailable() => System.Net.NetworkInformation.NetworkInterface.GetIsNetworkAvailable();

    /// <summary>Does nothing: the game keeps no folders of its own.</summary>
    public static void RecreateDirectory(string path)
    {
    }

    /// <summary>Scrambles a text with the key's low 16 bits. Doing it again unscrambles it.</summary>
    public static string Encrypt(string text, int key) => string.Create(text.Length, (text, key), static (units, source) =>
    {
        for (var i = 0; i < units.Length; i++)
        {
            units[i] = (char)(source.text[i] ^ source.key);
        }
    });

    /// <summary>A value from min to below max that is not excluded, or -1 when none is left.</summary>
    public static int GetRandomValueExceptArray(int min, int max, int[] numbersToExclude) =>
        max == numbersToExclude.Length ? -1 : Pick(min, max, value => !numbersToExclude.Contains(value));

    /// <summary>A value from min to below max outside the excluded band and its two ends, or -1 when none is left.</summary>
    public static int GetRandomValue(int min, int max, int excludeMin, int excludeMax) =>
        Pick(min, max, value => value < excludeMin || value > excludeMax);

    /// <summary>Adds the entries whose keys the source lacks.</summary>
    public static void AddDictionaryElementInDictionary<T, S>(Dictionary<T, S> source, Dictionary<T, S>? collection)
        where T : notnull
    {
        foreach (var (key, value) in collection ?? [])
        {
            source.TryAdd(key, value);
        }
    }

    public static TValue? GetValue<TKey, TValue>(Dictionary<TKey, TValue> data, TKey key) where TKey : notnull =>
        data.GetValueOrDefault(key);

    public static SceneObject ResetTransform(this SceneObject t)
    {
        t.ResetLocalPose();
        return t;
    }

    private static int Pick(int min, int max, Func<int, bool> isAllowed)
    {
        var candidates = Enumerable.Range(min, Math.Max(0, max - min)).Where(isAllowed).ToList();
        return candidates.Count == 0 ? -1 : Rng.Pick(candidates);
    }
}
