/*
 * Walks a copy of the skin-care game's patient template down a three-point path and checks that
 * its skin wears one of the pimpled pictures both in the queue and at the desk.
 */
using Bedside.Content;
using Bedside.Game;

namespace Bedside.Tests;

/// <summary>The skin-care game's visitor in the hospital line.</summary>
public sealed class PimplePopDeskPatientTests : DeskTests
{
    [Fact]
    public void TheVisitorQueuesWithAPimpledFaceAndKeepsItAtTheDesk()
    {
        Open("Medium", 2);
        var template = Configs.GameConfigs.PimplePatientObject;
        Assert.IsType<PimplePatientController>(template);
        var patient = (PimplePatientController)template.Owner.Copy().Require<PatientController>();
        var paths = new MovementPaths { Paths = [new PathData { Path = [new(0, 0, -3), new(0, 0, -1.5f), new(0, 0, 0)] }] };
        var game = HospitalRooms.Entries().First(room => room.AssociatedGame.MiniGame == MiniGameNames.PimplePop);

        patient.InitializePatient(1, paths, game);
        Stage.Advance(5);
        var skin = patient.Owner.GetInChildren<CharacterLoader>()!.Head[CharacterLoader.HumanHead].Material;
        Assert.Contains(skin.Texture, PimpledFaces.Pictures.Value);

        // The skin material fetched in the queue is read again after the walk, so a texture
        // swapped on it along the way fails the test.
        patient.MoveToNextPoint();
        Stage.Advance(600);
        Assert.Contains(skin.Texture, PimpledFaces.Pictures.Value);
        Assert.True(patient.Owner.Find("Speech bubble")!.LocalScale.X > 0);
        Assert.Equal(0, Faults.Count);
    }
}
