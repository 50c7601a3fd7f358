/*
 * Replaces or drops single components of a vector, and reduces runs of points to bounds, a centre
 * or a length.
 */
namespace Bedside.Game;

/// <summary>Operations on vectors and on runs of points.</summary>
public static class Vector3Extensions
{
    public static Vector2 XZ(this Vector3 v) => new(v.X, v.Z);

    public static Vector3 SetX(this Vector3 v, float x) => v with { X = x };

    public static Vector3 SetY(this Vector3 v, float y) => v with { Y = y };

    public static Vector3 SetZ(this Vector3 v, float z) => v with { Z = z };

    public static Vector3 Abs(this Vector3 v) => Vector3.Abs(v);

    /// <summary>The largest component, by magnitude.</summary>
    public static float Max(this Vector3 v) => MathF.Max(MathF.Abs(v.X), MathF.Max(MathF.Abs(v.Y), MathF.Abs(v.Z)));

    public static Bounds GetBounds(this IEnumerable<Vector3> points) => Bounds.Of([.. points]);

    /// <summary>
    /// The divisor is at least 1, so no points give zero. The sequence is enumerated twice.
    /// </summary>
    public static Vector3 GetCenter(this IEnumerable<Vector3> points) =>
        points.Aggregate(Vector3.Zero, Vector3.Add) / Math.Max(1, points.Count());

    /// <summary>
    /// Pairs each point with its successor: steps of 3 and 4 give 7, a lone point 0.
    /// </summary>
    public static float GetTotalLength(this IEnumerable<Vector3> points) => points.Zip(points.Skip(1), Vector3.Distance).Sum();
}
