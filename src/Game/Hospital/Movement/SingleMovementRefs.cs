namespace Bedside.Game;

/// <summary>The scene references of a mover that follows one route.</summary>
public class SingleMovementRefs : BaseLiveMovementRefs;
