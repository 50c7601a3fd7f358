namespace Bedside.Game;

/// <summary>The scene references of the cash trails.</summary>
public sealed class CashOnFloorRefs : Component
{
    /// <summary>Lies outside the hospital's root, which is hidden while the trails are in use.</summary>
    public SceneObject SpawnContainer = null!;
}
