namespace Bedside.Engine;

/// <summary>Sorts a mesh's triangles by whether a brush touches them: the work of breaking or painting a mesh piece by piece.</summary>
public static class TriangleSplit
{
    /// <summary>
    /// A triangle is touched when any one of its corners lies strictly closer than <paramref name="radius"/> to the
    /// point, even if the point lies outside it. Both lists keep the order of the input.
    /// </summary>
    public static void Split(ReadOnlySpan<Vector3> vertices, ReadOnlySpan<int> triangles, Vector3 point, float radius, List<int> touched, List<int> untouched)
    {
        float reach = radius * radius;
        for (int t = 0; t + 2 < triangles.Length; t += 3)
        {
            bool hit = Vector3.DistanceSquared(vertices[triangles[t]], point) < reach
                || Vector3.DistanceSquared(vertices[triangles[t + 1]], point) < reach
                || Vector3.DistanceSquared(vertices[triangles[t + 2]], point) < reach;
            var into = hit ? touched : untouched;
            into.Add(triangles[t]);
            into.Add(triangles[t + 1]);
            into.Add(triangles[t + 2]);
        }
    }
}
