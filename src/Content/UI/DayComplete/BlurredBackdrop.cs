using static Bedside.Content.Shapes;

namespace Bedside.Content;

/// <summary>A pane over the whole screen through which everything drawn before it is seen blurred.</summary>
public static class BlurredBackdrop
{
    public static SceneObject Build(float blur = 24)
    {
        var frost = new Material { Name = "Frost", Blend = BlendMode.Alpha, Unlit = true, DoubleSided = true, Effect = "Blur", Color = Color.White.WithAlpha(0.12f) };
        frost.Floats[BlurController.SizeProperty] = blur;
        return Ui.Area("Blurred screen", Screen.Width, Screen.Height, Quad(new(Screen.Width, Screen.Height), frost).At(0, 0, 1));
    }
}
