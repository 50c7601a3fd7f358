using System.Globalization;

namespace Bedside.Platform;

/// <summary>
/// The texts of the game in one language. A table has a line for each key, with its cells parted by "|", under a first
/// line that names the languages. Lines that begin with "#" are remarks.
/// </summary>
public static class TextTable
{
    private static Dictionary<string, string>? _texts;
    private static Language _shown = Language.English;
    private static (string Resource, IReadOnlyCollection<Language> Offered)? _table;

    /// <summary>
    /// Names the table that the game's texts come from. A text asked for before the language is chosen, as a scene
    /// shown on its own asks, is then read from it in the device's language rather than shown as its bare key.
    /// </summary>
    public static void Use(string resource, IReadOnlyCollection<Language> offered) => _table = (resource, offered);

    /// <summary>Reads a table resource in the device's language if that is among those offered, and otherwise in English.</summary>
    public static void Parse(string resource, IReadOnlyCollection<Language> offered)
    {
        _table = (resource, offered);
        var language = Choose(offered);
        _texts = Read(Resources.Load<string>(resource) ?? throw new InvalidDataException($"There is no table \"{resource}\"."), language);
        _shown = language;
    }

    /// <summary>The device's language, with both Chinese scripts taken as one, or English if it is not offered.</summary>
    public static Language Choose(IReadOnlyCollection<Language> offered)
    {
        var device = DeviceLanguage.Current;
        var wanted = device is Language.ChineseSimplified or Language.ChineseTraditional ? Language.Chinese : device;
        return offered.Contains(wanted) ? wanted : Language.English;
    }

    /// <summary>
    /// One language's column of a table; where a cell is empty, the English text, unless <paramref name="orEnglish"/> is
    /// off. A cell writes "\n" where its text must start a new line, as a language whose words run together may need.
    /// </summary>
    public static Dictionary<string, string> Read(string table, Language language, bool orEnglish = true)
    {
        string[][] rows =
        [
            .. table.Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries)
                .Where(line => line[0] != '#')
                .Select(line => line.Split('|', StringSplitOptions.TrimEntries)),
        ];
        int column = Array.IndexOf(rows[0], language.ToString());
        int english = Array.IndexOf(rows[0], nameof(Language.English));
        if (column < 0 || english < 0 || rows.Any(row => row.Length != rows[0].Length))
        {
            throw new InvalidDataException($"The text table has no complete column for {language}.");
        }

        // A text not yet translated shows in English rather than as an empty box.
        return rows.Skip(1).ToDictionary(row => row[0], row => (row[column].Length > 0 || !orEnglish ? row[column] : row[english])
            .Replace("\\n", "\n", StringComparison.Ordinal));
    }

    /// <summary>The text of a key. An unknown key stands for itself.</summary>
    public static string Get(string key)
    {
        if (_texts is null && _table is { } table && Resources.Load<string>(table.Resource) is not null)
        {
            Parse(table.Resource, table.Offered);
        }

        return _texts?.GetValueOrDefault(key, key) ?? key;
    }

    /// <summary>
    /// The text of a key in capitals, by the rules of the language it is written in rather than the device's: English
    /// shown on a Turkish device keeps its dotless "I".
    /// </summary>
    public static string Upper(string key) => Get(key).ToUpper(CultureOf(_shown));

    private static CultureInfo CultureOf(Language language) => language switch
    {
        Language.German => CultureInfo.GetCultureInfo("de-DE"),
        Language.Spanish => CultureInfo.GetCultureInfo("es-ES"),
        Language.Chinese or Language.ChineseSimplified or Language.ChineseTraditional => CultureInfo.GetCultureInfo("zh-CN"),
        Language.Japanese => CultureInfo.GetCultureInfo("ja-JP"),
        Language.Korean => CultureInfo.GetCultureInfo("ko-KR"),
        _ => CultureInfo.InvariantCulture,
    };

    /// <summary>The text of a key with a value in place of its "{0}".</summary>
    public static string Format(string key, object value) => string.Format(CultureInfo.CurrentCulture, Get(key), value);

    /// <summary>Forgets the texts read, so that the next one asked for reads the table again.</summary>
    public static void Reset() => _texts = null;
}
