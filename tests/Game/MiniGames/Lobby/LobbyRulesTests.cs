/*
 * Checks the rules that the two stretcher games share, mostly from inside levels that are really
 * played. A Spy wraps the automatic player, runs a test's assertions once when the game's
 * controller is first found active, and otherwise hands the play over to that player. The tests
 * therefore need both a won level and a set Checked flag. The crowd's choice of spawn points is
 * tested on its own, with bare points and no level played.
 */
using Bedside.Content;
using Bedside.Game;
using Bedside.Playtest;

namespace Bedside.Tests;

/// <summary>The arrow's way round the walls, the choice of the exit and the hint, watched in levels played by the automatic players.</summary>
public sealed class LobbyRulesTests : DeskTests
{
    /// <summary>
    /// Holds -1 as well as the numbered regions, so the arrow must also have an answer there; the
    /// expectations below treat it like a region before the first guide.
    /// </summary>
    private static readonly int[] AllRegions = [-1, 0, 1, 2, 3, 4, 5, 6, 7];

    [Fact]
    public void TheDeliveryArrowLeadsToDoorOneStraightFromTheHallAndToTheOthersThroughTheGuides()
    {
        var desk = Open("Medium", 3);
        for (int row = 1; row <= DeliveryItems.Count; row++)
        {
            var spy = new Spy<DeliveryGameController, DeliveryGameRefs>(new DeliveryGamePlayer(), (game, refs) =>
            {
                // The desk's patient brings the item of the level, nearest door first.
                Assert.Equal(DeliveryItems.AppearanceSequence[row - 1], game.DoorIndex);
                var door = refs.Door[game.DoorIndex].Owner;
                foreach (int region in AllRegions)
                {
                    // For door 1, regions 3 and 4 lead back by Guide[1] and the rest point
                    // straight at the door. For another door, region 0 gives Guide[0], region 5
                    // gives Guide[1], and regions 3, 4 and 7 give the door itself.
                    var expected = game.DoorIndex == 1
                        ? region is 3 or 4 ? refs.Guide[1] : door
                        : region switch { <= 2 => refs.Guide[0], 5 or 6 => refs.Guide[1], _ => door };
                    Assert.Same(expected, game.ArrowTarget(region));
                }

                Assert.Equal(door.Name, DeliveryGameConstants.ExitDoor);
            });
            Assert.True(desk.Play(spy, row));
            // Without this, a level in which the controller was never found active would pass with
            // none of the assertions run.
            Assert.True(spy.Checked);
        }

        Assert.Equal(0, Faults.Count);
    }

    [Fact]
    public void TheStretcherRunsExitIsNamedByItsNumberAndAnUnknownDoorOpensOneOfTheDoors()
    {
        var desk = Open("Medium", 5);
        // 3 and 9 must be kept as they are, while for 40 and -1 any existing door will do. What
        // follows is therefore measured against DoorIndex, not doorId.
        foreach (int doorId in new[] { 3, 9, 40, -1 })
        {
            var spy = new Spy<StretcherRunController, StretcherRunRefs>(new StretcherRunPlayer(), (game, refs) =>
            {
                Assert.InRange(game.DoorIndex, 0, refs.Door.Length - 1);
                if (doorId is >= 0 and < 10)
                {
                    Assert.Equal(doorId, game.DoorIndex);
                }

                Assert.Equal(game.DoorIndex.ToString(System.Globalization.CultureInfo.InvariantCulture), SRConstants.ExitDoor);
                // Compares the doors position by position, so exactly one is open and it is the
                // chosen one.
                Assert.Equal([.. refs.Door.Select((_, i) => i == game.DoorIndex)], refs.Door.Select(door => door.IsOpen));
                var door = refs.Door[game.DoorIndex].Owner;
                foreach (int region in AllRegions)
                {
                    // Doors from 9 up are pointed at directly from every region; the guides serve
                    // only the lower numbers.
                    var expected = game.DoorIndex >= 9 ? door : region switch { <= 2 => refs.Guide[0], 5 or 6 => refs.Guide[1], _ => door };
                    Assert.Same(expected, game.ArrowTarget(region));
                }
            });
            Assert.True(desk.Play(spy, desk.Add(new StretcherRunLevelDataModel(doorId) { LevelId = 90 })), $"door {doorId}");
            Assert.True(spy.Checked);

            // Once the stretcher is through, no late hint comes up over the dance.
            Assert.False(spy.HintAfterTheEnd);
        }

        Assert.Equal(0, Faults.Count);
    }

    [Fact]
    public void TheFirstHalfOfTheCrowdAppearsOnTheFirstGroupAndAPointTakenLatelyIsPassedOver()
    {
        Open("Medium", 7);
        var points = Enumerable.Range(0, 82).Select(i => new SceneObject($"Point {i}").Add(new DeliveryGameSpawnPoint())).ToList<LobbySpawnPoint>();
        var crowd = new SceneObject("Crowd").Add(new DeliveryGameCrowdController { SpawnPoints = points });

        // One visitor alone is the second half of its crowd of one.
        Configs.DeliveryGameGameConfigs.AgentCount = 1;
        // Half of one, in whole numbers, is zero, so the first group gets nobody and the index
        // must come from LobbyCrowd.FirstGroup or later.
        Assert.InRange(crowd.GetPosIndex(), LobbyCrowd.FirstGroup, points.Count - 1);

        Configs.DeliveryGameGameConfigs.AgentCount = 4;
        crowd.Reset();
        points.ForEach(point => point.IsOccupied = true);
        // With only these two points free the answers can be foretold. GetPosIndex marks the point
        // it returns as occupied, which is why the second call passes over 5 and gives 40.
        points[5].IsOccupied = points[40].IsOccupied = false;
        Assert.Equal(5, crowd.GetPosIndex());
        Assert.Equal(40, crowd.GetPosIndex());
        Assert.True(points[5].IsOccupied && points[40].IsOccupied);
    }

    /// <summary>Plays as the given player does, and once, at the first step, looks at the level with the given check.</summary>
    private sealed class Spy<TGame, TRefs>(GamePlayer player, Action<TGame, TRefs> check) : GamePlayer
        where TGame : LobbyGameController<TRefs>
        where TRefs : LobbyRefs
    {
        public bool Checked { get; private set; }

        public bool HintAfterTheEnd { get; private set; }

        public override string Game => player.Game;

        /// <summary>
        /// Clears the results of an earlier play, so that a spy used again checks its new level
        /// too.
        /// </summary>
        public override void Begin()
        {
            player.Begin();
            (Checked, HintAfterTheEnd) = (false, false);
        }

        public override void Act(Hand hand)
        {
            // The check comes before the player's own move, so it sees the level before this
            // player has acted on it. Checked is set only after the check returns, so a failed
            // assertion leaves it false.
            if (!Checked && Scenes.FindAll<TGame>().FirstOrDefault(found => found.Owner.ActiveInHierarchy) is { } game)
            {
                check(game, game.Owner.Require<TRefs>());
                Checked = true;
            }

            player.Act(hand);
        }

        public override void Watch()
        {
            if (Scenes.FindAll<TGame>().FirstOrDefault(found => found.Owner.ActiveInHierarchy) is { } game)
            {
                // Asks for the hint outright instead of waiting for it to fall due, then notes
                // whether it came up; one showing is enough to keep the flag set.
                game.ShowTutorial();
                HintAfterTheEnd |= game.MiniGameRefs.Tutorial.Active;
            }
        }
    }
}
