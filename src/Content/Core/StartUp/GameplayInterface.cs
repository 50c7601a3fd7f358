namespace Bedside.Content;

/// <summary>The gameplay scene's interface: the layer where the views open, and in front of it the splash and the fade.</summary>
public static class GameplayInterface
{
    public static SceneObject Build() => Ui.Page("Interface", Views(), Fades());

    private static SceneObject Views()
    {
        var container = Ui.Page("ViewContainer");
        var light = new SceneObject("UI light").Turned(40, 200, 0).With(new Light { Layers = 0 }).Hidden();
        var refs = new UIViewRefs { ViewContainer = container, UIDirectionalLight = light.Require<Light>() };
        return Ui.Overlay("Views", 10, container, light).With(refs).With(new UIViewController { _viewRefs = refs });
    }

    /// <summary>The splash is the loading screen as it ends, its bar full, so that the change of scene cannot be seen.</summary>
    private static SceneObject Fades()
    {
        var splash = Ui.Page("Splash", LoadingScreen.Face(out _, out var fill));
        fill.FillAmount = 1;
        var fading = Ui.Page("Fade", Ui.Picture(Skins.Rounded(4), Screen.Width + 8, Screen.Height + 8).Tinted(Palette.White)).Hidden();
        var group = new GroupAlpha();
        var refs = new FadeRefs
        {
            FadeCanvasGroup = group,
            SplashObj = splash,
            FadingObj = fading,
            SplashFadeImage = [.. splash.GetAllInChildren<Image>(includeInactive: true)],
        };
        return Ui.Overlay("Fades", 90, splash, fading).With(group).With(refs).With(new FadeController { FadeRefs = refs }).Blocking();
    }
}
