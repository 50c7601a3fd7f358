/*
 * Plays the stretcher run through a desk with the automatic player and checks the scene both
 * during and after play. Each test opens a desk for a quality tier and a seed, then hands a player
 * and a row number to the desk, whose result says whether the row was won. Checks on a finished
 * level follow that call, while checks on a running one sit in the player's Photographer callback,
 * which fires during it.
 */
using Bedside.Content;
using Bedside.Game;
using Bedside.Playtest;

namespace Bedside.Tests;

/// <summary>The stretcher run played from the desk by its automatic player, by the pointer alone, as the game verb plays it.</summary>
public sealed class StretcherRunPlayTests : DeskTests
{
    [Theory]
    [InlineData("Medium", 4)]
    [InlineData("VeryLowEnd", 9)]
    public void EveryShippedRowIsWonAndAKeptSceneStartsTheNextLevelFresh(string tier, int seed)
    {
        var desk = Open(tier, seed);
        int rows = desk.RowsOf(MiniGameNames.StretcherRun);
        Assert.True(rows >= 12);
        bool keeps = Keeps(tier);
        for (int row = 1; row <= rows; row++)
        {
            Assert.True(desk.Play(new StretcherRunPlayer(), row), $"row {row} was not won");
            Assert.Equal(0, Faults.Count);
            // A tier that keeps scenes must hold exactly one copy after each row, so a second load
            // would fail here; other tiers must hold none, which leaves nothing further to
            // inspect.
            Assert.Equal(keeps ? 1 : 0, Scenes.All.Count(scene => scene.Name == MiniGameNames.StretcherRun));
            if (!keeps)
            {
                continue;
            }

            // The stretcher back under the nurse, every door shut again and the nurse no longer dancing, turned back
            // from the dance to face the way the stretcher goes.
            var refs = Scenes.FindAll<StretcherRunRefs>(includeInactive: true).Single();
            var movement = (SRPlayerMovement)refs.PlayerController;
            Assert.Same(movement.Owner, movement.StretcherLevelEnd.Parent);
            Assert.False(movement.StretcherLevelEnd.Active);
            Assert.All(refs.Door, door => Assert.False(door.IsOpen || door.Leaves!.IsOpen));
            Assert.Equal(CharacterAnimationType.Idle, movement.Animation);
            // For unit vectors, a dot product above 0.99 allows a turn of about 8 degrees at most.
            Assert.True(Vector3.Dot(movement.PlayerCharacter.Owner.Forward, movement.Owner.Forward) > 0.99f, $"row {row}: the nurse still faces away from the stretcher");
            Assert.Null(StretcherRunEventManager.OnNavigationArrowStatus);
        }
    }

    [Fact]
    public void TheDogRidesOnEvenLevelsAndThePatientOnOddOnes()
    {
        var desk = Open("Medium", 6);
        foreach (int row in new[] { 1, 2, 3 })
        {
            var player = new StretcherRunPlayer();
            bool? dog = null;
            // The first picture settles the answer, as ??= skips later ones. With no picture dog
            // stays null and the comparison below fails. Rows 1 and 3 expect the dog, row 2 does
            // not.
            player.Photographer = _ => dog ??= Scenes.FindAll<SRPlayerMovement>().Single().PatientDog.Active;
            Assert.True(desk.Play(player, row));
            Assert.Equal(row % 2 == 1, dog);
        }
    }

    [Fact]
    public void TheExitStandsSwungOpenAndTheArrowFloatsAheadOfTheStretcher()
    {
        var desk = Open("Medium", 5);
        var player = new StretcherRunPlayer();
        var checkedOnce = false;
        player.Photographer = moment =>
        {
            if (moment != "door" || checkedOnce)
            {
                return;
            }

            checkedOnce = true;
            var refs = Scenes.FindAll<StretcherRunRefs>().Single();
            var exit = Assert.Single(refs.Door, door => door.IsOpen);
            Assert.True(exit.Leaves!.IsOpen);
            // Below 0.5 means each hinge has turned more than 60 degrees from its parent's
            // forward.
            Assert.All(exit.Leaves.Hinges, hinge => Assert.True(Vector3.Dot(hinge.LocalRotation * Vector3.Forward, Vector3.Forward) < 0.5f));
            Assert.All(refs.Door.Where(door => door != exit), door => Assert.False(door.Leaves!.IsOpen));

            // Over the way ahead, not over the load.
            var stretcher = refs.PlayerController.Owner;
            var arrow = refs.NavigationArrow.Owner.Position;
            // Height is dropped, so the range below measures distance along the floor only.
            var ahead = new Vector2(arrow.X - stretcher.Position.X, arrow.Z - stretcher.Position.Z);
            Assert.InRange(ahead.Length(), 2, 3.5f);
            Assert.True(Vector2.Dot(ahead, new Vector2(stretcher.Forward.X, stretcher.Forward.Z)) > 0);
        };
        Assert.True(desk.Play(player, 1));
        // Without this, a run that never reported a "door" moment would pass with nothing checked.
        Assert.True(checkedOnce);
    }
}
