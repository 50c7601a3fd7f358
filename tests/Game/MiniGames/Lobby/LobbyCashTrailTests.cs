/*
 * Launches a hospital world, fires the spawn event for one door after another and reads the notes
 * back from the container of the only CashOnFloorController, then fires the release event and
 * expects that container to be empty.
 */
using Bedside.Content;
using Bedside.Game;

namespace Bedside.Tests;

/// <summary>The hospital's cash trails through the stretcher games' lobby.</summary>
public sealed class LobbyCashTrailTests : IDisposable
{
    private readonly GameWorld _world = new(hospital: true);

    public void Dispose() => _world.Dispose();

    [Fact]
    public void EveryDoorThatAGameCanAskForHasATrailFromTheHallToItsDoor()
    {
        _world.Launch();
        _world.Steps(30);
        var container = Scenes.FindAll<CashOnFloorController>().Single().CashOnFloorRefs.SpawnContainer;
        // Both games' doors are asked for: the stretcher run's by index and the delivery game's
        // through its path mapping. The two sets may overlap, hence the Distinct below.
        int[] asked = [.. Enumerable.Range(0, StretcherRunScene.Doors), .. Configs.DeliveryGameGameConfigs.PropsCashPathMapping];
        foreach (int door in asked.Distinct())
        {
            EventManager.DoFireSpawnCashOnFloorEvent(door);
            // No step is run after the event, so the notes must be there as soon as it returns.
            // The checks on the first and last note rely on the children being in trail order.
            var notes = container.GetAllInChildren<CashOnFloorView>().Select(note => note.Owner.Position).ToList();
            Assert.True(notes.Count >= 5, $"door {door} has {notes.Count} notes");

            // The trail starts in the middle of the start hall and ends just short of its door, inside the lobby.
            var (doorway, _) = LobbyPlan.Doorways[door];
            Assert.True(Vector3.Distance(notes[0], new Vector3(6.5f, notes[0].Y, 0)) < 0.5f);
            Assert.InRange(Vector3.Distance(notes[^1] with { Y = 0 }, doorway), 1, 4);
            Assert.All(notes, note => Assert.True(note.X is > 0 and < LobbyPlan.Length && MathF.Abs(note.Z) < LobbyPlan.Width / 2));
        }

        EventManager.DoFireReleaseAllCashFromFloorEvent();
        Assert.Empty(container.GetAllInChildren<CashOnFloorView>());
        Assert.Equal(0, Faults.Count);
    }
}
