using static Bedside.Content.Shapes;

namespace Bedside.Content;

/// <summary>
/// Frosted glass across the hall behind the line, so that the desk and the patients stay sharp while the
/// hall behind them goes soft, more so while a VIP's call is on. A tier without blur gets a plain veil in its place. The
/// computer's screen has a pane of its own, shown only once the camera has reached it.
/// </summary>
public static class HallBlur
{
    // The pane leans back along the world camera's line of sight, so that the world view sees only its edge. From the desk
    // it stands behind the end of the line at the floor and over the middle of it at the top of the picture.
    private const float Lean = Plan.WorldPitch - 90;
    private static readonly Vector3 HallPane = new(-4.85f, 4.5f, 0);
    private static readonly Vector2 HallPaneSize = new(15, 12.2f);

    public static SceneObject Build()
    {
        var frost = Frost(tint: Palette.White.WithAlpha(0.12f));
        var blur = Pane("Blur plane", HallPaneSize, frost).At(HallPane).Turned(Lean, 270, 0);
        var overlay = Pane("Overlay", HallPaneSize, Paint.Glass(Palette.White, alpha: 0.35f)).At(HallPane).Turned(Lean, 270, 0);

        // Just behind the monitor, so that only the screen stays sharp.
        var computerBlur = Pane("Computer screen blur", new(2.6f, 1.7f), Frost(tint: Palette.Sky.WithAlpha(0.2f)))
            .At(Reception.ComputerScreen - new Vector3(0.3f, 0, 0)).Turned(0, 270).Hidden();
        var controller = new BlurController
        {
            BlurRenderer = blur.Require<Renderer>(),
            BlurMaterial = frost,
            OverlayRenderer = overlay.Require<Renderer>(),
            ComputerScreenBlurRenderer = computerBlur.Require<Renderer>(),
        };
        overlay.Require<Renderer>().Enabled = false;
        return Group("Hall blur", blur, overlay, computerBlur).With(controller);
    }

    private static Material Frost(Color tint) => new()
    {
        Name = "Frost",
        Color = tint,
        Blend = BlendMode.Alpha,
        Effect = "Blur",
        Unlit = true,
    };

    private static SceneObject Pane(string name, Vector2 size, Paint paint) => Quad(size, paint).Named(name).Apart();
}
