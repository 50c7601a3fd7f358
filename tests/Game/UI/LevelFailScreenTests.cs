using Bedside.Game;

namespace Bedside.Tests;

/// <summary>The fail screen's patient, whose tears must be there from its first frame, not a smile until they arrive.</summary>
public sealed class LevelFailScreenTests
{
    [Fact]
    public void The_failed_patient_cries_from_the_first_frame_of_the_screen()
    {
        using var views = new ViewsStage();
        LevelFailController.PrepareFaces();
        views.Seconds(Configs.ViewConfigs.LevelFailScreenDelay);

        views.Rig.Show(Views.LevelFail);

        var config = Configs.GameConfigs;
        var crying = config.CharacterCryingFaceIds.Select(id => config.FaceResourceTextures[id].LoadedFile).ToList();
        var face = Engine.Scenes.FindAll<LevelFailRefs>().Single().Character.Head[CharacterLoader.HumanHead].Material!.Texture;
        Assert.NotNull(face);
        Assert.Contains(face, crying);
        Assert.Equal(0, Faults.Count);
    }
}
