namespace Bedside.Game;

/// <summary>The scene references of a mover that chooses among routes.</summary>
public class MultipleMovementRefs : BaseLiveMovementRefs;
