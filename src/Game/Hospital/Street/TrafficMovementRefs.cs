namespace Bedside.Game;

/// <summary>The scene references of a car.</summary>
public sealed class TrafficMovementRefs : SingleMovementRefs;
