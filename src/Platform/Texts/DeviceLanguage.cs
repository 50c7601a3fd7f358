using System.Globalization;

namespace Bedside.Platform;

/// <summary>The language that the user's desktop is set to.</summary>
public static class DeviceLanguage
{
    /// <summary>Stands in for the desktop's setting, in playtests.</summary>
    public static Language? Forced { get; set; }

    public static Language Current => Forced ?? Of(CultureInfo.CurrentUICulture.Name);

    /// <summary>The language of a tag such as "de-AT".</summary>
    public static Language Of(string tag) => tag.Split('-') switch
    {
        ["en", ..] => Language.English,
        ["de", ..] => Language.German,
        ["es", ..] => Language.Spanish,
        ["zh", "Hant" or "TW" or "HK" or "MO", ..] => Language.ChineseTraditional,
        ["zh", ..] => Language.ChineseSimplified,
        ["ja", ..] => Language.Japanese,
        ["ko", ..] => Language.Korean,
        _ => Language.Other,
    };
}
