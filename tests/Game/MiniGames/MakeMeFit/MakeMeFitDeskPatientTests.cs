/*
 * Runs one copy of the slimming game's configured visitor through two whole visits, each going
 * from set-up through the walk and the call at the desk to unloading, so anything the first visit
 * leaves behind would show in the second.
 */
using Bedside.Game;

namespace Bedside.Tests;

/// <summary>The slimming game's visitor in the hospital line.</summary>
public sealed class MakeMeFitDeskPatientTests : DeskTests
{
    [Fact]
    public void TheVisitorComesFullerAndCallsAsAVipOnceAtTheDeskEachTimeItIsSent()
    {
        Open("Medium", 2);
        var calls = new List<string>();
        EventManager.OnVipPatientArrived += (game, _) => calls.Add(game);
        var template = Configs.GameConfigs.MakeMeFitPatientObject;
        Assert.IsType<MakeMeFitPatientController>(template);
        var patient = (MakeMeFitPatientController)template.Owner.Copy().Require<PatientController>();
        var paths = new MovementPaths { Paths = [new PathData { Path = [new(0, 0, -3), new(0, 0, -1.5f), new(0, 0, 0)] }] };
        var game = new DepartmentAssociatedData { AssociatedGame = new MiniGameType(MiniGameNames.MakeMeFit), IsVip = true };

        for (int visit = 1; visit <= 2; visit++)
        {
            patient.InitializePatient(1, paths, game);
            var look = (CharacterModel)patient.GetCurrentPatientData()[1];
            var loader = patient.Owner.GetInChildren<CharacterLoader>()!;
            // Both bodies are checked, so it does not matter which one the drawn look uses.
            Assert.All(new[] { loader.BoyBodyRenderer, loader.GirlBodyRenderer }, body => Assert.InRange(body.BlendWeights[0], 75, 94));
            Assert.NotNull(look);

            patient.MoveToNextPoint();
            // Waiting ends on the step that brings the call, with 600 steps as the limit.
            Assert.True(Stage.AdvanceUntil(() => calls.Count == visit, 600), $"visit {visit} never reached the desk");

            // Asked again at the desk, it stays where it is and does not call a second time.
            patient.MoveToNextPoint();
            Stage.Advance(120);
            // On visit 2 the list must hold exactly two names; a repeated call at the desk would
            // make it longer.
            Assert.Equal(Enumerable.Repeat(MiniGameNames.MakeMeFit, visit), calls);
            // A missing bubble passes as well as one shrunk to nothing.
            Assert.Equal(0f, patient.Owner.Find("Speech bubble")?.LocalScale.X ?? 0f);
            patient.UnLoadPatient();
        }

        Assert.Equal(0, Faults.Count);
    }
}
