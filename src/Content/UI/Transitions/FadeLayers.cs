namespace Bedside.Content;

/// <summary>
/// The two covers of the screen, in front of every view: the plain fade, a soft sky blue, and the splash, the loading
/// screen's sky with the game's cross and name, which dims away once the hospital is ready.
/// </summary>
public static class FadeLayers
{
    public static SceneObject Build()
    {
        var refs = new FadeRefs();
        var fading = Ui.Picture(null, Screen.Width, Screen.Height).Named("Fade").Tinted(Palette.Sky.Lighter(0.35f)).Blocking().Hidden();
        var sky = Ui.Picture(Skins.Draw("Splash sky", 72, 128, $"""{Skins.Gradient("sky", Palette.Sky, Palette.Blue)}<rect width="72" height="128" fill="url(#sky)"/>"""),
            Screen.Width, Screen.Height).Ref(out Image skyImage).Blocking();
        var splash = Ui.Page("Splash",
            sky,
            Ui.Circle(210, Palette.White).At(0, 340).Ref(out Image disc),
            Ui.Plate(120, 36, Palette.Red, 8).At(0, 340).Ref(out Image across),
            Ui.Plate(36, 120, Palette.Red, 8).At(0, 340).Ref(out Image down),
            Ui.Title("BEDSIDE", 108, 620, Palette.Navy).At(0, 180).Ref(out Label name)).Hidden();
        (refs.FadingObj, refs.SplashObj) = (fading, splash);
        refs.SplashFadeImage = [skyImage, disc, across, down];
        var root = Ui.Overlay("Fades", 40, fading, splash).With(refs.FadeCanvasGroup = new GroupAlpha());
        root.Add(new SplashTitleFade { Title = name, Sky = skyImage });
        return root.With(refs).With(new FadeController { FadeRefs = refs });
    }
}
