namespace Bedside.Engine;

/// <summary>A place that a trail's object passed, and when. A point that begins a stretch is not joined to the one before.</summary>
internal readonly record struct TrailPoint(Vector3 Position, float Time, bool Begins);
