namespace Bedside.Game;

/// <summary>The scene references of the hospital as a whole.</summary>
public sealed class WorldRefs : Component
{
    public SceneObject WorldObj = null!;
    public Animator MainDoorAnimator = null!;
}
