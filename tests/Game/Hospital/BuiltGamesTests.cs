using Bedside.Game;

namespace Bedside.Tests;

/// <summary>Games come in one by one: until a game's scene is catalogued, no patient brings it and no room opens for it.</summary>
public sealed class BuiltGamesTests : IDisposable
{
    private readonly GameWorld _world = new(hospital: true);

    public void Dispose() => _world.Dispose();

    [Fact]
    public void OnlyBuiltGamesAreScriptedCycledOrOpenARoom()
    {
        // A room of a game not built yet that an earlier run had opened stays open, but sends no patients.
        var unbuilt = Configs.LevelConfigs.DepartmentAssociatedData.First(entry => entry.AssociatedGame is { MiniGame: not "", IsBuilt: false });
        DepartmentUnlockState.SetDepartmentUnLockState(unbuilt.Department, true);
        Preferences.Save();
        _world.Start();
        _world.Launch();
        _world.Seconds(1);

        var rooms = Scenes.FindAll<DepartmentController>().Single().OperationalDepartments;
        Assert.All(rooms, room => Assert.Equal(
            Configs.LevelConfigs.GetAssociatedData(room.DepartmentId)!.AssociatedGame.CanOpenItsRoom, room.DepartmentModel is not null));
        for (int level = 0; level < 40; level++)
        {
            Assert.True(EventManager.DoFireGetLevelDataEvent(level) is not { } row || row.MiniGameType.IsBuilt, $"scripted level {level + 1}");
        }

        var games = Enumerable.Range(0, 60).Select(patient => EventManager.DoFireGetGameToAssignEvent(patient).AssociatedGame).ToList();
        Assert.All(games, game => Assert.True(game.IsBuilt, game.MiniGame));
        Assert.Equal(0, Faults.Count);
    }

    [Fact]
    public void AGameCountsAsBuiltOnceItsSceneIsCatalogued()
    {
        var room = Configs.LevelConfigs.DepartmentAssociatedData.First(entry => entry.AssociatedGame is { MiniGame: not "", IsBuilt: false } && !entry.IsVip);
        Scenes.Register(room.AssociatedGame.MiniGame, () => []);
        _world.Launch();
        _world.Seconds(1);

        var rooms = Scenes.FindAll<DepartmentController>().Single().OperationalDepartments;
        Assert.NotNull(rooms.Single(found => found.DepartmentId == room.Department).DepartmentModel);
        Assert.Equal(0, Faults.Count);
    }
}
