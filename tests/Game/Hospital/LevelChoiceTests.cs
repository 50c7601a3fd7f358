using Bedside.Content;
using Bedside.Game;

namespace Bedside.Tests;

/// <summary>Which game each patient brings, when the tables leave the VIP levels nothing to offer.</summary>
public sealed class LevelChoiceTests
{
    [Theory]
    [InlineData(false, 3)]
    [InlineData(true, 0)]
    [InlineData(true, -2)]
    public void WithoutAVipGameOrAnIntervalEveryLevelComesFromTheNormalCycle(bool vipRoomOpen, int vipInterval)
    {
        using var desk = new ReceptionDesk([(12, false)], vipInterval, places: 4, vipRoomOpen);

        for (int level = 0; level < 12; level++)
        {
            Assert.False(desk.GameAtDesk.IsVip);
            desk.Win();
        }

        Assert.Equal((1, 12), (desk.Day, desk.CurrentLevel));
        Assert.Equal(0, Faults.Count);
    }

    [Fact]
    public void EachRunOfGeneratedLevelsPlaysEveryOpenGameOnce()
    {
        using var desk = new ReceptionDesk([(8, false)], vipInterval: 100, places: 4);
        var games = new List<string>();
        for (int level = 0; level < 8; level++)
        {
            games.Add(desk.GameAtDesk.AssociatedGame.MiniGame);
            desk.Win();
        }

        Assert.All(games.Chunk(2), run => Assert.Equal([MiniGameNames.Dentist, MiniGameNames.Xray], run.Order()));
    }

    /// <summary>A scripted level that no room offers would leave its patient without a game: the file is refused as it is read.</summary>
    [Fact]
    public void AScriptedLevelThatNoRoomOffersIsRefusedWithItsLine()
    {
        using var world = new GameWorld();
        _ = new LevelController();
        var text = Pictures.Text("Core/MetaData/Files/metaData.csv").Replace(",MakeMeFit,1", ",MakeMeFit,0");

        var error = Assert.Throws<InvalidDataException>(() => MetaLoader.LoadDataUsingCSV(text));
        Assert.Matches(@"Invalid or incomplete file: line \d+, in \[LEVEL DATA\]: no room offers ""MakeMeFit"" as a normal game", error.Message);
    }
}
