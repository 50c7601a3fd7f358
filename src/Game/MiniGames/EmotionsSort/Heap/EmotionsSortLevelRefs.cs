namespace Bedside.Game;

/// <summary>Where the heap lies.</summary>
public sealed class EmotionsSortLevelRefs : Component
{
    /// <summary>The parent and the middle of the heap.</summary>
    public SceneObject EmotionsContainer = null!;
}
