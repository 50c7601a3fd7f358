namespace Bedside.Engine;

/// <summary>A finger on the screen, in logical pixels.</summary>
public readonly record struct Touch(int FingerId, TouchPhase Phase, Vector2 Position, Vector2 Delta);
