/*
 * Launches the hospital world and checks its single BlurController: which way the pane faces, how
 * its size tweens and which renderers the events switch. The checks share that one controller, so
 * each event acts on the state left by the one before, and their order matters.
 */
using Bedside.Game;

namespace Bedside.Tests;

/// <summary>The frosted pane behind the line, in the real hospital.</summary>
public sealed class HallBlurTests : IDisposable
{
    private readonly GameWorld _world = new(hospital: true);

    public void Dispose() => _world.Dispose();

    [Fact]
    public void ThePaneFacesTheDeskShowsOnlyItsEdgeToTheWorldViewAndRisesFromNothingOnEveryCall()
    {
        _world.Launch();
        _world.Steps(2);
        var blur = Scenes.FindAll<BlurController>().Single();
        Assert.Equal(15, blur.Size);
        Assert.Same(blur.BlurMaterial, blur.BlurRenderer.Material);

        var pane = Front(blur.BlurRenderer.Owner);
        // Opposed unit directions give a dot of -1 and perpendicular ones 0, so the pane looks
        // back at the game view and is edge-on to the world view.
        Assert.True(Vector3.Dot(pane, Forward("GameViewPoint")) < -0.5f);
        Assert.Equal(0, Vector3.Dot(pane, Forward("WorldViewPoint")), 3);

        EventManager.DoFireTweenBlurEvent(45);
        _world.Steps(1);
        // The size stood at 15, so a value of 5 or less one step later shows that the tween
        // restarted near zero.
        Assert.InRange(blur.Size, 0, 5);
        _world.Seconds(BlurController.BlurTweenTime + 0.1f);
        Assert.Equal(45, blur.Size);

        Assert.False(blur.ComputerScreenBlurRenderer.Owner.Active);
        EventManager.DoFireTransitionToComputerScreenCompletedEvent();
        Assert.True(blur.ComputerScreenBlurRenderer.Owner.Active);
        // An answer for another mini game must leave the pane up, so the handler has to check the
        // game's name.
        EventManager.DoFireResponseToVipPatientEvent(MiniGameNames.Dentist, true);
        Assert.True(blur.ComputerScreenBlurRenderer.Owner.Active);
        EventManager.DoFireResponseToVipPatientEvent(MiniGameNames.AmbulanceRush, true);
        Assert.False(blur.ComputerScreenBlurRenderer.Owner.Active);

        EventManager.DoFirePerformanceSettingsUpdatedEvent(new PerformanceSettingConfig { IsBlurSupported = false });
        Assert.Equal((false, false, true), (blur.BlurRenderer.Enabled, blur.ComputerScreenBlurRenderer.Enabled, blur.OverlayRenderer.Enabled));
        Assert.Equal(0, Faults.Count);
    }

    // A quad shows its face against its own forward direction.
    private static Vector3 Front(SceneObject quad) => -Vector3.Transform(Vector3.UnitZ, quad.Rotation);

    private static Vector3 Forward(string marker) => Vector3.Transform(Vector3.UnitZ, Scenes.FindObject(marker)!.Rotation);
}
