namespace Bedside.Content;

/// <summary>The blurred still of the world that lies under the whole day-complete screen.</summary>
public static class BlurredBackdrop
{
    public static SceneObject Build(out BlurredScreenImage blurred)
    {
        var image = new TextureImage();
        blurred = new BlurredScreenImage { Image = image };
        return Ui.Area("Blurred screen", Screen.Width, Screen.Height).With(image).With(blurred);
    }
}
