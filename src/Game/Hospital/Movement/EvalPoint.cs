namespace Bedside.Game;

/// <summary>A place on a route and the direction of travel there.</summary>
public readonly record struct EvalPoint(Vector3 Point, Vector3 Tangent);
