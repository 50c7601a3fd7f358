using Bedside.Content;
using static Bedside.Content.Shapes;

namespace Bedside.Tests;

public class ModellingTests
{
    private static readonly Dictionary<string, (Func<SceneObject> Make, float Volume)> Solids = new()
    {
        ["box"] = (() => Box(new(1, 2, 3), Palette.Red), 6),
        ["rounded box"] = (() => RoundedBox(new(1, 2, 3), Palette.Red), 6),
        ["sphere"] = (() => Sphere(1, Palette.Red), 4.19f),
        ["dome"] = (() => Dome(1, Palette.Red), 2.09f),
        ["cone"] = (() => Cone(1, 0, 3, Palette.Red), 3.14f),
        ["capsule"] = (() => Capsule(1, 3, Palette.Red), 7.33f),
        ["torus"] = (() => Torus(2, 0.5f, Palette.Red), 9.87f),
        ["tube"] = (() => Tube(0.5f, Palette.Red, new(0, 0, 0), new(5, 0, 0), new(10, 0, 1)), 8),
        ["cross"] = (() => Extruded(Outlines.Cross(3, 1), 1, Palette.Red), 5),
        ["mirrored"] = (() => Box(Vector3.One, Palette.Red).Scaled(-2, 1, 1), 2),
        ["sculpture"] = (() => Model("Ball", Sculpture.Of(0.05f, 2000, (Field.Ball(default, 1), Palette.Red))), 4.19f),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    // An inside-out or leaky mesh encloses the wrong volume once it is moved off the origin.
    [Theory]
    [MemberData(nameof(SolidNames))]
    public void Solids_are_closed_and_face_outwards_at_every_detail(string name)
    {
        var merged = Group("All", Solids[name].Make().At(5, 6, 7)).Merged().GetInChildren<MeshRenderer>()!.Mesh!;
        foreach (var mesh in new[] { merged.Data, merged.Coarser!.Data })
        {
            var triangles = mesh.Slots[0].Chunk(3).ToArray();
            Vector3 Area(int[] t) => Vector3.Cross(mesh.Positions[t[1]] - mesh.Positions[t[0]], mesh.Positions[t[2]] - mesh.Positions[t[0]]);

            Assert.InRange(triangles.Sum(t => Vector3.Dot(mesh.Positions[t[0]], Area(t))) / 6 / Solids[name].Volume, 0.88f, 1.02f);
            Assert.All(triangles, t => Assert.True(Vector3.Dot(Area(t), mesh.Normals[t[0]] + mesh.Normals[t[1]] + mesh.Normals[t[2]]) > 0));
        }
    }

    // A large mesh is thinned in slices side by side, also to a count far below what a slice keeps; where two slices
    // meet, the mesh must still close without a crack.
    [Theory]
    [InlineData(3000)]
    [InlineData(600)]
    public void Thinning_a_large_mesh_keeps_it_closed_and_near_the_count(int count)
    {
        var ring = Sculpture.Carve(Field.Ring(new(0.3f, 0.2f, 0.1f), 1, 0.35f), 0.02f);
        Assert.True(ring.TriangleCount > 50000);

        var thinned = Simplifier.Simplify(ring, count);
        Assert.InRange(thinned.TriangleCount, count * 0.96f, count);
        var edges = thinned.Slots[0].Chunk(3).SelectMany(t => new[] { (t[0], t[1]), (t[1], t[2]), (t[2], t[0]) }).ToList();
        Assert.Equal(edges.Count, edges.Distinct().Count());
        var all = edges.ToHashSet();
        Assert.All(edges, edge => Assert.Contains((edge.Item2, edge.Item1), all));
    }

    [Fact]
    public void Merging_leaves_one_draw_and_spares_what_moves_hides_or_marks()
    {
        var room = Group("Room",
            Group("Desk", Box(Vector3.One, Palette.Red), Group("Seat").At(1, 0, 0)).At(0, 0, 2),
            Sphere(1, Palette.Blue),
            Box(Vector3.One, Palette.Red).Named("Door").Apart(),
            Box(Vector3.One, Palette.Red).Named("Secret").Hidden()).Merged();

        Assert.Equal(["Door", "Secret", "Merged"], room.GetAllInChildren<Renderer>(includeInactive: true).Select(shape => shape.Owner.Name));
        Assert.Single(room.Child("Merged").Require<Renderer>().Materials);
        Assert.Equal(new Vector3(1, 0, 2), room.Child("Seat").Position);
    }

    // A floor under a whole scene was one mesh, drawn whole and judged fine or coarse by one point at its edge: a wide
    // tree is baked in squares, each at its own place, that keep the shapes where they stood.
    [Fact]
    public void Merging_a_wide_tree_bakes_it_in_squares_that_keep_every_shape_in_place()
    {
        var floor = Group("Floor", Several(6, i => Box(Vector3.One, Palette.Red).At(i * 10, 0, 0))).At(-20, 0, 0).MergedInSquares();

        var squares = floor.GetAllInChildren<MeshRenderer>().ToArray();
        Assert.Equal(4, squares.Length);
        var corners = squares.SelectMany(square => square.Mesh!.Data.Positions.Select(square.Owner.ToWorld)).ToArray();
        Assert.Equal(-20.5f, corners.Min(point => point.X), 3);
        Assert.Equal(30.5f, corners.Max(point => point.X), 3);
        Assert.All(squares, square => Assert.InRange(square.Mesh!.Bounds.Size.X, 1, Merger.Square + 1));
    }

    // Walls marked to clear the view were baked with the floor beside them and lost the mark, or took the floor with them.
    [Fact]
    public void Merging_keeps_what_clears_the_view_apart_from_what_does_not()
    {
        var room = Group("Room", Box(Vector3.One, Palette.Red).Named("Floor"), Group("Walls", Box(Vector3.One, Palette.Red), Box(Vector3.One, Palette.Blue).At(2, 0, 0)).ClearingView()).Merged();

        var merged = room.GetAllInChildren<MeshRenderer>();
        Assert.Equal(2, merged.Count);
        Assert.Equal(2, merged.Single(renderer => renderer.ClearsView).Mesh!.Data.Positions.Length / merged.Single(renderer => !renderer.ClearsView).Mesh!.Data.Positions.Length);
    }
}
