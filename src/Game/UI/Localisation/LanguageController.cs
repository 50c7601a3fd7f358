/*
 * Settles the language at start and then serves it on request. OnStart registers the answers for
 * font and language, then chooses, parses and announces, so components that start later can ask,
 * while those already started hear OnLanguageChanged.
 */
using Bedside.Platform;

namespace Bedside.Game;

/// <summary>Chooses the language and its font once a run, from the device's setting, and has the text table read.</summary>
public sealed class LanguageController : Component
{
    private const string TableName = "Strings";

    public Font _englishFontAsset = Font.Default;
    public Font _spanishFontAsset = Font.Default;
    public Font _germanFontAsset = Font.Default;
    public Font _chineseFontAsset = Font.Default;
    public Font _japaneseFontAsset = Font.Default;
    public Font _koreanFontAsset = Font.Default;
    public List<Language> _availableLanguages = [];

    private Font _currentFontAsset = Font.Default;

    public Language CurrentLanguage { get; private set; }

    /// <summary>
    /// A language without an arm of its own gets the English font.
    /// </summary>
    public Font GetFontAssetForLanguage(Language language) => language switch
    {
        Language.Chinese => _chineseFontAsset,
        Language.German => _germanFontAsset,
        Language.Japanese => _japaneseFontAsset,
        Language.Korean => _koreanFontAsset,
        Language.Spanish => _spanishFontAsset,
        _ => _englishFontAsset,
    };

    protected override void OnStart()
    {
        EventManager.OnGetCurrentFontAsset += () => _currentFontAsset;
        EventManager.OnGetCurrentLanguage += () => CurrentLanguage;
        CurrentLanguage = TextTable.Choose(_availableLanguages);
        // The table is read before the announcement, so a listener can already look up texts in
        // the chosen language.
        TextTable.Parse(TableName, _availableLanguages);
        _currentFontAsset = GetFontAssetForLanguage(CurrentLanguage);
        EventManager.DoFireLanguageChangedEvent(CurrentLanguage, _currentFontAsset);
    }
}
