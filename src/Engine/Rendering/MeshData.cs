namespace Bedside.Engine;

/// <summary>Vertices and triangles. A triangle's outward normal is cross(b - a, c - a).</summary>
public sealed record MeshData
{
    public Vector3[] Positions { get; set; } = [];

    public Vector3[] Normals { get; set; } = [];

    /// <summary>Texture coordinates from the bottom left; without them every vertex lies at (0, 0).</summary>
    public Vector2[]? Uvs { get; set; }

    /// <summary>A second set of texture coordinates, laid out for a light map; the live renderer never reads them.</summary>
    public Vector2[]? LightMapUvs { get; set; }

    /// <summary>Multiplied into the material's colour; white if absent.</summary>
    public Color32[]? Colors { get; set; }

    public BoneWeights[]? Weights { get; set; }

    public BlendShape[] BlendShapes { get; set; } = [];

    /// <summary>The triangle indices of each material slot.</summary>
    public int[][] Slots { get; set; } = [[]];

    public int TriangleCount => Slots.Sum(slot => slot.Length) / 3;

    /// <summary>Sets each normal to the area-weighted mean of the triangles at its vertex.</summary>
    public MeshData RecalculateNormals()
    {
        var normals = Normals.Length == Positions.Length ? Normals : new Vector3[Positions.Length];
        Array.Clear(normals);
        foreach (var slot in Slots)
        {
            for (int i = 0; i < slot.Length; i += 3)
            {
                var (a, b, c) = (slot[i], slot[i + 1], slot[i + 2]);
                var normal = Vector3.Cross(Positions[b] - Positions[a], Positions[c] - Positions[a]);
                normals[a] += normal;
                normals[b] += normal;
                normals[c] += normal;
            }
        }

        for (int i = 0; i < normals.Length; i++)
        {
            // Scaled up first: the triangles of a fine mesh are too small to count as a direction.
            normals[i] = (normals[i] * 1e6f).Normalized;
        }

        Normals = normals;
        return this;
    }
}
