namespace Bedside.Game;

/// <summary>The geometry shared by the plaque and the gold plate: facing area and the small meshes of their pieces.</summary>
public static class ToothShards
{
    public static Vector3 CalculateNormal(Vector3 a, Vector3 b, Vector3 c) => Vector3.Cross(b - a, c - a).Normalized;

    public static Vector3 CalculateCenterPoint(ReadOnlySpan<Vector3> points)
    {
        var sum = Vector3.Zero;
        foreach (var point in points)
        {
            sum += point;
        }

        return points.Length == 0 ? sum : sum / points.Length;
    }

    /// <summary>The area, in the mesh's own units, of the triangles that face along <paramref name="direction"/>.</summary>
    public static float CalculateFacingArea(IReadOnlyList<int> triangles, IReadOnlyList<Vector3> vertices, Vector3 direction)
    {
        var n = direction.Normalized;
        float area = 0;
        for (int t = 0; t + 2 < triangles.Count; t += 3)
        {
            var (a, b, c) = (vertices[triangles[t]], vertices[triangles[t + 1]], vertices[triangles[t + 2]]);
            area += MathF.Max(0, Vector3.Dot(Vector3.Cross(c - a, b - a), n));
        }

        return area * 0.5f;
    }

    /// <summary>A closed prism of eight triangles from a front face and the back face behind it, moved into the piece's space.</summary>
    public static Mesh Prism(ReadOnlySpan<Vector3> six, SceneObject container, SceneObject piece)
    {
        var positions = new Vector3[6];
        for (int i = 0; i < 6; i++)
        {
            positions[i] = piece.ToLocal(container.ToWorld(six[i]));
        }

        var triangles = new List<int> { 0, 1, 2, 5, 4, 3 };
        for (int i = 0; i < 3; i++)
        {
            int b = (i + 1) % 3;
            triangles.AddRange([3 + i, b, i, 3 + i, 3 + b, b]);
        }

        return new Mesh(new MeshData { Positions = positions, Slots = [[.. triangles]] }.RecalculateNormals());
    }

    /// <summary>A flat piece seen from both sides, moved into the piece's space.</summary>
    public static Mesh Flake(ReadOnlySpan<Vector3> three, SceneObject container, SceneObject piece)
    {
        var positions = new Vector3[3];
        for (int i = 0; i < 3; i++)
        {
            positions[i] = piece.ToLocal(container.ToWorld(three[i]));
        }

        return new Mesh(new MeshData { Positions = positions, Normals = [Vector3.UnitZ, Vector3.UnitZ, Vector3.UnitZ], Slots = [[0, 1, 2, 2, 1, 0]] });
    }
}
