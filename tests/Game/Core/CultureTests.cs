/*
 * Checks that number parsing, SVG reading and the saved store do not depend on the desktop's
 * culture. Each test opens a GameWorld, in some cases under a named culture or over a shared
 * folder, then writes and reads through DatabaseManager, Utility or SvgParser. Values reach a
 * later world only through Preferences.Save and the folder both worlds use.
 */
using System.Globalization;
using Bedside.Game;
using Bedside.Game.SvgParsing;

namespace Bedside.Tests;

/// <summary>Tables and saves read the same on a German, a French and a Turkish desktop as on an English one.</summary>
public sealed class CultureTests
{
    public static TheoryData<string> Cultures => ["de-DE", "fr-FR", "tr-TR"];

    [Theory]
    [MemberData(nameof(Cultures))]
    public void CellsAndSvgNumbersAreReadInvariantly(string culture)
    {
        using var world = new GameWorld(culture);

        Assert.Equal(1.5f, Utility.ToFloat("1.5"));
        // In German the point separates groups, so a culture-bound parse could turn this into
        // 12345.
        Assert.Equal(1234.5, Utility.ToDouble("1234.5"));
        // A fraction is cut off, not rounded: 12.9 gives 12.
        Assert.Equal(12, Utility.ToInt("12.9"));
        Assert.Equal(new Vector3(1.5f, -2, 0.25f), Utility.ToVector3("(1.5:-2:0.25)"));
        var path = SvgParser.GeneratePath("M 1.5 2.5 L 10.25 0.5", pointsPerUnit: 1);
        Assert.Equal(new Vector2(10.25f, 0.5f), path.Points[^1]);
        var drawing = SvgParser.Parse("<svg width=\"10.5\" height=\"8\"><circle cx=\"2.5\" cy=\"1\" r=\"0.75\"/></svg>", pointsPerUnit: 1);
        Assert.Equal(0.75f, drawing.Circles[0].Radius);
    }

    [Theory]
    [MemberData(nameof(Cultures))]
    public void ASaveMovesBetweenCultures(string culture)
    {
        // Declared before the worlds, the folder is disposed after them. The inner block closes
        // the first world before the second opens the same folder.
        using var folder = new TemporaryFolder();
        using (var english = new GameWorld("en-US", folder))
        {
            DatabaseManager.SetDouble("Cash", 1234.5);
            DatabaseManager.SetFloat("Multiplier", 0.75f);
            DatabaseManager.SetInt("CurrentLevel", -3);
            Preferences.Save();
        }

        using var other = new GameWorld(culture, folder);
        Assert.Equal(1234.5, DatabaseManager.GetDouble("Cash", 0));
        Assert.Equal(0.75f, DatabaseManager.GetFloat("Multiplier", 0));
        Assert.Equal(-3, DatabaseManager.GetInt("CurrentLevel", 0));

        DatabaseManager.SetDouble("Cash", 99.25);
        Preferences.Save();
        // The way back: a value saved under the other culture is read again after a restart under
        // English.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("en-US");
        other.Start();
        Assert.Equal(99.25, DatabaseManager.GetDouble("Cash", 0));
    }

    [Fact]
    public void ASavedTextThatIsNoNumberGivesTheDefaultAndIsLogged()
    {
        using var world = new GameWorld();
        DatabaseManager.SetString("Cash", "12,5x");

        Assert.Equal(150, DatabaseManager.GetDouble("Cash", 150));
        Assert.True(world.Logged("Cash is not a number"));
    }

    [Fact]
    public void TheStoreHoldsNeitherKeyNorValueInTheClear()
    {
        using var world = new GameWorld();
        DatabaseManager.SetDouble("Cash", 18);

        Assert.True(DatabaseManager.HasKey("Cash"));
        Assert.False(Preferences.HasKey("Cash"));
        // Encrypting twice with the same key gives the text back, so one method serves both
        // directions.
        Assert.Equal("Cash", Utility.Encrypt(Utility.Encrypt("Cash", 77), 77));
        Assert.NotEqual("18", Preferences.GetString(DatabaseManager.Encrypt("Cash")));
    }
}
