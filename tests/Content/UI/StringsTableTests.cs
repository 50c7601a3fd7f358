/*
 * Checks the shipped text table against the keys the game asks for, and the rules by which a table
 * is read and put in capitals. Keys gathers the wanted keys from the vocabulary and the hospital's
 * tables; one test looks them up in each offered language, another goes the opposite way and looks
 * for table keys outside that set. The fallback test reads a small table of its own. The capitals
 * test changes culture, forced device language and table, so it restores them at its end.
 */
using System.Globalization;
using System.Reflection;
using Bedside.Content;
using Bedside.Game;
using Bedside.Platform;

namespace Bedside.Tests;

public sealed class StringsTableTests
{
    /// <summary>
    /// A text listed here must hold {0} in each offered language, and a text not listed must not,
    /// so a new text with a value to fill in belongs here too.
    /// </summary>
    private static readonly string[] WithPlaceholder =
    [
        "DAY_X", "EARNINGS_PER_SEC", "START_DAY_X", "LVL_X", "HIRE_TO_GET", "UNLOCK_X_FIRST", "LEVEL_X_COMPLETE",
        "EMOTIONS_SORT_ANGRY_MESSAGE", "EMOTIONS_SORT_CONFUSED_MESSAGE", "EMOTIONS_SORT_HAPPY_MESSAGE",
        "EMOTIONS_SORT_LOVE_MESSAGE", "EMOTIONS_SORT_POOP_MESSAGE", "EMOTIONS_SORT_SAD_MESSAGE",
    ];

    public static TheoryData<Language> Offered => [.. Languages.Offered];

    /// <summary>Every key of the vocabulary, and every key that the rooms, doctors and VIP screens hold.</summary>
    private static IEnumerable<string> Keys()
    {
        foreach (var field in typeof(LanguageConstants).GetFields(BindingFlags.Public | BindingFlags.Static))
        {
            // Reads the constant from metadata, which works for const fields alone: a public
            // static readonly field in the vocabulary would throw here.
            yield return (string)field.GetRawConstantValue()!;
        }

        foreach (var room in HospitalTuning.Levels.DepartmentAssociatedData)
        {
            yield return room.DepartmentTitle;
            yield return room.MenuButtonContext;
            yield return room.LevelFailContext;
            if (room.HasDoctor)
            {
                yield return room.DoctorData.DoctorName;
                yield return room.DoctorData.DoctorTitle;
            }
        }

        foreach (var vip in HospitalViewTuning.With(ViewTuning.View).VipLevels)
        {
            yield return vip.Label;
            yield return vip.ButtonText;
            yield return vip.LevelCompleteText;
        }
    }

    [Theory]
    [MemberData(nameof(Offered))]
    public void Every_key_has_a_text_in_every_language_with_its_placeholder(Language language)
    {
        // Without the English fallback a blank cell stays blank; with it, a missing translation
        // would pass unseen.
        var texts = TextTable.Read(Languages.Table, language, orEnglish: false);
        // A key absent from the table gives null and so counts as missing, just like a blank cell.
        var missing = Keys().Where(key => string.IsNullOrWhiteSpace(texts.GetValueOrDefault(key))).Distinct().ToList();
        Assert.Empty(missing);
        Assert.All(WithPlaceholder, key => Assert.Contains("{0}", texts[key], StringComparison.Ordinal));
        Assert.All(texts.Where(text => !WithPlaceholder.Contains(text.Key)), text => Assert.DoesNotContain("{0}", text.Value, StringComparison.Ordinal));
    }

    [Fact]
    public void A_text_not_yet_translated_falls_back_to_english_and_a_cell_may_break_its_line()
    {
        const string table = "KEY | English | German\nPLAY | PLAY | SPIELEN\nSKIP | SKIP |\nHINT | Go | Los\\ngeht's\n";
        var german = TextTable.Read(table, Language.German);
        Assert.Equal("SPIELEN", german["PLAY"]);
        Assert.Equal("Los\ngeht's", german["HINT"]);
        Assert.Equal("SKIP", german["SKIP"]);
        Assert.Equal("", TextTable.Read(table, Language.German, orEnglish: false)["SKIP"]);
        // A language with no column at all is an error, unlike an empty cell, which falls back.
        Assert.Throws<InvalidDataException>(() => TextTable.Read(table, Language.Japanese));
    }

    [Fact]
    public void The_vocabulary_has_about_a_hundred_and_fifty_keys_and_the_table_no_strays()
    {
        // A set, because rooms may share a key and the range below counts distinct ones.
        var keys = Keys().ToHashSet();
        var table = TextTable.Read(Languages.Table, Language.English).Keys;
        Assert.InRange(keys.Count, 140, 200);
        Assert.DoesNotContain(table, key => !keys.Contains(key));
    }

    [Theory]
    [InlineData("tr-TR", "WIN AND SMILE")]
    [InlineData("de-DE", "GEWINNEN UND LÄCHELN")]
    public void Capitals_follow_the_language_shown_not_the_device(string device, string shown)
    {
        var culture = CultureInfo.CurrentCulture;
        DeviceLanguage.Forced = DeviceLanguage.Of(device);
        // Under tr-TR, capitals made by the device's culture would read "WİN AND SMİLE".
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(device);
        try
        {
            // Turkish is not offered, so English shows, and its "i" must not become the dotted capital.
            Resources.Register("CapitalsTable", () => "KEY | English | German\nWIN | Win and smile | Gewinnen und lächeln\n");
            TextTable.Use("CapitalsTable", [Language.English, Language.German]);
            TextTable.Reset();
            Assert.Equal(shown, TextTable.Upper("WIN"));
        }
        finally
        {
            // These settings outlive the test, so they are put back even when the assertion fails.
            CultureInfo.CurrentCulture = culture;
            DeviceLanguage.Forced = null;
            Languages.Register();
            TextTable.Reset();
        }
    }
}
