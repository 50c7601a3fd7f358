using System.Runtime.CompilerServices;

namespace Bedside.Engine;

/// <summary>
/// Thins a mesh by collapsing the edges whose loss changes its shape least. The vertices that remain are original
/// ones, so normals, colours and weights stay true. Open rims are kept.
/// </summary>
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

    private Simplifier(MeshData mesh)
    {
        (_positions, _normals, _corners) = (mesh.Positions, mesh.Normals, [.. mesh.Slots.SelectMany(slot => slot)]);
        int count = _positions.Length;
        (_errors, _stamps, _marks, _onRim) = (new Matrix4x4[count], new int[count], new int[count], new bool[count]);
        _trianglesAt = Array.ConvertAll(_positions, _ => new List<int>(8));
        _left = _corners.Length / 3;
        for (int corner = 0; corner < _corners.Length; corner++)
        {
            _trianglesAt[_corners[corner]].Add(corner / 3 * 3);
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
        var simplifier = new Simplifier(mesh);
        simplifier.CollapseTo(triangles);
        int first = 0;
        return mesh.WithTriangles(Array.ConvertAll(mesh.Slots, slot => Array.FindAll(simplifier._corners[first..(first += slot.Length)], corner => corner >= 0)));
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
