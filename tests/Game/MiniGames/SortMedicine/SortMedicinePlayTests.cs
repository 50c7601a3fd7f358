using System.Reflection;
using Bedside.Game;
using Bedside.Playtest;

namespace Bedside.Tests;

/// <summary>The medicine game played from the desk by its automatic player, by the pointer alone, as the game verb plays it.</summary>
public sealed class SortMedicinePlayTests : DeskTests
{
    [Theory]
    [InlineData("Medium", 3)]
    [InlineData("VeryLowEnd", 8)]
    public void EveryShippedRowIsWonAndAKeptSceneStartsTheNextLevelFresh(string tier, int seed)
    {
        var desk = Open(tier, seed);
        int rows = desk.RowsOf(MiniGameNames.SortMedicine);
        Assert.True(rows >= 12);
        bool keeps = Keeps(tier);
        for (int row = 1; row <= rows; row++)
        {
            long start = Clock.Step;
            Assert.True(desk.Play(new SortMedicinePlayer(), row), $"row {row} was not won");
            // Every row lasts a real level, desk trip included, the guided first one too.
            Assert.InRange((Clock.Step - start) / (float)Clock.StepsPerSecond, 15, 65);
            Assert.Equal(0, Faults.Count);
            Assert.Empty(HubListeners());
            Assert.True(SortMedicineConstants.TutorialCompleted);
            Assert.Equal(keeps ? 1 : 0, Scenes.All.Count(scene => scene.Name == MiniGameNames.SortMedicine));
            if (!keeps)
            {
                continue;
            }

            // No tube, medicine or patient of the last level is left, nothing is lifted, and the flask is put away.
            var game = Scenes.FindAll<SortMedicineController>(includeInactive: true).Single();
            var tubes = game.TubesController;
            Assert.Empty(tubes.AllTubes);
            Assert.Empty(Scenes.FindAll<SortMedicineMedModel>(includeInactive: true));
            Assert.DoesNotContain(Scenes.FindAll<SortMedicineTubeView>(includeInactive: true), tube => tube.Owner.IsWithin(game.Owner));
            Assert.Null(tubes.selectedTube);
            Assert.Null(game.GameplayController.patient);
            Assert.False(tubes.EnvironmentRefs.MedicineFlask.Active);
        }
    }

    [Fact]
    public void ARowOutsideWhatTheMixerHoldsCanStillBeFinished()
    {
        var desk = Open("Medium", 5);
        foreach (var (tubes, empty) in new[] { (3, 2), (40, 0), (2, 5) })
        {
            Assert.True(desk.Play(new SortMedicinePlayer(), desk.Add(new SortMedicineLevelDataModel(tubes, empty) { LevelId = 99 })), $"{tubes} tubes, {empty} empty");
            Assert.Equal(0, Faults.Count);
        }
    }

    private static List<string> HubListeners() =>
    [
        .. typeof(SortMedicineEventManager).GetFields(BindingFlags.Static | BindingFlags.Public)
            .Where(field => field.GetValue(null) is Delegate)
            .Select(field => field.Name),
    ];
}
