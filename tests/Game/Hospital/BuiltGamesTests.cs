/*
 * Checks how the hospital treats mini-games according to whether their scene is registered: which
 * rooms get a model, which games patients bring, and which doctors' cards show. Each test runs the
 * real hospital scene and waits a second after Launch before looking at it. Cases are picked from
 * the level configuration by their properties, so they move on as further games are built. State
 * that rooms are built from, such as a saved unlock or a registered scene, has to be in place
 * before Launch.
 */
using Bedside.Game;
using Bedside.Platform;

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
        // Starting again forgets all but the save, so the unlock reaches the hospital as it would
        // from an earlier run.
        _world.Start();
        _world.Launch();
        _world.Seconds(1);

        var rooms = Scenes.FindAll<DepartmentController>().Single().OperationalDepartments;
        // Compared both ways: a room that can open must have a model, and one that cannot must
        // have none.
        Assert.All(rooms, room => Assert.Equal(
            Configs.LevelConfigs.GetAssociatedData(room.DepartmentId)!.AssociatedGame.CanOpenItsRoom, room.DepartmentModel is not null));
        for (int level = 0; level < 40; level++)
        {
            // A level without a scripted row passes; a row that exists must name a built game.
            // Levels count from 0 here and from 1 in the message.
            Assert.True(EventManager.DoFireGetLevelDataEvent(level) is not { } row || row.MiniGameType.IsBuilt, $"scripted level {level + 1}");
        }

        // The doctors' board shows one card for each doctor of a room that can open, and no blank ones.
        var board = Scenes.FindAll<DoctorsUpgradeView>(includeInactive: true).Single();
        int doctors = rooms.Count(room => room.DepartmentModel is not null && Configs.LevelConfigs.GetAssociatedData(room.DepartmentId) is { HasDoctor: true });
        Assert.Equal(doctors, board.Doctors.Count(card => card.Owner.Active));

        var games = Enumerable.Range(0, 60).Select(patient => EventManager.DoFireGetGameToAssignEvent(patient).AssociatedGame).ToList();
        Assert.All(games, game => Assert.True(game.IsBuilt, game.MiniGame));
        Assert.Equal(0, Faults.Count);
    }

    [Fact]
    public void AGameCountsAsBuiltOnceItsSceneIsCatalogued()
    {
        var room = Configs.LevelConfigs.DepartmentAssociatedData.First(entry => entry.AssociatedGame is { MiniGame: not "", IsBuilt: false });
        // An empty scene is enough, since registration alone makes a game count as built.
        Scenes.Register(room.AssociatedGame.MiniGame, () => []);
        _world.Launch();
        _world.Seconds(1);

        var rooms = Scenes.FindAll<DepartmentController>().Single().OperationalDepartments;
        Assert.NotNull(rooms.Single(found => found.DepartmentId == room.Department).DepartmentModel);
        Assert.Equal(0, Faults.Count);
    }

    [Fact]
    public void ARoomThatOpensOffersItsDoctorOnItsOwnCardAtOnce()
    {
        _world.Launch();
        _world.Seconds(1);
        var board = Scenes.FindAll<DoctorsUpgradeView>(includeInactive: true).Single();
        var opening = Configs.LevelConfigs.DepartmentAssociatedData
            .First(entry => entry.HasDoctor && !DepartmentUnlockState.GetDepartmentUnLockState(entry.Department) && entry.AssociatedGame.IsBuilt);
        // Found by the doctor's displayed name, because the department name on the card is not
        // checked until the room has opened.
        var card = board.Doctors.Single(found => found.Owner.Active && found.Refs.DoctorName.Text == TextTable.Get(opening.DoctorData.DoctorName));
        Assert.False(card.Refs.HireButton.Active);
        // Taken before the unlock, as other doctors may already be waiting; the opening must add
        // exactly one.
        int waiting = board.DoctorsToPurchase;

        EventManager.DoFireUnlockDepartmentEvent(opening.Department);
        EventManager.DoFireShowDepartmentUnlockAnimationEvent(true);
        _world.Seconds(1.5f);

        Assert.True(card.Refs.HireButton.Active, "the opened room's doctor is still shown locked");
        Assert.Equal(opening.Department.ToString(), card.DepartmentName);
        Assert.Equal(waiting + 1, board.DoctorsToPurchase);
        // Guards against a second active card for the same department beside the one that was
        // there.
        Assert.Equal(1, board.Doctors.Count(found => found.Owner.Active && found.DepartmentName == opening.Department.ToString()));
        Assert.Equal(0, Faults.Count);
    }
}
