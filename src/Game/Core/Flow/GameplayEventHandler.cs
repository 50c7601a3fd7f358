namespace Bedside.Game;

/// <summary>The shared in-game view's handler. That view has no controls.</summary>
public sealed class GameplayEventHandler : Component;
