namespace Bedside.Game;

/// <summary>The layers that cover the screen.</summary>
public sealed class FadeRefs : Component
{
    public GroupAlpha FadeCanvasGroup = null!;
    public SceneObject SplashObj = null!;
    public SceneObject FadingObj = null!;
    public Image[] SplashFadeImage = [];
}
