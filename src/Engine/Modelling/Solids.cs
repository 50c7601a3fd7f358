namespace Bedside.Engine;

/// <summary>Generators of hard shapes, centred on the origin unless their points say otherwise.</summary>
public static class Solids
{
    /// <summary>Profiles are shaded smooth across turns gentler than this, and crisp across sharper ones.</summary>
    private const float CreaseAngle = 50;

    /// <summary>A sheet of <paramref name="columns"/> × <paramref name="rows"/> cells over (u, v) from 0 to 1, which are also its UVs. Seen from outside, u runs right and v up.</summary>
    public static MeshData Sheet(int columns, int rows, Func<float, float, Vector3> pointAt) =>
        (Grid(columns, rows, (column, row) => (pointAt((float)column / columns, (float)row / rows), default)) with { Normals = [] }).RecalculateNormals();

    /// <summary>A rectangle in x and y that faces -z, with the whole of a texture on it.</summary>
    public static MeshData Quad(Vector2 size) => Sheet(1, 1, (u, v) => new((u - 0.5f) * size.X, (v - 0.5f) * size.Y, 0));

    /// <summary>A box whose edges are rounded in <paramref name="steps"/> steps; with none they are sharp.</summary>
    public static MeshData Box(Vector3 size, float radius, int steps)
    {
        if (steps == 0 || radius <= 0)
        {
            Vector3[] turns = [new(0, 0, 0), new(0, 90, 0), new(0, 180, 0), new(0, 270, 0), new(90, 0, 0), new(-90, 0, 0)];
            var face = Quad(Vector2.One).Moved(Vector3.Back / 2);
            return MeshData.Join(turns.Select(turn => face.Turned(turn.X, turn.Y, turn.Z))).Transformed(Matrix4x4.CreateScale(size));
        }

        // A ball cut into eighths, each pushed out to its corner. The outermost rows close the top and the bottom.
        radius = MathF.Min(radius, MathF.Min(size.X, MathF.Min(size.Y, size.Z)) / 2);
        var inner = size / 2 - new Vector3(radius);
        int quarter = steps + 1;
        return Grid(4 * quarter, 2 * quarter + 1, (column, row) =>
        {
            int corner = column / quarter % 4;
            bool top = row > quarter;
            bool lid = row == 0 || row == 2 * quarter + 1;
            float around = 90 * (corner + (float)(column % quarter) / steps);
            float up = lid ? (top ? 90 : -90) : 90f * (top ? row - quarter - 1 : row - quarter) / steps;
            var normal = new Vector3(Maths.Cos(around) * Maths.Cos(up), Maths.Sin(up), Maths.Sin(around) * Maths.Cos(up));
            var side = new Vector3(corner is 0 or 3 ? 1 : -1, top ? 1 : -1, corner < 2 ? 1 : -1);
            return (inner * (lid ? side * Vector3.Up : side) + normal * radius, normal);
        });
    }

    /// <summary>A profile of (radius, height) points, listed from the bottom up its outside, turned about the y axis.</summary>
    public static MeshData Lathe(IReadOnlyList<Vector2> profile, int sides)
    {
        var rings = WithNormals(profile, closed: false);
        return Grid(sides, rings.Count - 1, (side, ring) =>
        {
            var outwards = new Vector3(Maths.Cos(360f * side / sides), 0, Maths.Sin(360f * side / sides));
            var (point, normal) = rings[ring];
            return (outwards * point.X + Vector3.Up * point.Y, outwards * normal.X + Vector3.Up * normal.Y);
        });
    }

    /// <summary>A round tube along a path, closed at both ends. Its radius is a function of the way along it, from 0 to 1.</summary>
    public static MeshData Tube(IReadOnlyList<Vector3> path, Func<float, float> radiusAt, int sides)
    {
        int last = path.Count - 1;
        var frames = new Quaternion[path.Count];
        var frame = Quaternion.Identity;
        for (int i = 0; i <= last; i++)
        {
            var tangent = (path[Math.Min(i + 1, last)] - path[i]).Normalized + (path[i] - path[Math.Max(i - 1, 0)]).Normalized;
            frames[i] = frame = Quaternion.FromTo(frame * Vector3.Up, tangent) * frame;
        }

        return Grid(sides, last + 2, (side, row) =>
        {
            int i = Math.Clamp(row - 1, 0, last);
            var ring = new Vector3(Maths.Cos(360f * side / sides), 0, Maths.Sin(360f * side / sides));
            bool cap = i != row - 1;
            var normal = frames[i] * (cap ? Vector3.Up * (row - 1 - i) : ring);
            return (path[i] + normal * radiusAt((float)i / last) * (cap ? 0.5f : 1), normal);
        });
    }

    /// <summary>An outline in x and y, without holes, made <paramref name="depth"/> thick along z, with its rims bevelled.</summary>
    public static MeshData Extrusion(IReadOnlyList<Vector2> outline, float depth, float bevel)
    {
        Vector2[] points = [.. Outlines.Area(outline) < 0 ? outline.Reverse() : outline];
        var inset = Outlines.Inset(points, bevel);
        var rim = WithNormals(points, closed: true);
        var wall = Grid(rim.Count - 1, 3, (i, row) =>
        {
            var (point, normal) = rim[i];
            float side = row < 2 ? 1 : -1;
            return row is 0 or 3
                ? (new Vector3(inset[Array.IndexOf(points, point)], side * depth / 2), Vector3.Forward * side)
                : (new Vector3(point, side * (depth / 2 - bevel)), new Vector3(normal, 0));
        });
        var face = Plate(inset).Moved(Vector3.Back * depth / 2);
        return MeshData.Join(wall, face, face.Transformed(Matrix4x4.CreateScale(1, 1, -1)));
    }

    /// <summary>A flat outline in x and y that faces -z.</summary>
    public static MeshData Plate(IReadOnlyList<Vector2> outline)
    {
        Vector2[] points = [.. Outlines.Area(outline) < 0 ? outline.Reverse() : outline];
        return new MeshData
        {
            Positions = [.. points.Select(point => new Vector3(point, 0))],
            Normals = [.. points.Select(_ => Vector3.Back)],
            Slots = [[.. Enumerable.Reverse(Outlines.Triangulate(points))]],
        };
    }

    private static MeshData Grid(int columns, int rows, Func<int, int, (Vector3 Position, Vector3 Normal)> vertexAt)
    {
        int count = (columns + 1) * (rows + 1);
        var (positions, normals, uvs) = (new Vector3[count], new Vector3[count], new Vector2[count]);
        for (int i = 0; i < count; i++)
        {
            var (row, column) = Math.DivRem(i, columns + 1);
            (positions[i], normals[i]) = vertexAt(column, row);
            uvs[i] = new((float)column / columns, (float)row / rows);
        }

        List<int> triangles = [];
        for (int cell = 0; cell < columns * rows; cell++)
        {
            int corner = cell + cell / columns;
            int above = corner + columns + 1;
            Add(corner, above, above + 1);
            Add(corner, above + 1, corner + 1);
        }

        return new MeshData { Positions = positions, Normals = normals, Uvs = uvs, Slots = [[.. triangles]] };

        // Poles and creases repeat a point; the triangles between repeats have no area.
        void Add(int a, int b, int c)
        {
            if (Apart(a, b) && Apart(b, c) && Apart(c, a))
            {
                triangles.AddRange(a, b, c);
            }
        }

        bool Apart(int a, int b) => Vector3.DistanceSquared(positions[a], positions[b]) > 1e-11f;
    }

    /// <summary>The points of a line with their outward normals; a crease is listed twice, once for each side.</summary>
    private static List<(Vector2 Point, Vector2 Normal)> WithNormals(IReadOnlyList<Vector2> line, bool closed)
    {
        List<(Vector2, Vector2)> result = [];
        for (int i = 0; i < line.Count + (closed ? 1 : 0); i++)
        {
            var (before, after) = (At(i) - At(i - 1), At(i + 1) - At(i));
            bool crease = before != default && after != default && Vector2.Dot(before.Normalized, after.Normalized) < Maths.Cos(CreaseAngle);
            bool pole = !closed && At(i).X < 1e-5f && MathF.Abs((before + after).Y) < MathF.Abs((before + after).X);

            // The longer edge has more say, which keeps a flat face flat up to its bevel.
            Vector2[] directions = crease ? [before, after] : [pole ? (before + after) * Vector2.UnitX : before + after];
            result.AddRange(directions.Select(along => (At(i), new Vector2(along.Y, -along.X).Normalized)));
        }

        return result;

        Vector2 At(int i) => line[closed ? (i + line.Count) % line.Count : Math.Clamp(i, 0, line.Count - 1)];
    }
}
