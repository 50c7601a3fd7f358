namespace Bedside.Platform;

/// <summary>A language as a device reports it. Only Chinese is told apart by its script.</summary>
public enum Language
{
    English,
    German,
    Spanish,
    Chinese,
    ChineseSimplified,
    ChineseTraditional,
    Japanese,
    Korean,
    Other,
}
