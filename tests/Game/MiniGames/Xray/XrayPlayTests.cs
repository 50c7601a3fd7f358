using Bedside.Content;
using Bedside.Game;
using Bedside.Playtest;

namespace Bedside.Tests;

/// <summary>The x-ray game played from the desk by its automatic player, by the pointer alone, as the game verb plays it.</summary>
public sealed class XrayPlayTests : IDisposable
{
    private PlaytestRun? _run;
    private Stage? _stage;

    public void Dispose()
    {
        _stage?.Dispose();
        _run?.Dispose();
        GameStatics.Reset();
    }

    [Theory]
    [InlineData("Medium", 3)]
    [InlineData("VeryLowEnd", 8)]
    public void EveryShippedRowIsWonAndAKeptSceneStartsTheNextLevelFresh(string tier, int seed)
    {
        var desk = Open(tier, seed);
        int rows = desk.RowsOf(MiniGameNames.Xray);
        Assert.True(rows >= 12);
        bool keeps = !Configs.OptimizationConfigs.GetPerformanceSettings(PlatformType.ANDROID, Tiers.Parse(tier)!.Value)!.UnloadMiniGames;
        for (int row = 1; row <= rows; row++)
        {
            Assert.True(desk.Play(new XrayPlayer(), row), $"row {row} was not won");
            Assert.Equal(0, Faults.Count);
            int scenes = Scenes.All.Count(scene => scene.Name == MiniGameNames.Xray);
            Assert.Equal(keeps ? 1 : 0, scenes);
            if (keeps)
            {
                // Every thing back in its pool, the tablet away, and nobody left dancing on the table.
                var refs = Scenes.FindAll<XrayRefs>(includeInactive: true).Single();
                Assert.Empty(refs.XrayPropsController.Placed);
                Assert.All(Scenes.FindAll<XrayPropView>(includeInactive: true), prop => Assert.False(prop.Owner.Active));
                Assert.Equal(refs.XrayTabletMovementController.InitialPosition.LocalPosition, refs.XrayTabletMovementController.ObjectToMove.LocalPosition);
                Assert.Null(XrayEventManager.OnMoveXrayTablet);
            }
        }
    }

    [Fact]
    public void ALevelAskingForMoreThingsThanThereArePlacesOrForNoneCanStillBeFinished()
    {
        var desk = Open("Medium", 5);
        foreach (int count in new[] { 40, 0 })
        {
            Assert.True(desk.Play(new XrayPlayer(), desk.Add(new XrayLevelDataModel { LevelId = 99, ObjectsToScan = count })), $"{count} things");
            Assert.Equal(0, Faults.Count);
        }
    }

    private MiniGameDesk Open(string tier, int seed)
    {
        _run = PlaytestRun.Begin(new PlaytestOptions(seed, tier, null, null));
        _stage = Stage.Open(window: false)!;
        return MiniGameDesk.Open(_run, _stage);
    }
}
