namespace Bedside.Game;

/// <summary>A point of a curve and the tangent there.</summary>
public readonly record struct SplineResult(Vector3 Position, Vector3 Tangent);
