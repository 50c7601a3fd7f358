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
            Assert.Equal(keeps ? 1 : 0, Scenes.All.Count(scene => scene.Name == MiniGameNames.StretcherRun));
            if (!keeps)
            {
                continue;
            }

            // The stretcher back under the nurse, every door shut again and the nurse no longer dancing.
            var refs = Scenes.FindAll<StretcherRunRefs>(includeInactive: true).Single();
            var movement = (SRPlayerMovement)refs.PlayerController;
            Assert.Same(movement.Owner, movement.StretcherLevelEnd.Parent);
            Assert.False(movement.StretcherLevelEnd.Active);
            Assert.All(refs.Door, door => Assert.False(door.IsOpen));
            Assert.Equal(CharacterAnimationType.Idle, movement.Animation);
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
            player.Photographer = _ => dog ??= Scenes.FindAll<SRPlayerMovement>().Single().PatientDog.Active;
            Assert.True(desk.Play(player, row));
            Assert.Equal(row % 2 == 1, dog);
        }
    }
}
