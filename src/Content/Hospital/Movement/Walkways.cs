namespace Bedside.Content;

/// <summary>
/// The free floor of a room or area, and walks across it that go round the furniture instead of through it. The floor
/// is laid out in small cells; a cell is taken when any piece between ankle and head height stands within a body's
/// width of it. A walk may start or end in a taken cell, as a walk to a chair or a machine does, and leaves it the
/// shortest way.
/// </summary>
public sealed class Walkways
{
    /// <summary>How far a walker keeps its middle from the furniture's edge.</summary>
    private const float Clearance = 0.3f;

    private const float CellSize = 0.1f;
    private const float Ankle = 0.06f;
    private const float Head = 1.8f;

    // Cells round a walk's end that it may cross although they are taken: a little more than the clearance, so that a
    // walker who stands at a desk or sits on a chair can step off it.
    private const float EndReach = Clearance + 0.25f;

    private readonly Vector2 _min;
    private readonly int _columns;
    private readonly int _rows;
    private readonly bool[] _taken;

    /// <param name="min">The floor's corner of least x and z.</param>
    /// <param name="max">The opposite corner; the walls stand on the floor's edge.</param>
    /// <param name="pieces">Furniture placed in the floor's own space, not yet merged.</param>
    public Walkways(Vector2 min, Vector2 max, IEnumerable<SceneObject> pieces)
    {
        _min = min;
        _columns = (int)MathF.Ceiling((max.X - min.X) / CellSize);
        _rows = (int)MathF.Ceiling((max.Y - min.Y) / CellSize);
        _taken = new bool[_columns * _rows];
        for (int row = 0; row < _rows; row++)
        {
            for (int column = 0; column < _columns; column++)
            {
                var centre = Centre(column, row);
                _taken[row * _columns + column] = centre.X < min.X + Clearance || centre.X > max.X - Clearance || centre.Y < min.Y + Clearance || centre.Y > max.Y - Clearance;
            }
        }

        // Each piece takes only the cells near its own ground plan, so that is all it looks at.
        foreach (var box in Footprints(pieces))
        {
            var (first, last) = (CellOf(box.Min - new Vector2(Clearance)), CellOf(box.Max + new Vector2(Clearance)));
            for (int row = first / _columns; row <= last / _columns; row++)
            {
                for (int column = first % _columns; column <= last % _columns; column++)
                {
                    _taken[row * _columns + column] |= Distance(box, Centre(column, row)) < Clearance;
                }
            }
        }
    }

    /// <summary>
    /// The ground plans of what stands in the way, each as the least and greatest x and z of one shape. Measuring a shape
    /// builds its mesh, which the room needs soon anyway; that is shared out among the cores.
    /// </summary>
    private static (Vector2 Min, Vector2 Max)[] Footprints(IEnumerable<SceneObject> pieces)
    {
        var shapes = pieces.SelectMany(piece => piece.GetAllInChildren<MeshRenderer>()).Where(renderer => renderer.Mesh is not null)
            .Select(renderer => (Mesh: renderer.Mesh!, Place: renderer.Owner.WorldMatrix)).ToArray();
        return [.. shapes.AsParallel().AsOrdered().Select(shape => shape.Mesh.Bounds.Transformed(shape.Place))
            .Where(bounds => bounds.Max.Y > Ankle && bounds.Min.Y < Head)
            .Select(bounds => (new Vector2(bounds.Min.X, bounds.Min.Z), new Vector2(bounds.Max.X, bounds.Max.Z)))];
    }

    /// <summary>
    /// The corners of the shortest walk from one place to another over free floor, both ends included, at floor height.
    /// Where no such walk exists the walk is straight.
    /// </summary>
    public List<Vector3> Route(Vector3 from, Vector3 to)
    {
        var (start, goal) = (CellOf(from.XZ()), CellOf(to.XZ()));
        bool Free(int cell) => !_taken[cell] || Vector2.Distance(Centre(cell), from.XZ()) < EndReach || Vector2.Distance(Centre(cell), to.XZ()) < EndReach;

        var cells = Search(start, goal, Free);
        if (cells is null)
        {
            return [from, to];
        }

        // Pull the string: keep a corner only where the walk cannot go straight past it.
        List<Vector3> corners = [from];
        var last = from.XZ();
        for (int i = 1; i < cells.Count - 1; i++)
        {
            if (!Clear(last, Centre(cells[i + 1]), Free))
            {
                last = Centre(cells[i]);
                corners.Add(new(last.X, 0, last.Y));
            }
        }

        if (!Clear(last, to.XZ(), Free) && cells.Count > 1)
        {
            var before = Centre(cells[^2]);
            corners.Add(new(before.X, 0, before.Y));
        }

        corners.Add(to);
        return corners;
    }

    private List<int>? Search(int start, int goal, Func<int, bool> free)
    {
        var cost = new float[_taken.Length];
        var from = new int[_taken.Length];
        Array.Fill(cost, float.MaxValue);
        cost[start] = 0;
        var open = new PriorityQueue<int, float>();
        open.Enqueue(start, 0);
        while (open.TryDequeue(out int cell, out float priority))
        {
            if (cell == goal)
            {
                List<int> path = [goal];
                while (path[^1] != start)
                {
                    path.Add(from[path[^1]]);
                }

                path.Reverse();
                return path;
            }

            if (priority > cost[cell] + Estimate(cell, goal) + 1e-4f)
            {
                continue;
            }

            var (column, row) = (cell % _columns, cell / _columns);
            for (int dz = -1; dz <= 1; dz++)
            {
                for (int dx = -1; dx <= 1; dx++)
                {
                    var (c, r) = (column + dx, row + dz);
                    if ((dx, dz) == (0, 0) || c < 0 || r < 0 || c >= _columns || r >= _rows || !free(r * _columns + c))
                    {
                        continue;
                    }

                    int next = r * _columns + c;
                    float step = cost[cell] + (dx != 0 && dz != 0 ? 1.4142f : 1f);
                    if (step < cost[next])
                    {
                        (cost[next], from[next]) = (step, cell);
                        open.Enqueue(next, step + Estimate(next, goal));
                    }
                }
            }
        }

        return null;
    }

    private float Estimate(int cell, int goal) => Vector2.Distance(Centre(cell), Centre(goal)) / CellSize;

    private bool Clear(Vector2 a, Vector2 b, Func<int, bool> free)
    {
        int samples = (int)MathF.Ceiling(Vector2.Distance(a, b) / (CellSize / 2)) + 1;
        return Enumerable.Range(0, samples + 1).All(i => free(CellOf(Vector2.Lerp(a, b, i / (float)samples))));
    }

    private int CellOf(Vector2 place)
    {
        int column = Math.Clamp((int)((place.X - _min.X) / CellSize), 0, _columns - 1);
        int row = Math.Clamp((int)((place.Y - _min.Y) / CellSize), 0, _rows - 1);
        return row * _columns + column;
    }

    private Vector2 Centre(int cell) => Centre(cell % _columns, cell / _columns);

    private Vector2 Centre(int column, int row) => _min + new Vector2((column + 0.5f) * CellSize, (row + 0.5f) * CellSize);

    private static float Distance((Vector2 Min, Vector2 Max) box, Vector2 point) => Vector2.Distance(Vector2.Clamp(point, box.Min, box.Max), point);
}
