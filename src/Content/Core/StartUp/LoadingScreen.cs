namespace Bedside.Content;

/// <summary>The splash while the hospital is built: the name, a row of signs drifting by, and the bar.</summary>
public static class LoadingScreen
{
    private static readonly (string Text, Color Color)[] Signs =
    [
        ("RECEPTION", Palette.Blue), ("DENTIST", Palette.Teal), ("X-RAY", Palette.Purple),
        ("PHARMACY", Palette.Green), ("EMERGENCY", Palette.Red), ("BONES", Palette.Orange),
    ];

    public static SceneObject Build()
    {
        var refs = new LoadingRefs();
        var screen = Ui.Overlay("Loading screen", 50, Face(out var signs, out var fill));
        (refs.LoadingFillBar, refs.SignsToScroll) = (fill, signs);
        fill.FillAmount = 0;
        return screen.With(refs).With(new LoadingController { LoadingRefs = refs }).With(new DriftingSigns());
    }

    /// <summary>Everything the screen shows: the splash of the gameplay scene shows it too, with the bar full, and takes over unseen.</summary>
    public static SceneObject[] Face(out SceneObject[] signs, out Image fill) =>
    [
        Sky(),
        Ui.Glow(900, Palette.White.WithAlpha(0.55f)).At(0, 260),
        Logo().At(0, 300),
        SignRow(out signs).At(0, -80),
        Ui.ProgressBar(520, 56, Palette.Green, out fill).At(0, -420),
        Ui.Text("Opening the hospital…", 34, 560, Palette.White).At(0, -490),
    ];

    private static SceneObject Sky() => Ui.Picture(
        Skins.Draw("Loading sky", 72, 128, $"""{Skins.Gradient("sky", Palette.Sky, Palette.Blue)}<rect width="72" height="128" fill="url(#sky)"/>"""),
        Screen.Width, Screen.Height);

    private static SceneObject Logo() => Ui.Area("Logo", 620, 300,
        Ui.Circle(210, Palette.White).At(0, 40),
        Ui.Plate(120, 36, Palette.Red, 8).At(0, 40),
        Ui.Plate(36, 120, Palette.Red, 8).At(0, 40),
        Ui.Title("BEDSIDE", 108, 620, Palette.Navy).At(0, -120));

    /// <summary>The signs stand one 200 units from the next, from one edge of their run to the other.</summary>
    private static SceneObject SignRow(out SceneObject[] signs)
    {
        signs = [.. Signs.Select((sign, i) => Sign(sign.Text, sign.Color).At(LoadingController.SignsFrom + i * 200, i % 2 == 0 ? 0 : -24))];
        return Ui.Area("Signs", 1000, 120, signs);
    }

    private static SceneObject Sign(string text, Color color) => Ui.Plate(180, 70, color, 16).Named(text).Holding(
        Ui.Title(text, 28, 160, color.Darker(0.7f)).At(0, 2));
}
