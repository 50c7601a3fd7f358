/*
 * Checks the ribbon that a trail draws behind a moving object, in the world and inside a screen
 * canvas. The tests move the owner a little before each simulated step, then read the ribbon's
 * corners from the mesh that the trail describes for a camera. Ribbon cuts off the unused part of
 * that mesh, so the assertions see drawn quads only.
 */
namespace Bedside.Tests;

public sealed class TrailTests : InFrontOfACamera
{
    [Fact]
    public void AMovingObjectLeavesARibbonThatNarrowsFadesAndGoes()
    {
        var trail = Mover(new Trail { Time = 0.5f, Width = 1, EndWidth = 0, Color = Color.White, EndColor = Color.White.WithAlpha(0) });

        // Moves 0.1 a step for 24 steps, to x = 2.4. The trail lasts 0.5 seconds, so its starting
        // end is still there.
        Advance.Seconds(0.4f, () => trail.Owner.Position += new Vector3(0.1f, 0, 0));
        var ribbon = Ribbon(trail);
        var head = ribbon.Where(corner => corner.Position.X > 2.3f).ToList();
        var tail = ribbon.Where(corner => corner.Position.X < 0.2f).ToList();

        Assert.Equal(1, head.Max(corner => corner.Position.Y) - head.Min(corner => corner.Position.Y), 0.05f);
        Assert.True(tail.Max(corner => MathF.Abs(corner.Position.Y)) < 0.25f);
        Assert.True(tail.Max(corner => corner.Color.A) < head.Min(corner => corner.Color.A));
        Assert.Equal(2.4f, ribbon.Max(corner => corner.Position.X), 0.01f);

        // Standing still for the full trail time lets the last piece expire, which leaves nothing
        // to draw.
        Advance.Seconds(0.5f);
        Assert.Empty(Describe(trail).Draws);
    }

    [Fact]
    public void SwitchedOffItDrawsNoLineAcrossAJump()
    {
        var trail = Mover(new Trail { Time = 5 });
        Advance.Seconds(0.25f, () => trail.Owner.Position += new Vector3(0.1f, 0, 0));

        // Emission must be off while the object jumps. A piece joining x = 1.5 to x = 10 would be
        // 8.5 long and fail the length check.
        trail.Emitting = false;
        Advance.Seconds(0.1f);
        trail.Owner.Position = new(10, 0, 0);
        trail.Emitting = true;
        Advance.Seconds(0.25f, () => trail.Owner.Position += new Vector3(0.1f, 0, 0));

        var xs = Ribbon(trail).Chunk(4).Select(quad => quad.Max(c => c.Position.X) - quad.Min(c => c.Position.X));
        Assert.All(xs, length => Assert.True(length < 0.5f, $"a piece {length} long"));
        // Both stretches must still be there, or short pieces alone would prove nothing.
        Assert.Contains(Ribbon(trail), corner => corner.Position.X < 1);
        Assert.Contains(Ribbon(trail), corner => corner.Position.X > 11);
    }

    [Fact]
    public void InsideAScreenCanvasItIsDrawnByTheInterfaceCameraAtAWidthInPixels()
    {
        var canvas = Canvas.ForScreen("Screen").Owner.Copy();
        var hand = SceneObject.Create("Hand", canvas);
        hand.Add<UiRect>();
        // The hand moves 10 pixels a step, beyond the minimum distance of 4. It moves straight up,
        // so the ribbon's width lies along x.
        var trail = hand.Add(new Trail { Width = 24, EndWidth = 24, MinDistance = 4 });
        Advance.Seconds(0.2f, () => hand.LocalPosition += new Vector3(0, 10, 0));

        var list = new DrawList { Camera = Interface.Camera };
        // The trail is described through its canvas here, so its draw is picked out by the mesh
        // name.
        canvas.Require<Canvas>().Describe(list);
        var ribbon = Assert.Single(list.Draws, draw => draw.Mesh.Name.Contains("trail"));

        Assert.Equal(Interface.Layer, ribbon.Layer);
        Assert.Equal(24 * Interface.UnitsPerPixel, ribbon.Mesh.Bounds.Size.X, 0.001f);
    }

    private static Trail Mover(Trail trail) => SceneObject.Create("Mover").Add(trail);

    /// <summary>The corners of the quads in use, four a quad.</summary>
    private List<(Vector3 Position, Color32 Color)> Ribbon(Trail trail)
    {
        var data = Assert.Single(Describe(trail).Draws).Mesh.Data;
        // A quad has six indices, and an unused one repeats a single index. The quads in use come
        // first, so three of them mean the first 12 corners.
        var used = data.Slots[0].Chunk(6).Count(quad => quad.Distinct().Count() > 1);
        return [.. Enumerable.Range(0, used * 4).Select(i => (data.Positions[i], data.Colors![i]))];
    }
}
