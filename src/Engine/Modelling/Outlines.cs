/*
 * Produces closed figures as point arrays and prepares them for meshing. The last point joins back
 * to the first without being repeated, so neighbours are found by wrapping the index. Inset and
 * Triangulate depend on anticlockwise order; Solids.Extrusion checks the sign of Area and reverses
 * a clockwise outline before calling them.
 */
namespace Bedside.Engine;

/// <summary>Flat figures, for lathes and extrusions. Outlines run anticlockwise.</summary>
public static class Outlines
{
    /// <summary>Points of a circle between two angles, both included; 0 is +x and 90 is +y.</summary>
    public static Vector2[] Arc(Vector2 center, float radius, float from, float to, int steps) =>
    [
        .. Enumerable.Range(0, steps + 1)
            .Select(step => float.Lerp(from, to, (float)step / steps))
            .Select(angle => center + radius * new Vector2(Maths.Cos(angle), Maths.Sin(angle))),
    ];

    /// <summary>
    /// Arc includes both ends, and 360 degrees lands on 0 again, so the last point is dropped: 20
    /// steps give 20 points.
    /// </summary>
    public static Vector2[] Circle(float radius, int steps = 20) => Arc(Vector2.Zero, radius, 0, 360, steps)[..^1];

    /// <summary>A cross of four equal arms.</summary>
    public static Vector2[] Cross(float size, float thickness)
    {
        // The third point is the inner corner shared with the next arm, so four quarter turns give
        // 12 points without repeats.
        Vector2[] arm = [new(size / 2, -thickness / 2), new(size / 2, thickness / 2), new(thickness / 2, thickness / 2)];
        return [.. Enumerable.Range(0, 4).SelectMany(turn => arm.Select(point => Vector2.Transform(point, Matrix3x2.CreateRotation(turn * MathF.PI / 2))))];
    }

    /// <summary>
    /// Starting at 90 puts an outer tip at the top; even indices are tips and odd ones notches.
    /// </summary>
    public static Vector2[] Star(float radius, float innerRadius, int points = 5) =>
        [.. Arc(Vector2.Zero, 1, 90, 450, 2 * points)[..^1].Select((point, i) => point * (i % 2 == 0 ? radius : innerRadius))];

    public static Vector2[] Heart(float width)
    {
        float r = width * 0.27f;
        float x = width / 2 - r;
        // The arcs nearly meet at x = 0, so the second one's first point is skipped.
        return [new(0, -width * 0.45f), .. Arc(new(x, width * 0.16f), r, -42, 148, 8), .. Arc(new(-x, width * 0.16f), r, 32, 222, 8)[1..]];
    }

    /// <summary>Rounds every corner of a closed outline.</summary>
    public static Vector2[] Rounded(Vector2[] outline, float radius, int steps = 3) => radius <= 0 ? outline :
    [
        .. outline.SelectMany((corner, i) =>
        {
            var (from, to) = (Towards(corner, outline[(i + outline.Length - 1) % outline.Length], radius), Towards(corner, outline[(i + 1) % outline.Length], radius));
            // A quadratic curve with the corner as its control point; each corner becomes steps +
            // 1 points.
            return Enumerable.Range(0, steps + 1)
                .Select(step => (float)step / steps)
                .Select(t => Vector2.Lerp(Vector2.Lerp(from, corner, t), Vector2.Lerp(corner, to, t), t));
        }),
    ];

    /// <summary>Positive for an anticlockwise outline.</summary>
    internal static float Area(IReadOnlyList<Vector2> outline) =>
        outline.Select((point, i) => Vector2.Cross(point, outline[(i + 1) % outline.Count])).Sum() / 2;

    internal static Vector2[] Inset(Vector2[] outline, float by) =>
    [
        .. outline.Select((point, i) =>
        {
            var before = (point - outline[(i + outline.Length - 1) % outline.Length]).Normalized;
            var after = (outline[(i + 1) % outline.Length] - point).Normalized;
            // Dividing by 1 + dot keeps both edges exactly by away: at a square left turn, (1, 0)
            // then (0, 1), the point moves by (-by, by). The 0.4 floor limits the shift at sharp
            // spikes.
            var along = (before + after) / MathF.Max(1 + Vector2.Dot(before, after), 0.4f);
            return point + new Vector2(-along.Y, along.X) * by;
        }),
    ];

    /// <summary>Cuts an outline into anticlockwise triangles by clipping its ears.</summary>
    internal static int[] Triangulate(Vector2[] outline)
    {
        List<int> left = [.. Enumerable.Range(0, outline.Length)];
        List<int> triangles = [];
        while (left.Count >= 3)
        {
            // With no ear found this yields 0, so a corner still goes and the loop ends after n -
            // 2 triangles.
            int ear = Enumerable.Range(0, left.Count).FirstOrDefault(i => IsEar(Corners(i)));
            triangles.AddRange(Corners(ear));
            left.RemoveAt(ear);
        }

        return [.. triangles];

        int[] Corners(int i) => [left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]];

        float Side(int a, int b, int point) => Vector2.Cross(outline[b] - outline[a], outline[point] - outline[a]);

        // Reflex and straight corners fail the first test; points on the triangle's border also
        // block it.
        bool IsEar(int[] t) => Side(t[0], t[1], t[2]) > 0
            && !left.Except(t).Any(other => Side(t[0], t[1], other) >= 0 && Side(t[1], t[2], other) >= 0 && Side(t[2], t[0], other) >= 0);
    }

    /// <summary>
    /// Stopping at 49% keeps the cuts from both ends of an edge from crossing.
    /// </summary>
    private static Vector2 Towards(Vector2 from, Vector2 to, float distance) =>
        from + (to - from).Normalized * MathF.Min(distance, Vector2.Distance(from, to) * 0.49f);
}
