/*
 * Checks that an exception thrown by a splash fade's callback is recorded as one fault and does
 * not leave the splash on screen. The test builds the fade layers by hand, fires the events and
 * lets the fade time pass.
 */
using Bedside.Game;

namespace Bedside.Tests;

public sealed class SplashFadeTests : IDisposable
{
    private readonly GameWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void AFaultBehindTheSplashIsLoggedAndTheSplashStillGoes()
    {
        Scenes.Load(SceneNames.GameplayIndex);
        _world.Steps(1);
        var layers = SceneObject.Create("Fade layers");
        var refs = layers.Add<FadeRefs>();
        refs.FadeCanvasGroup = layers.Add<GroupAlpha>();
        refs.SplashObj = SceneObject.Create("Splash", layers);
        refs.FadingObj = SceneObject.Create("Fade", layers);
        refs.SplashFadeImage = [refs.SplashObj.Add<Image>()];
        layers.Add<FadeController>().FadeRefs = refs;
        // Faults raised while setting up must not count towards the single one expected below.
        Faults.Clear();

        EventManager.DoFireForceSplashFadeEvent(1);
        EventManager.DoFireApplySplashFadeEvent(Fade.Out, () => throw new InvalidOperationException("There is no such screen."));
        _world.Seconds(Configs.ViewConfigs.FadeInTime + 0.1f);

        Assert.False(refs.SplashObj.Active);
        Assert.Equal(0, refs.SplashFadeImage[0].Color.A);
        Assert.Equal(1, Faults.Count);
        Assert.True(_world.Logged("There is no such screen."));
        // The fault list is static, and other tests expect it to be empty.
        Faults.Clear();
    }
}
