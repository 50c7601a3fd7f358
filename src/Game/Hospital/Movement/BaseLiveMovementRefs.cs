namespace Bedside.Game;

/// <summary>The scene references of a path mover.</summary>
public class BaseLiveMovementRefs : Component
{
    public SceneObject ObjectToMove = null!;
}
