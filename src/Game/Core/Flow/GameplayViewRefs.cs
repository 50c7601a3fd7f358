namespace Bedside.Game;

/// <summary>Marks the object that is the shared in-game view.</summary>
public sealed class GameplayViewRefs : Component;
