using System.Runtime.CompilerServices;

namespace Bedside.Engine;

/// <summary>
/// Thins a mesh by collapsing the edges whose loss changes its shape least. The vertices that remain are original
/// ones, so normals, colours and weights stay true. Open rims are kept.
/// </summary>
/// <remarks>
/// A large mesh is thinned in slices side by side, one core each: a slice's cut edges are open rims, so the slices
/// still meet when they are put back together, and one last pass over the much smaller whole takes the seams down with
/// the rest. The result does not depend on how the threads are scheduled.
/// </remarks>
public sealed class Simplifier
{
    // Without a price on length, a straight limb becomes a few long slivers that cannot bend.
    private const float LengthPenalty = 0.0004f;

    private readonly Vector3[] _positions;
    private readonly Vector3[] _normals;
    private readonly int[] _corners;
    private readonly List<int>[] _trianglesAt;
    private readonly Matrix4x4[] _errors;
    private readonly int[] _stamps;
    private readonly int[] _marks;
    private readonly bool[] _onRim;
    private readonly PriorityQueue<(int From, int To, int Stamp), float> _collapses = new();
    private int _mark;
    private int _left;

    /// <summary>Below this many triangles a slice costs more to cut out than it saves.</summary>
    private const int SliceTriangles = 6000;

    /// <summary>
    /// What a slice keeps at the least: a slice thinned much further is mostly the seams it may not touch. A mesh thinned
    /// to fewer than this a slice has its slices do only the bulk of the work, the collapses that any order would make,
    /// and leaves the choices that shape it to the last pass over the whole.
    /// </summary>
    private const int SliceKeeps = 2000;

    /// <summary>The same on every machine, so that a mesh comes out the same whatever the cores.</summary>
    private const int MostSlices = 8;

    /// <summary>Slices stop short of their share, leaving the last pass room to thin the seams they had to keep.</summary>
    private const float SliceSlack = 1.25f;

    /// <param name="corners">Three a triangle; a triangle of -1s is gone already.</param>
    private Simplifier(Vector3[] positions, Vector3[] normals, int[] corners)
    {
        (_positions, _normals, _corners) = (positions, normals, corners);
        int count = _positions.Length;
        (_errors, _stamps, _marks, _onRim) = (new Matrix4x4[count], new int[count], new int[count], new bool[count]);
        _trianglesAt = new List<int>[count];
        for (int vertex = 0; vertex < count; vertex++)
        {
            _trianglesAt[vertex] = new List<int>(8);
        }

        for (int corner = 0; corner < _corners.Length; corner += 3)
        {
            if (_corners[corner] >= 0)
            {
                _trianglesAt[_corners[corner]].Add(corner);
                _trianglesAt[_corners[corner + 1]].Add(corner);
                _trianglesAt[_corners[corner + 2]].Add(corner);
                _left++;
            }
        }

        for (int vertex = 0; vertex < count; vertex++)
        {
            Survey(vertex);
        }
    }

    /// <summary>The mesh with about <paramref name="triangles"/> triangles, or as few as keep it sound.</summary>
    [MethodImpl(Field.Hot)]
    public static MeshData Simplify(MeshData mesh, int triangles)
    {
        var corners = new int[mesh.Slots.Sum(slot => slot.Length)];
        int first = 0;
        foreach (var slot in mesh.Slots)
        {
            slot.CopyTo(corners, first);
            first += slot.Length;
        }

        int count = corners.Length / 3;
        int slices = Math.Min(MostSlices, count / SliceTriangles);
        if (slices >= 2 && count > 2 * triangles)
        {
            ThinInSlices(mesh.Positions, mesh.Normals, corners, triangles, slices);
        }

        new Simplifier(mesh.Positions, mesh.Normals, corners).CollapseTo(triangles);
        first = 0;
        return mesh.WithTriangles(Array.ConvertAll(mesh.Slots, slot => Array.FindAll(corners[first..(first += slot.Length)], corner => corner >= 0)));
    }

    /// <summary>
    /// Cuts the triangles into even slices along the mesh's longest side and thins each to a little over its share, or to
    /// <see cref="SliceKeeps"/> where that is more, writing what is left of each triangle back in its place.
    /// </summary>
    private static void ThinInSlices(Vector3[] positions, Vector3[] normals, int[] corners, int triangles, int slices)
    {
        int count = corners.Length / 3;
        var size = Bounds.Of(positions).Size;
        int axis = size.X >= size.Y && size.X >= size.Z ? 0 : size.Y >= size.Z ? 1 : 2;
        var order = new int[count];
        var along = new float[count];
        for (int t = 0; t < count; t++)
        {
            order[t] = t;
            along[t] = positions[corners[3 * t]][axis] + positions[corners[3 * t + 1]][axis] + positions[corners[3 * t + 2]][axis];
        }

        Array.Sort(along, order);
        Parallel.For(0, slices, slice =>
        {
            var members = order.AsSpan(slice * count / slices, (slice + 1) * count / slices - slice * count / slices);
            var local = new Dictionary<int, int>(members.Length);
            var global = new List<int>(members.Length);
            var sliceCorners = new int[members.Length * 3];
            for (int i = 0; i < members.Length; i++)
            {
                for (int k = 0; k < 3; k++)
                {
                    int vertex = corners[3 * members[i] + k];
                    if (!local.TryGetValue(vertex, out int index))
                    {
                        local[vertex] = index = global.Count;
                        global.Add(vertex);
                    }

                    sliceCorners[3 * i + k] = index;
                }
            }

            var slicePositions = global.ConvertAll(vertex => positions[vertex]).ToArray();
            var sliceNormals = global.ConvertAll(vertex => normals[vertex]).ToArray();
            new Simplifier(slicePositions, sliceNormals, sliceCorners).CollapseTo(Math.Max((int)(SliceSlack * triangles * members.Length / count), SliceKeeps));
            for (int i = 0; i < members.Length; i++)
            {
                for (int k = 0; k < 3; k++)
                {
                    int index = sliceCorners[3 * i + k];
                    corners[3 * members[i] + k] = index < 0 ? -1 : global[index];
                }
            }
        });
    }

    /// <summary>Sums the squared distances to the planes round a vertex, as a matrix over the offset from that vertex.</summary>
    [MethodImpl(Field.Hot)]
    private void Survey(int vertex)
    {
        int balance = 0;
        foreach (int triangle in _trianglesAt[vertex])
        {
            var (next, previous) = Others(triangle, vertex);
            var area = Vector3.Cross(_positions[next] - _positions[vertex], _positions[previous] - _positions[vertex]);
            var plane = new Vector4(area / MathF.Sqrt(MathF.Max(area.Length(), 1e-20f)), 0);
            _errors[vertex] += Matrix4x4.Create(plane * plane.X, plane * plane.Y, plane * plane.Z, default);
            balance += next - previous;
        }

        // Round an inner vertex every neighbour comes once before it and once after it.
        _onRim[vertex] = balance != 0;
    }

    [MethodImpl(Field.Hot)]
    private (int Next, int Previous) Others(int triangle, int vertex)
    {
        var (a, b, c) = (_corners[triangle], _corners[triangle + 1], _corners[triangle + 2]);
        return a == vertex ? (b, c) : b == vertex ? (c, a) : (a, b);
    }

    [MethodImpl(Field.Hot)]
    private void CollapseTo(int triangles)
    {
        for (int vertex = 0; vertex < _positions.Length; vertex++)
        {
            Offer(vertex);
        }

        while (_left > triangles && _collapses.TryDequeue(out var collapse, out _))
        {
            if (collapse.Stamp != _stamps[collapse.From])
            {
                continue;
            }

            if (IsSound(collapse.From, collapse.To))
            {
                Collapse(collapse.From, collapse.To);
            }
            else
            {
                Offer(collapse.From, soundOnly: true);
            }
        }
    }

    /// <summary>Queues the cheapest way to be rid of a vertex, in place of any earlier one.</summary>
    [MethodImpl(Field.Hot)]
    private void Offer(int from, bool soundOnly = false)
    {
        var (best, bestCost) = (-1, float.MaxValue);
        foreach (int triangle in _trianglesAt[from])
        {
            int to = Others(triangle, from).Next;
            var offset = new Vector4(_positions[to] - _positions[from], 1);
            float lengthSquared = offset.AsVector3().LengthSquared();
            float cost = Vector4.Dot(Vector4.Transform(offset, _errors[from]), offset) + _errors[to].M44 + LengthPenalty * lengthSquared * lengthSquared;
            if (cost < bestCost && (!soundOnly || IsSound(from, to)))
            {
                (best, bestCost) = (to, cost);
            }
        }

        _stamps[from]++;
        if (best >= 0 && !_onRim[from])
        {
            _collapses.Enqueue((from, best, _stamps[from]), bestCost);
        }
    }

    /// <summary>A collapse must neither pinch the surface nor turn a triangle away from its vertices' normals.</summary>
    [MethodImpl(Field.Hot)]
    private bool IsSound(int from, int to)
    {
        _mark++;
        foreach (int triangle in _trianglesAt[to])
        {
            var (next, previous) = Others(triangle, to);
            _marks[next] = _marks[previous] = _mark;
        }

        int shared = 0;
        foreach (int triangle in _trianglesAt[from])
        {
            var (next, previous) = Others(triangle, from);
            shared += _marks[next] == _mark ? 1 : 0;
            var area = Vector3.Cross(_positions[next] - _positions[to], _positions[previous] - _positions[to]);
            var expected = (_normals[to] + _normals[next] + _normals[previous]).Normalized;
            if (next != to && previous != to && Vector3.Dot(area, expected) <= 0.35f * area.Length())
            {
                return false;
            }
        }

        return shared == 2;
    }

    [MethodImpl(Field.Hot)]
    private void Collapse(int from, int to)
    {
        foreach (int triangle in _trianglesAt[from])
        {
            var corners = _corners.AsSpan(triangle, 3);
            if (corners.Contains(to))
            {
                var (next, previous) = Others(triangle, from);
                _trianglesAt[next].Remove(triangle);
                _trianglesAt[previous].Remove(triangle);
                corners.Fill(-1);
                _left--;
            }
            else
            {
                corners.Replace(from, to);
                _trianglesAt[to].Add(triangle);
            }
        }

        _trianglesAt[from].Clear();
        _stamps[from]++;
        var shift = Matrix4x4.CreateTranslation(_positions[to] - _positions[from]);
        _errors[to] += shift * _errors[from] * Matrix4x4.Transpose(shift);
        Offer(to);
        foreach (int triangle in _trianglesAt[to])
        {
            Offer(Others(triangle, to).Next);
        }
    }
}
