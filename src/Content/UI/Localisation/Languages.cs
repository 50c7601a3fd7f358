using Bedside.Platform;

namespace Bedside.Content;

/// <summary>The languages that the game offers, with their table and fonts.</summary>
public static class Languages
{
    public static readonly IReadOnlyList<Language> Offered =
        [Language.English, Language.German, Language.Spanish, Language.Chinese, Language.Japanese, Language.Korean];

    // The three share many characters but draw them differently, so each borrows from its own system font.
    private static readonly Font Chinese = new("zh-CN");
    private static readonly Font Japanese = new("ja");
    private static readonly Font Korean = new("ko");

    private const string TableName = "Strings";

    public static string Table => Pictures.Text("UI/Localisation/Strings.txt");

    public static void Register()
    {
        Resources.Register(TableName, () => Table);
        TextTable.Use(TableName, Offered);
    }

    public static SceneObject Controller() => new SceneObject("Language").With(new LanguageController
    {
        _availableLanguages = [.. Offered],
        _chineseFontAsset = Chinese,
        _japaneseFontAsset = Japanese,
        _koreanFontAsset = Korean,
    });
}
