/*
 * Tests the reading of the game's balance tables from a sectioned CSV text: the shipped files,
 * broken and malformed ones, and an encrypted download. MetaLoader hands each parsed row to an
 * EventManager event; the constructor subscribes to these before any load, so the rows gather in
 * lists that the tests then examine. Synthetic files are put together from Keys, Row and Section,
 * and Without leaves one section out. They reach the loader as direct text, as a registered
 * resource or as a file at the download path.
 */
using System.Security.Cryptography;
using System.Text;
using Bedside.Content;
using Bedside.Game;

namespace Bedside.Tests;

public sealed class MetaDataTests : IDisposable
{
    private readonly GameWorld _world = new();
    private readonly List<BaseLevelDataModel> _levels = [];
    private readonly List<DayDataModel> _days = [];
    private readonly List<DepartmentModel> _departments = [];
    private readonly List<(UpgradeType Track, BaseUpgradeDataModel Row)> _upgrades = [];
    private readonly List<int> _vipIntervals = [];

    /// <summary>
    /// The world is a field, so it exists before these handlers are added; the handlers must be in
    /// place before a load, since rows are only handed out while the file is read.
    /// </summary>
    public MetaDataTests()
    {
        EventManager.OnAddMiniGameData += _levels.Add;
        EventManager.OnAddLevelData += _levels.Add;
        EventManager.OnAddDayData += _days.Add;
        EventManager.OnAddDepartmentData += _departments.Add;
        EventManager.OnAddUpgradeData += (track, row) => _upgrades.Add((track, row));
        EventManager.OnSetVipGameInteval += _vipIntervals.Add;
    }

    /// <summary>
    /// One case for each shipped file name, so a failure says which file broke a rule.
    /// </summary>
    public static TheoryData<string> ShippedFiles => [.. MetaDataFiles.Names];

    private static string Shipped(string name) => Resources.Load<string>("Files/" + name)!;

    public void Dispose() => _world.Dispose();

    [Theory]
    [MemberData(nameof(ShippedFiles))]
    public void AShippedFileIsCompleteAndKeepsTheRulesOfItsContent(string name)
    {
        Assert.True(MetaLoader.LoadDataUsingCSV(Shipped(name)));

        var rooms = Configs.LevelConfigs.DepartmentAssociatedData;
        Assert.All(_vipIntervals, interval => Assert.True(interval >= 1));
        Assert.All(_departments, room => Assert.InRange((int)room.DepartmentType, 0, 14));
        // A row whose game and VIP flag match no entry in the level configuration would have no
        // room to be played in.
        Assert.All(_levels.OfType<LevelDataModel>(), row => Assert.NotNull(Configs.LevelConfigs.GetAssociatedData(row.MiniGameType, row.IsVIP)));
        // A new player needs somewhere to begin: at least one ordinary room with a game and one
        // VIP room must open with no levels played.
        Assert.Contains(rooms, room => !room.IsVip && room.AssociatedGame.MiniGame != "" && OpensAtStart(room.Department));
        Assert.Contains(rooms, room => room.IsVip && OpensAtStart(room.Department));
        // These five games may be set only in VIP rooms.
        Assert.All(
            [MiniGameNames.MakeMeFit, MiniGameNames.MopTheFloor, MiniGameNames.DeliveryGame, MiniGameNames.AmbulanceRush, MiniGameNames.StretcherRun],
            game => Assert.All(rooms.Where(room => room.AssociatedGame.MiniGame == game), room => Assert.True(room.IsVip)));
        Assert.All(_levels, level => Assert.True(level.LevelId >= 1, $"{level.MiniGameType.MiniGame} level {level.LevelId}"));
        Assert.All(_levels.OfType<CrackTheBoneLevelDataModel>(), level =>
        {
            // The list must not be empty, and each number in it must be a named bone, because a
            // cast from a number to an enum is not checked by itself.
            Assert.NotEmpty(level.LevelBones);
            Assert.All(level.LevelBones, bone => Assert.True(Enum.IsDefined(bone)));
        });
        Assert.All(_levels.OfType<AmbulanceRushLevelDataModel>(), level => Assert.True(level.TimeToTravel >= 1));
        Assert.All(_levels.OfType<EmotionsSortLevelDataModel>(), level =>
        {
            Assert.True(Enum.IsDefined(level.EmotionToRemove));
            Assert.True(level.EmotionsVariationCount >= 2);
        });
        // Both cells are lists parted by semicolons; the counts must be at least as many as the
        // departments, so that each department has one.
        Assert.All(_levels.OfType<MopTheFloorLevelDataModel>(), level =>
            Assert.True(level.SplatterCount.Split(';').Length >= level.Departments.Split(';').Length));
        Assert.Equal(3, _upgrades.Select(upgrade => upgrade.Track).Distinct().Count());

        // Equal thresholds would stall the progress bar on a division by nought; a free or cheaper next level is a slip.
        var thresholds = _departments.Where(room => room.LevelsToUnlock > 0).OrderBy(room => room.DepartmentType).Select(room => room.LevelsToUnlock).ToList();
        Assert.True(thresholds.Zip(thresholds.Skip(1)).All(pair => pair.First < pair.Second), string.Join(", ", thresholds));
        // Grouping keeps the order of the rows, so each track's costs are compared in the order
        // the file gives them.
        Assert.All(_upgrades.GroupBy(upgrade => upgrade.Track), track =>
        {
            var costs = track.Select(upgrade => upgrade.Row.Cost).ToList();
            Assert.All(costs, cost => Assert.True(cost > 0, $"{track.Key} costs nothing"));
            Assert.True(costs.Zip(costs.Skip(1)).All(pair => pair.First < pair.Second), $"{track.Key}: {string.Join(", ", costs)}");
        });

        // Single also fails if a department has no row or more than one.
        bool OpensAtStart(Department room) => _departments.Single(row => row.DepartmentType == room).LevelsToUnlock == 0;
    }

    [Fact]
    public void TheFirstRunChoosesTheFileOnceAndKeepsIt()
    {
        // The first load picks a file by this index and saves its path; the second has another
        // index but must stay with the saved path.
        Configs.RemoteAppConfigs.MetaFileVersion = 0;
        MetaLoader.LoadData();
        Configs.RemoteAppConfigs.MetaFileVersion = 1;
        MetaLoader.LoadData();

        Assert.Equal("Files/AppleReviewMetaData", DataLoaderState.SavedFilePath);
        Assert.DoesNotContain(_world.LogLines, line => line == "metaFilePath : Files/metaData");
        // An index below or above the list falls back to the main file. This method goes by the
        // index and not by the saved path, which is still the other file.
        foreach (var index in (int[])[-1, 5])
        {
            Configs.RemoteAppConfigs.MetaFileVersion = index;
            Assert.Equal("Files/metaData", MetaLoader.GetCurrentMetaFilePath());
        }
    }

    public static TheoryData<string, string> BrokenFiles => new()
    {
        // One section gone and another repeated further on still counts 21 sections.
        { "missing plus repeated", Without("[XRAY DATA]") + Section("[DAY DATA]", "9,3,0") },
        { "repeated apart, counted 22", Complete() + Section("[DAY DATA]", "9,3,0") },
        { "a section without rows", Without("[XRAY DATA]") + Section("[XRAY DATA]") },
        { "a key with a leading blank", Without("[XRAY DATA]") + Section(" [XRAY DATA]", "1,2") },
    };

    [Theory]
    [MemberData(nameof(BrokenFiles))]
    public void AnIncompleteFileStopsTheRead(string why, string text)
    {
        // Registered under the main file's path, the text is served in place of the shipped file.
        Resources.Register("Files/metaData", () => text);

        var error = Assert.Throws<InvalidDataException>(MetaLoader.LoadData);
        Assert.True(error.Message == "Invalid or incomplete file", why);
    }

    [Fact]
    public void ABrokenFileAtStartIsReportedOnStandardErrorAndInTheLogAndLeavesTheSaveAlone()
    {
        // Saved before the failure, so that the last assertion can show the save was left as it
        // was.
        DatabaseManager.SetDouble("Cash", 321);
        Preferences.Save();
        Resources.Register("Files/metaData", () => Without("[DENTIST DATA]"));
        var standardError = new StringWriter();
        var before = Console.Error;
        Console.SetError(standardError);
        try
        {
            // Loading inside OnStart lets the error go through the runtime's own handling; a
            // direct call would only throw into the test.
            SceneObject.Create("Start-up").Add<ReadsMetaDataAtStart>();
            _world.Steps(1);
        }
        finally
        {
            // Console.Error belongs to the whole process, so it is put back even if the step
            // throws.
            Console.SetError(before);
        }

        Assert.Contains("Invalid or incomplete file", standardError.ToString());
        Assert.Contains("Invalid or incomplete file", File.ReadAllText(_world.Folder.File("bedside.log")));
        // The fault was wanted here and has been checked, so it is cleared before the world starts
        // again.
        Faults.Clear();
        _world.Start();
        Assert.Equal(321, DatabaseManager.GetDouble("Cash", 0));
    }

    private sealed class ReadsMetaDataAtStart : Component
    {
        protected override void OnStart() => MetaLoader.LoadData();
    }

    // A bone-setting row that sets no bone, or a sixth finger that no hand has, would give a level that never ends.
    [Theory]
    [InlineData("[XRAY DATA]\nLevelId,ObjectsToScan\n1,2", "1,two", @"in \[XRAY DATA\]: cell 2 \(""two""\)")]
    [InlineData("[CRACKTHEBONE DATA]\nt\n1,1,0,0,0,0,0,0", "1,0,-,0,0;0,0,,0", @"in \[CRACKTHEBONE DATA\]: the row sets no bone")]
    [InlineData("[CRACKTHEBONE DATA]\nt\n1,1,0,0,0,0,0,0", "1,0,0,0,0;0;0;0;0;1,0,0,0", @"in \[CRACKTHEBONE DATA\]: cell 5 \(""0;0;0;0;0;1""\) lists more than five")]
    public void ABadRowNamesItsLineAndWhatIsWrong(string first, string row, string why)
    {
        // Keeps the section's key and header, up to the last line break in first, and swaps only
        // the row after it: "1,2" becomes "1,two". If first did not match the built text exactly,
        // Replace would change nothing and no error would come.
        var text = Complete().Replace(first, first[..(first.LastIndexOf('\n') + 1)] + row);

        var error = Assert.Throws<InvalidDataException>(() => MetaLoader.LoadDataUsingCSV(text));
        Assert.Matches(@"Invalid or incomplete file: line \d+, " + why, error.Message);
    }

    [Fact]
    public void CellsReadAsTheirKinds()
    {
        // In the bone row the third cell gives the right arm, the list "1;0;1" gives thumb and
        // middle finger but not the finger between them, and the seventh cell gives the left leg.
        var text = Complete()
            .Replace("[CRACKTHEBONE DATA]\nt\n1,1,0,0,0,0,0,0", "[CRACKTHEBONE DATA]\nt\n1,0,1,0,1;0;1,0,1,0")
            .Replace("[AMBULANCE RUSH DATA]\nt\n1,1,1,1,1,1", "[AMBULANCE RUSH DATA]\nt\n1,2.5,-,,1,1")
            .Replace("[DAY DATA],,,\nt\n0,3,0", "[DAY DATA],,,\nt\n0,12.9,1.0");

        Assert.True(MetaLoader.LoadDataUsingCSV(text));

        Assert.Equal([CTB_BoneType.Arm_R, CTB_BoneType.HandThumb_R, CTB_BoneType.HandMiddleFinger_R, CTB_BoneType.Leg_L],
            _levels.OfType<CrackTheBoneLevelDataModel>().Single().LevelBones);
        var ambulance = _levels.OfType<AmbulanceRushLevelDataModel>().Single();
        // A whole-number cell drops its fraction, so 2.5 reads as 2; a dash and an empty cell both
        // read as 0.
        Assert.Equal((2f, 0f, 0f), (ambulance.TimeToTravel, ambulance.ObstacleMinSpeed, ambulance.ObstacleMaxSpeed));
        // 12.9 levels become 12, and "1.0" counts as true.
        Assert.Equal((12, true), (_days.Single().Levels, _days.Single().IsLastLevelVip));
    }

    [Fact]
    public void TheDownloadedCopyIsDecryptedWhetherOrNotItEndsInALineBreak()
    {
        var text = Complete().TrimEnd('\n');
        // The download spells its line breaks as the four characters backslash, r, backslash, n,
        // so real breaks are replaced by these before encryption. The final break is trimmed
        // first, so the text ends in its last section's end mark.
        File.WriteAllText(MetaLoader.GetPathForDownloadMeta(), Encrypt(text.Replace("\n", "\\r\\n")));

        Assert.True(MetaLoader.LoadData(unitTest: true));
        Assert.True(MetaLoader.LoadData(unitTest: false));
        Assert.NotEmpty(_levels);
    }

    [Fact]
    public void ABrokenDownloadIsDeletedAndNeverSucceedsUnbound()
    {
        var download = MetaLoader.GetPathForDownloadMeta();
        File.WriteAllText(download, Encrypt(Without("[XRAY DATA]")));

        // Returns false where the same fault in a bundled file throws, and deletes the copy so
        // that it is not read again.
        Assert.False(MetaLoader.LoadData(unitTest: false));
        Assert.False(File.Exists(download));
    }

    private static string Encrypt(string text)
    {
        using var aes = Aes.Create();
        var key = Encoding.UTF8.GetBytes(BuildSettings.MetaDataKey);
        aes.Key = key;
        // The key's bytes serve as the initialisation vector too, so the key must be 16 bytes
        // long. The loader has to use the same pair and CBC mode to read the text back.
        return Convert.ToBase64String(aes.EncryptCbc(Encoding.ASCII.GetBytes(text), key));
    }

    /// <summary>
    /// The 21 sections of a complete file. The day key carries trailing commas, as a spreadsheet
    /// export would leave them, and a test that replaces text must include them.
    /// </summary>
    private static readonly string[] Keys =
    [
        "[APP RATING DATA]", "[DAY DATA],,,", "[DEPARTMENT UNLOCK DATA]", "[LEVEL DATA]", "[VIP LEVEL INTERVAL]",
        "[EQUIPMENT UPGRADE DATA]", "[PATIENT CAPACITY UPGRADE DATA]", "[STAFF UPGRADE DATA]", "[AMBULANCE RUSH DATA]",
        "[CRACKTHEBONE DATA]", "[DELIVERYGAME DATA]", "[DENTIST DATA]", "[EMOTIONSSORT DATA]", "[MAKEMEFIT DATA]",
        "[MOPTHEFLOOR DATA]", "[PATIENTDETECTOR DATA]", "[PIMPLEPOP DATA]", "[SIZEMERIGHT DATA]", "[SORTMEDICINE DATA]",
        "[STRETCHERRUN DATA]", "[XRAY DATA]",
    ];

    /// <summary>
    /// The smallest row each section accepts. Tests replace some of these rows by their exact text,
    /// so a change here must be made there too.
    /// </summary>
    private static string Row(string key) => key switch
    {
        "[LEVEL DATA]" => "1,Dentist,0",
        "[DAY DATA],,," => "0,3,0",
        "[EQUIPMENT UPGRADE DATA]" or "[PATIENT CAPACITY UPGRADE DATA]" or "[STAFF UPGRADE DATA]" => "1,10.5,1.25",
        "[AMBULANCE RUSH DATA]" => "1,1,1,1,1,1",
        "[CRACKTHEBONE DATA]" => "1,1,0,0,0,0,0,0",
        "[DENTIST DATA]" => "1,0;1,1,0,0",
        "[MOPTHEFLOOR DATA]" => "1,0,3",
        "[XRAY DATA]" => "1,2",
        _ => "1,1,1,1,1,1,1,1,1",
    };

    /// <summary>
    /// Builds key, header, rows and end mark, each on its own line. The header is a mere "t" except
    /// for the X-ray section; with no rows the end mark follows the header directly.
    /// </summary>
    private static string Section(string key, params string[] rows) =>
        string.Join('\n', [key, key == "[XRAY DATA]" || key == " [XRAY DATA]" ? "LevelId,ObjectsToScan" : "t", .. rows, "[END]"]) + "\n";

    private static string Without(string missing) =>
        string.Concat(Keys.Where(key => key != missing).Select(key => Section(key, Row(key))));

    private static string Complete() => Without("");
}
