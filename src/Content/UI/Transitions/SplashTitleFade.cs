namespace Bedside.Content;

/// <summary>The splash's name is lettering, not an image; it dims with the sky behind it.</summary>
public sealed class SplashTitleFade : Component
{
    public Label Title = null!;
    public Image Sky = null!;

    protected override void OnLateUpdate() => Title.Alpha = Sky.Alpha;
}
