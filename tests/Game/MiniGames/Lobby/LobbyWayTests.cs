using Bedside.Content;
using Bedside.Game;
using Bedside.Playtest;

namespace Bedside.Tests;

/// <summary>
/// The plan and the arrow's rules agree: a stretcher that has strayed into any hall or side room still reaches every
/// door by following the arrow alone, round the walls and never through them.
/// </summary>
public sealed class LobbyWayTests : DeskTests
{
    /// <summary>One place in each of the side rooms, the two halves of the middle hall and the far hall.</summary>
    private static readonly Vector3[] Strays = [new(20, 0, -15), new(20, 0, 15), new(32, 0, -10), new(32, 0, 10), new(48, 0, -8)];

    [Fact]
    public void FromAnyRoomTheDeliveryArrowLeadsToEachItemsDoor()
    {
        var desk = Open("Medium", 12);
        for (int row = 1; row <= DeliveryItems.Count; row++)
        {
            foreach (var stray in Strays)
            {
                Assert.True(Play<DeliveryGameRefs>(desk, new DeliveryGamePlayer(), row, stray), $"door {row - 1} from {stray}");
            }
        }

        Assert.Equal(0, Faults.Count);
    }

    [Fact]
    public void FromAnyRoomTheStretcherRunsArrowLeadsToTheDoorsBehindTheGuides()
    {
        var desk = Open("Medium", 13);
        foreach (int door in new[] { 0, 4, 6, 8 })
        {
            int row = desk.Add(new StretcherRunLevelDataModel(door) { LevelId = 80 + door });
            foreach (var stray in Strays)
            {
                Assert.True(Play<StretcherRunRefs>(desk, new StretcherRunPlayer(), row, stray), $"door {door} from {stray}");
            }
        }

        Assert.Equal(0, Faults.Count);
    }

    /// <summary>Plays a level whose start spots have all been moved to one place of the plan.</summary>
    private static bool Play<TRefs>(MiniGameDesk desk, GamePlayer player, int row, Vector3 start)
        where TRefs : LobbyRefs
    {
        // The scene stays loaded on this tier: the first level loads it, and its spots are moved before the next.
        if (Scenes.FindAll<TRefs>(includeInactive: true).SingleOrDefault() is not { } refs)
        {
            Assert.True(desk.Play(player, row));
            refs = Scenes.FindAll<TRefs>(includeInactive: true).Single();
        }

        Array.ForEach(refs.Spot, spot => spot.Position = start);
        return desk.Play(player, row);
    }
}
