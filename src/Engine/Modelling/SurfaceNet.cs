/*
 * Turns a signed field into a triangle mesh by way of a regular grid of samples. Of builds the
 * grid, lets Sample fill it, then walks the points that Sample listed and hands the three forward
 * edges of each to AddQuadIfCut. A quad asks VertexIn for the vertices of the four cells round its
 * edge; these are made on first demand and shared through _vertexOfCell. Sampling has to be
 * complete before the first quad, because the later steps read _samples at neighbouring points.
 */
using System.Runtime.CompilerServices;

namespace Bedside.Engine;

/// <summary>Meshes a field: one vertex in every cell that the surface crosses, one quad across every edge that it cuts.</summary>
internal sealed class SurfaceNet
{
    private const int Block = 4;

    private readonly Field _field;
    private readonly float _cell;
    private readonly Vector3 _origin;
    private readonly int[] _counts;
    /// <summary>
    /// The distance in _samples between neighbours along each axis. With counts of 12, 8 and 4 the
    /// strides are 1, 12 and 96, so point (2, 3, 1) has index 2 + 36 + 96 = 134, which Coordinate
    /// takes apart again.
    /// </summary>
    private readonly int[] _strides;
    private readonly float[] _samples;
    /// <summary>
    /// A cell goes by the index of its lowest corner.
    /// </summary>
    private readonly Dictionary<int, int> _vertexOfCell = [];
    private readonly List<Vector3> _positions = [];
    private readonly List<int> _triangles = [];

    private SurfaceNet(Field field, float cell)
    {
        var box = field.Bounds.Grown(cell * 2.1f);
        (_field, _cell, _origin) = (field, cell, box.Min);
        // Rounds up to whole blocks, which Sample relies on: a side of 9.7 cells gives 9 / 4 + 1 =
        // 3 blocks, so 12 points.
        _counts = [.. Enumerable.Range(0, 3).Select(axis => ((int)(box.Size[axis] / cell) / Block + 1) * Block)];
        _strides = [1, _counts[0], _counts[0] * _counts[1]];
        _samples = new float[_strides[2] * _counts[2]];
    }

    [MethodImpl(Field.Hot)]
    public static MeshData Of(Field field, float cell)
    {
        var net = new SurfaceNet(field, cell);
        foreach (int point in net.Sample())
        {
            for (int axis = 0; axis < 3; axis++)
            {
                net.AddQuadIfCut(point, axis);
            }
        }

        return new MeshData
        {
            Positions = [.. net._positions],
            Normals = Spread.Map(net._positions, (position, _) => field.Normal(position, cell * 0.4f)),
            Slots = [[.. net._triangles]],
        };
    }

    private int Coordinate(int point, int axis) => point / _strides[axis] % _counts[axis];

    private Vector3 PositionOf(int point) => _origin + _cell * new Vector3(Coordinate(point, 0), Coordinate(point, 1), Coordinate(point, 2));

    /// <summary>
    /// Fills the grid, block by block, and lists the points near the surface. A block far from it takes one sample.
    /// Each layer of blocks is filled on a thread of its own; the list comes out in the same order whatever the threads.
    /// </summary>
    [MethodImpl(Field.Hot)]
    private List<int> Sample()
    {
        var steps = Enumerable.Range(0, Block).ToArray();
        var members = (from z in steps from y in steps from x in steps select (x + y * _strides[1] + z * _strides[2], new Vector3(x, y, z) * _cell)).ToArray();
        var layers = new List<int>[_counts[2] / Block];
        Parallel.For(0, layers.Length, layer =>
        {
            List<int> near = [];
            int z = layer * Block * _strides[2];
            foreach (int block in from y in Starts(1) from x in Starts(0) select x + y + z)
            {
                var corner = PositionOf(block);
                float middle = _field.At(corner + new Vector3(_cell * (Block - 1) / 2));
                // No point of the block is further than 1.5 * sqrt(3), about 2.6 cells, from its
                // middle. Where the field changes no faster than distance does, a middle value of
                // 5.2 cells or more rules out a crossing, and the middle's sign holds for the
                // whole block.
                bool isNear = MathF.Abs(middle) < _cell * Block * 1.3f;
                foreach (var (index, offset) in members)
                {
                    // Layers cover separate ranges of z, so no two threads write the same element
                    // and no lock is needed.
                    float sample = _samples[block + index] = isNear ? _field.At(corner + offset) : middle;
                    if (MathF.Abs(sample) < _cell * 3)
                    {
                        near.Add(block + index);
                    }
                }
            }

            layers[layer] = near;
        });

        return [.. layers.SelectMany(near => near)];

        IEnumerable<int> Starts(int axis) => Enumerable.Range(0, _counts[axis] / Block).Select(block => block * Block * _strides[axis]);
    }

    [MethodImpl(Field.Hot)]
    private void AddQuadIfCut(int point, int axis)
    {
        int next = point + _strides[axis];
        // The length test must come first, as points of the last z layer have no next sample. The
        // rim test drops edges that would wrap into another row, and keeps all four cells within
        // the grid.
        if (next >= _samples.Length || _samples[point] < 0 == _samples[next] < 0 || IsOnRim(point))
        {
            return;
        }

        // Swapping u and v reverses the winding, so that faces are turned the same way whichever
        // end of the edge is negative.
        var (u, v) = (_strides[(axis + 1) % 3], _strides[(axis + 2) % 3]);
        (u, v) = _samples[point] < 0 ? (u, v) : (v, u);
        var (a, b, c, d) = (VertexIn(point - u - v), VertexIn(point - v), VertexIn(point), VertexIn(point - u));
        // Splits the quad along its shorter diagonal.
        bool firstDiagonal = Vector3.DistanceSquared(_positions[a], _positions[c]) < Vector3.DistanceSquared(_positions[b], _positions[d]);
        _triangles.AddRange(firstDiagonal ? [a, b, c, a, c, d] : (ReadOnlySpan<int>)[a, b, d, b, c, d]);
    }

    private bool IsOnRim(int point) => IsOnRim(point, 0) || IsOnRim(point, 1) || IsOnRim(point, 2);

    private bool IsOnRim(int point, int axis) => Coordinate(point, axis) == 0 || Coordinate(point, axis) == _counts[axis] - 1;

    /// <summary>The mean of where the surface cuts the cell's edges, pulled onto the surface.</summary>
    [MethodImpl(Field.Hot)]
    private int VertexIn(int cell)
    {
        if (_vertexOfCell.TryGetValue(cell, out int known))
        {
            return known;
        }

        var (sum, cuts) = (Vector3.Zero, 0);
        for (int edge = 0; edge < 12; edge++)
        {
            int axis = edge / 4;
            // The two low bits pick one of the four parallel edges. Edge 6 has axis 1 and bits 0
            // and 1, so it runs along y from one step along x.
            int from = cell + (edge & 1) * _strides[(axis + 1) % 3] + (edge >> 1 & 1) * _strides[(axis + 2) % 3];
            var (here, there) = (_samples[from], _samples[from + _strides[axis]]);
            if (here < 0 != there < 0)
            {
                // Linear interpolation: -0.2 here and 0.6 there cut the edge at 0.2 / 0.8, a
                // quarter of the way. Differing signs keep the divisor from being zero.
                sum += PositionOf(from) + Vector3.Zero.WithElement(axis, _cell * here / (here - there));
                cuts++;
            }
        }

        // There is at least one cut, since a vertex is only asked for in a cell that touches a cut
        // edge.
        var position = sum / cuts;
        _positions.Add(position - _field.Normal(position, _cell * 0.1f) * Math.Clamp(_field.At(position), -_cell / 2, _cell / 2));
        return _vertexOfCell[cell] = _positions.Count - 1;
    }
}
