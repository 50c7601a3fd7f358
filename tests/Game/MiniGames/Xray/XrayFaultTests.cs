using Bedside.Content;
using Bedside.Game;

namespace Bedside.Tests;

/// <summary>The x-ray faults that were mended: the tablet stuck at its away height, late clothes, a patient left dancing.</summary>
public sealed class XrayFaultTests
{
    [Fact]
    public void APressDuringTheSlideInStillBringsTheTabletDownToItsPlaceOverThePatient()
    {
        using var world = OpenScene();
        var refs = Scenes.FindAll<XrayRefs>(includeInactive: true).Single();
        var tablet = refs.XrayTabletMovementController;

        // The scene hangs both poses at one height; an away pose above it shows whose height a drag keeps.
        tablet.InitialPosition.LocalPosition += new Vector3(0, 0.5f, 0);

        // A double click on the prompt: the second press lands on the drag surface while the tablet is still away.
        tablet.LoadGame();
        tablet.StartGame();
        world.Steps(1);
        tablet.MoveToPosition(Vector3.Zero);
        world.Seconds(Configs.XrayGameConfigs.XrayTabletMoveInTime + 1.5f);
        Assert.True(tablet.CanMove);
        Assert.Equal(tablet.StartPosition.LocalPosition.Y, tablet.ObjectToMove.LocalPosition.Y, 3);
    }

    [Fact]
    public void TheFirstLevelsHintGoesAtTheFirstRealDragAndNotAtAPress()
    {
        using var world = OpenScene();
        var ui = Scenes.FindAll<XrayUiController>(includeInactive: true).Single();
        ui.ShowDragHint();
        XrayEventManager.DoFireMoveXrayTabletEvent(Vector3.Zero);
        Assert.True(ui.DragHint.Active);
        XrayEventManager.DoFireMoveXrayTabletEvent(new Vector3(3, 1, 0));
        Assert.False(ui.DragHint.Active);
        Assert.Null(XrayEventManager.OnMoveXrayTablet);
    }

    [Fact]
    public void TheNextPatientOnAKeptTableLiesStillAndKeepsItsXrayLookWhenItsClothesArriveLate()
    {
        using var world = OpenScene();
        var patients = Scenes.FindAll<XrayCharacterController>(includeInactive: true).Single();
        patients.LoadCharacter();
        patients.ShowLevelEndAnimation();
        world.Steps(2);

        // The next level on the same table: its shoes are drawn afresh and may arrive only after the x-ray look is on.
        patients.LoadCharacter();
        world.Steps(3);
        Assert.Equal(0, patients.CharacterAnimator.GetInt(XrayCharacterController.DanceParameter));
        Assert.Equal(0, patients.SkeletonAnimator!.GetInt(XrayCharacterController.DanceParameter));
        var skeleton = patients.SkeletonController;
        var figure = skeleton.Owner.GetAllInChildren<Renderer>(includeInactive: true).Where(renderer => renderer != skeleton.SkeletonRenderer).ToList();
        Assert.NotEmpty(figure);
        Assert.All(figure, renderer => Assert.All(renderer.Materials, material => Assert.Same(XrayLooks.Skin, material)));
        Assert.True(skeleton.SkeletonRenderer!.Owner.Active);
    }

    /// <summary>The x-ray room loaded on its own beside an empty hospital.</summary>
    private static GameWorld OpenScene()
    {
        var world = new GameWorld();
        Scenes.Register("Xray test", XrayScene.Build);
        Scenes.LoadAdditive("Xray test");
        world.Steps(1);
        return world;
    }
}
