/*
 * Builds a wall group with one poster hung on it, merges the group, then lowers and raises the
 * walls to see that the poster's scale stays equal on all axes.
 */
using Bedside.Content;
using Bedside.Game;

namespace Bedside.Tests;

public sealed class WallDecorTests : IDisposable
{
    private readonly GameWorld _world = new();

    public void Dispose() => _world.Dispose();

    /// <summary>Merged into the walls, a poster was squashed to a sliver from above; hung by itself it only shrinks evenly.</summary>
    [Fact]
    public void A_poster_sinks_with_its_wall_and_keeps_its_shape()
    {
        var poster = Furniture.Poster("Hospital/Pictures/Smile.svg", 0.8f, Palette.Teal).At(0, 1.6f, 2.88f).Turned(0, 90);
        var walls = Shapes.Group("WallContainer", Shapes.Group("Decor", Building.Hung(poster)).At(12, 0, 6)).Merged();
        walls.SetParent(SceneObject.Create("Hospital"), keepWorldPose: false);
        // Single also proves that the merge left the poster as an object of its own.
        var hung = walls.Children.Single().Children.Single();
        _world.Steps(1);
        AssertEven(1, hung.WorldScale);

        walls.LocalScale = new Vector3(1, 0.38f, 1);
        // The poster's scale is read only after a step, which gives it the chance to follow the
        // wall.
        _world.Steps(1);
        AssertEven(0.38f, hung.WorldScale);
        // The height still follows the wall: 1.6 times 0.38 is 0.608.
        Assert.Equal(1.6f * 0.38f, hung.Position.Y, 3);

        walls.LocalScale = Vector3.One;
        _world.Steps(1);
        AssertEven(1, hung.WorldScale);
    }

    private static void AssertEven(float expected, Vector3 scale)
    {
        Assert.Equal(expected, scale.X, 3);
        Assert.Equal(expected, scale.Y, 3);
        Assert.Equal(expected, scale.Z, 3);
    }
}
