namespace Bedside.Game;

/// <summary>Small operations that many parts of the game share: scrambling saved texts, merging tables, resetting a pose.</summary>
public static partial class Utility
{
    /// <summary>Scrambles a text with the key's low 16 bits. Doing it again unscrambles it.</summary>
    public static string Encrypt(string text, int key) => string.Create(text.Length, (text, key), static (units, source) =>
    {
        for (var i = 0; i < units.Length; i++)
        {
            units[i] = (char)(source.text[i] ^ source.key);
        }
    });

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
}
