namespace Bedside.Game;

/// <summary>Fixed texts, and the suffixes of large sums of money.</summary>
public static class TextConstants
{
    public const string CASH_SPRITE_TEXT = "<sprite=3>";
    public const string CASH_SPRITE_TEXT_SIZE_32 = "<size=32><sprite=3></size>";
    public const string Play = "PLAY";
    public const string Upgrade = "UPGRADE";
    public const string Continue = "CONTINUE";
    public const string Back = "BACK";
    public const string Settings = "SETTINGS";
    public const string Sound = "SOUND";
    public const string Music = "MUSIC";
    public const string Gdpr = "PRIVACY";

    /// <summary>One for each power of a thousand, from a million up.</summary>
    public static readonly IReadOnlyList<string> CurrencyShortNotations =
        ["M", "B", "T", "Qd", "Qn", "Sx", "Sp", "O", "N", "D", "U", "DU", "R", "QtD", "QnD", "SxD", "SpD", "OtD", "NvD"];
}
