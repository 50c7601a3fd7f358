namespace Bedside.Game;

/// <summary>The moving parts of the loading screen.</summary>
public sealed class LoadingRefs : Component
{
    public Image LoadingFillBar = null!;
    public SceneObject[] SignsToScroll = [];
}
