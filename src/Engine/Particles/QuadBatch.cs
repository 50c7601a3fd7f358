namespace Bedside.Engine;

/// <summary>
/// One mesh of many quads, written anew for every drawn frame. Its arrays only ever grow, so a steady effect allocates
/// nothing; quads that are not in use lie folded onto the first corner, where they draw nothing.
/// </summary>
internal sealed class QuadBatch
{
    private static readonly Vector2[] CornerUvs = [new(0, 0), new(1, 0), new(1, 1), new(0, 1)];

    private readonly MeshData _data = new();
    private int _used;

    public QuadBatch(string name) => Mesh = new(_data) { Name = name };

    public Mesh Mesh { get; }

    public int Count => _used;

    /// <summary>Starts a frame that holds at most <paramref name="quads"/> quads.</summary>
    public void Begin(int quads)
    {
        _used = 0;
        if (_data.Positions.Length < quads * 4)
        {
            int capacity = Math.Max(quads, _data.Positions.Length / 4 * 2);
            _data.Positions = new Vector3[capacity * 4];
            _data.Normals = new Vector3[capacity * 4];
            _data.Colors = new Color32[capacity * 4];
            _data.Uvs = [.. Enumerable.Range(0, capacity * 4).Select(i => CornerUvs[i % 4])];
            _data.Slots = [new int[capacity * 6]];
        }
    }

    /// <summary>
    /// Adds a quad with corners in turn round its edge, from the bottom left as its picture is seen. The first two
    /// corners take <paramref name="start"/> and the last two <paramref name="end"/>.
    /// </summary>
    public void Add(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Color32 start, Color32 end, Vector3 facing)
    {
        int v = _used * 4;
        var (positions, colors, normals) = (_data.Positions, _data.Colors!, _data.Normals);
        (positions[v], positions[v + 1], positions[v + 2], positions[v + 3]) = (a, b, c, d);
        (colors[v], colors[v + 1], colors[v + 2], colors[v + 3]) = (start, start, end, end);
        (normals[v], normals[v + 1], normals[v + 2], normals[v + 3]) = (facing, facing, facing, facing);

        // Wound so that the outward normal faces the way given: cross(b − a, c − a) for each triangle.
        var triangles = _data.Slots[0];
        int t = _used * 6;
        (triangles[t], triangles[t + 1], triangles[t + 2]) = (v, v + 3, v + 1);
        (triangles[t + 3], triangles[t + 4], triangles[t + 5]) = (v + 1, v + 3, v + 2);
        _used++;
    }

    /// <summary>Folds away what this frame did not use and tells the renderer that the mesh has changed.</summary>
    public void End()
    {
        var rest = _used > 0 ? _data.Positions[0] : Vector3.Zero;
        Array.Fill(_data.Positions, rest, _used * 4, _data.Positions.Length - _used * 4);
        Array.Clear(_data.Slots[0], _used * 6, _data.Slots[0].Length - _used * 6);
        Mesh.Changed();
    }
}
