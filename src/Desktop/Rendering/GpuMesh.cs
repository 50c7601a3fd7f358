/*
 * Keeps one mesh's vertex and index buffers on the graphics card and draws them slot by slot.
 * Upload builds it, and Refresh compares version numbers before each use, then either rewrites the
 * buffers in place or releases and rebuilds them. The attribute numbers given out while building
 * must match the inputs of the shaders. All of it needs the window's context to be current, and
 * Dispose has to be called to free the buffers.
 */
using System.Runtime.InteropServices;

namespace Bedside.Desktop;

/// <summary>
/// A mesh on the graphics card: one vertex array with its buffers, and the index range of each slot. Indices are
/// 16-bit where the mesh allows, and 32-bit for the rare mesh of more than 65,535 vertices.
/// </summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private const int Float = 0x1406;
    private const int UnsignedByte = 0x1401;

    /// <summary>
    /// Holds the vertex buffers only; the index buffer is kept in Indices and released separately.
    /// </summary>
    private readonly List<uint> _buffers = [];
    private uint _positions;
    private uint _normals;
    private uint _uvs;
    private uint _colors;

    private GpuMesh(Mesh mesh) => Source = mesh;

    public Mesh Source { get; }

    public uint Array { get; private set; }

    public uint Indices { get; private set; }

    public bool WideIndices { get; private set; }

    public int VertexCount { get; private set; }

    /// <summary>
    /// Offset and Count are in indices, not bytes or triangles. Slots of 6 and 3 indices become (0,
    /// 6) and (6, 3).
    /// </summary>
    public (int Offset, int Count)[] Slots { get; private set; } = [];

    public int Version { get; private set; }

    public bool HasBones { get; private set; }

    public int BlendShapes { get; private set; }

    /// <summary>The frame in which it was last drawn; one left unused for long is let go.</summary>
    public long LastUsed { get; set; }

    public static GpuMesh Upload(Mesh mesh)
    {
        var gpu = new GpuMesh(mesh);
        gpu.Build(mesh.Data);
        gpu.Version = mesh.Version;
        return gpu;
    }

    /// <summary>Brings it up to date with its mesh; a change of shape alone rewrites the buffers in place.</summary>
    public void Refresh()
    {
        // The usual case: nothing has changed since the last upload, so asking on every draw costs
        // one comparison.
        if (Version == Source.Version)
        {
            return;
        }

        var data = Source.Data;
        Version = Source.Version;
        // In-place writing needs buffers of the same size and layout: equal vertex count, equal
        // index count in each slot, and the same presence of bones and shapes. WideIndices stays
        // right as well, since it depends on the vertex count alone.
        if (data.Positions.Length == VertexCount && SameSlots(data) && (data.Weights is not null) == HasBones
            && Math.Min(data.BlendShapes.Length, 2) == BlendShapes && _normals != 0)
        {
            // Its own vertex array first: the triangles' buffer is bound into whichever array is bound.
            Rlgl.EnableVertexArray(Array);
            Update(_positions, data.Positions);
            Update(_normals, Fit(data.Normals, VertexCount));
            if (_uvs != 0)
            {
                Update(_uvs, Fit(data.Uvs ?? [], VertexCount));
            }

            if (_colors != 0)
            {
                Update(_colors, Fit(data.Colors ?? [], VertexCount, new Color32(255, 255, 255, 255)));
            }

            // Batches of quads rewrite their triangles too, keeping only their number.
            UploadIndices(data, update: true);
            return;
        }

        Release();
        Build(data);
    }

    /// <summary>
    /// The caller must have bound Array, which brings the index buffer with it.
    /// </summary>
    public void Draw(int slot)
    {
        var (offset, count) = Slots[slot];
        if (WideIndices)
        {
            // The window library's own call draws 16-bit indices only, so wide ones go to OpenGL
            // directly. That takes bytes: a slot starting at index 300 starts at byte 1200.
            Gl.DrawElements(Gl.Triangles, count, Gl.UnsignedInt, offset * sizeof(int));
        }
        else
        {
            Rlgl.DrawVertexArrayElements(offset, count, null);
        }
    }

    public void Dispose() => Release();

    /// <summary>
    /// Makes an array exactly as long as the vertex count, so that no attribute buffer is shorter
    /// than the positions. Three colours for four vertices give a fourth of the fill value; surplus
    /// values are cut off. An array that already fits is returned itself, not copied.
    /// </summary>
    private static T[] Fit<T>(T[] values, int length, T fill = default) where T : struct
    {
        if (values.Length == length)
        {
            return values;
        }

        var fitted = new T[length];
        // Written in full because the property Array hides the type's name in this class.
        System.Array.Fill(fitted, fill);
        values.AsSpan(0, Math.Min(values.Length, length)).CopyTo(fitted);
        return fitted;
    }

    private static void Update<T>(uint buffer, T[] values) where T : unmanaged
    {
        fixed (T* first = values)
        {
            Rlgl.UpdateVertexBuffer(buffer, first, values.Length * sizeof(T), 0);
        }
    }

    private bool SameSlots(MeshData data)
    {
        if (data.Slots.Length != Slots.Length)
        {
            return false;
        }

        for (int i = 0; i < Slots.Length; i++)
        {
            if (data.Slots[i].Length != Slots[i].Count)
            {
                return false;
            }
        }

        return true;
    }

    private void Build(MeshData data)
    {
        // The number of positions decides the vertex count; every other attribute is fitted to it.
        int count = VertexCount = data.Positions.Length;
        Array = Rlgl.LoadVertexArray();
        // Must be bound before the attributes and indices are made, since it records both.
        Rlgl.EnableVertexArray(Array);
        _positions = Attribute(0, data.Positions, 3, Float, dynamic: true);
        _normals = Attribute(1, Fit(data.Normals, count), 3, Float, dynamic: true);
        _uvs = data.Uvs is null ? 0 : Attribute(2, Fit(data.Uvs, count), 2, Float, dynamic: true);
        // Normalized turns bytes of 0 to 255 into 0 to 1 for the shader.
        _colors = data.Colors is null ? 0 : Attribute(3, Fit(data.Colors, count, new Color32(255, 255, 255, 255)), 4, UnsignedByte, normalized: true);
        HasBones = data.Weights is not null;
        if (data.Weights is { } weights)
        {
            var bones = new byte[count * 4];
            var shares = new Vector4[count];
            // Vertices past the end of the weights keep bone 0 with a share of zero.
            for (int i = 0; i < Math.Min(count, weights.Length); i++)
            {
                var weight = weights[i];
                (bones[4 * i], bones[4 * i + 1], bones[4 * i + 2], bones[4 * i + 3]) = (weight.Bone0, weight.Bone1, weight.Bone2, weight.Bone3);
                shares[i] = weight.Shares;
            }

            // Not normalized, so the shader receives whole bone numbers, as floats from 0 to 255.
            Attribute(4, bones, 4, UnsignedByte);
            Attribute(5, shares, 4, Float);
        }

        BlendShapes = Math.Min(data.BlendShapes.Length, SkinnedMeshRenderer.MostBlendShapes);
        for (int shape = 0; shape < BlendShapes; shape++)
        {
            // Each shape takes two attributes, positions then normals: the first uses 6 and 7, the
            // second 8 and 9.
            Attribute((uint)(6 + 2 * shape), Fit(data.BlendShapes[shape].Positions, count), 3, Float);
            Attribute((uint)(7 + 2 * shape), Fit(data.BlendShapes[shape].Normals, count), 3, Float);
        }

        // A mesh of exactly 65,536 vertices still fits 16 bits, because its highest index is
        // 65,535; one more vertex needs 32.
        WideIndices = count > ushort.MaxValue + 1;
        Slots = new (int, int)[data.Slots.Length];
        int at = 0;
        for (int i = 0; i < data.Slots.Length; i++)
        {
            Slots[i] = (at, data.Slots[i].Length);
            at += data.Slots[i].Length;
        }

        UploadIndices(data, update: false);
        Rlgl.DisableVertexArray();
    }

    /// <summary>Every slot's triangles in one buffer, in slot order.</summary>
    private void UploadIndices(MeshData data, bool update)
    {
        // The end of the last slot is the total. At least one index is kept, so that a mesh
        // without triangles still gets a buffer of more than zero bytes.
        int total = Math.Max(Slots.Length == 0 ? 0 : Slots[^1].Offset + Slots[^1].Count, 1);
        if (WideIndices)
        {
            var indices = new int[total];
            for (int i = 0; i < data.Slots.Length; i++)
            {
                data.Slots[i].CopyTo(indices, Slots[i].Offset);
            }

            fixed (int* first = indices)
            {
                Store(first, total * sizeof(int), update);
            }
        }
        else
        {
            var indices = new ushort[total];
            for (int i = 0; i < data.Slots.Length; i++)
            {
                var (slot, offset) = (data.Slots[i], Slots[i].Offset);
                for (int j = 0; j < slot.Length; j++)
                {
                    indices[offset + j] = (ushort)slot[j];
                }
            }

            fixed (ushort* first = indices)
            {
                Store(first, total * sizeof(ushort), update);
            }
        }
    }

    private void Store(void* indices, int bytes, bool update)
    {
        if (update)
        {
            Rlgl.UpdateVertexBufferElements(Indices, indices, bytes, 0);
        }
        else
        {
            // Loading also binds the buffer into the vertex array bound at that moment, so this
            // has to happen before Build unbinds it.
            Indices = Rlgl.LoadVertexBufferElement(indices, bytes, true);
        }
    }

    /// <summary>
    /// Makes a buffer and ties it to an attribute of the bound vertex array. The type code must
    /// describe T's components, since OpenGL reads the bytes by it.
    /// </summary>
    private uint Attribute<T>(uint index, T[] values, int components, int type, bool normalized = false, bool dynamic = false) where T : unmanaged
    {
        uint buffer;
        fixed (T* first = values)
        {
            // An empty array pins as a null pointer, which reserves room without filling it; the
            // length of at least one keeps that room above zero bytes.
            buffer = Rlgl.LoadVertexBuffer(first, Math.Max(values.Length, 1) * sizeof(T), dynamic);
        }

        // Refers to the buffer that the load above left bound; the zeros mean tightly packed, from
        // the start.
        Rlgl.SetVertexAttribute(index, components, type, normalized, 0, 0);
        Rlgl.EnableVertexAttribute(index);
        _buffers.Add(buffer);
        return buffer;
    }

    private void Release()
    {
        if (Array != 0)
        {
            Rlgl.UnloadVertexArray(Array);
            foreach (var buffer in _buffers)
            {
                Rlgl.UnloadVertexBuffer(buffer);
            }

            Rlgl.UnloadVertexBuffer(Indices);
        }

        // With the handles at zero, a second release frees nothing twice, and Refresh cannot take
        // the in-place path.
        _buffers.Clear();
        (Array, Indices, _positions, _normals, _uvs, _colors) = (0, 0, 0, 0, 0, 0);
    }
}
