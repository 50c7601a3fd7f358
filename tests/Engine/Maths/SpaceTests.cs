namespace Bedside.Tests;

/// <summary>The conventions of space that content and rules alike rely on.</summary>
public sealed class SpaceTests
{
    public static TheoryData<Vector3, Vector3, Vector3> Turns => new()
    {
        // Yaw 90 turns +z into +x.
        { new(0, 90, 0), Vector3.UnitZ, Vector3.UnitX },
        // Pitch 90 tips +z down, as a head nods.
        { new(90, 0, 0), Vector3.UnitZ, -Vector3.UnitY },
        // z first, then x, then y: the roll lifts +x to +y, the nod tips it forward to +z, the yaw swings that to +x.
        // Applied in the other order the same angles would end at -x.
        { new(90, 90, 90), Vector3.UnitX, Vector3.UnitX },
    };

    [Theory]
    [MemberData(nameof(Turns))]
    public void EulerAnglesTurnAsTheWorldExpects(Vector3 angles, Vector3 direction, Vector3 expected)
    {
        var turned = Quaternion.Euler(angles) * direction;
        Assert.True(Vector3.Distance(expected, turned) < 1e-5f, $"{direction} turned by {angles} gave {turned}");
    }

    [Fact]
    public void EveryTriangleOfAClosedSolidFacesOutwardByItsWinding()
    {
        var box = Solids.Box(new(1, 2, 3), 0.2f, 3);
        int[] triangles = [.. box.Slots.SelectMany(slot => slot)];
        for (int i = 0; i < triangles.Length; i += 3)
        {
            var (a, b, c) = (box.Positions[triangles[i]], box.Positions[triangles[i + 1]], box.Positions[triangles[i + 2]]);
            var outward = Vector3.Cross(b - a, c - a);
            Assert.True(Vector3.Dot(outward, (a + b + c) / 3) > 0, $"triangle {i / 3} winds inward");
        }
    }

    [Fact]
    public void NothingDegenerateGivesNaN()
    {
        var flat = new SceneObject("Flat") { LocalScale = Vector3.Zero };
        var child = SceneObject.Create("Child", flat);
        child.LocalPosition = new(1, 2, 3);
        Vector3[] results = [flat.ToLocal(new(1, 1, 1)), child.Position, Vector3.Zero.Normalized, Quaternion.Look(Vector3.Zero) * Vector3.UnitZ];
        Assert.All(results, value => Assert.False(float.IsNaN(value.X) || float.IsNaN(value.Y) || float.IsNaN(value.Z)));
        flat.LookAt(flat.Position);
        Assert.False(float.IsNaN(flat.Rotation.W));
    }
}
