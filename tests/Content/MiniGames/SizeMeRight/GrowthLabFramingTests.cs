using Bedside.Content;
using Bedside.Game;

namespace Bedside.Tests;

/// <summary>What the growth lab's opening view shows before the camera glides in to the booth.</summary>
public sealed class GrowthLabFramingTests
{
    [Fact]
    public void TheHintArrowPointsAtTheColumnAndStandsInsideTheOpeningView()
    {
        using var world = new GameWorld();
        Scenes.Register("Growth lab framing", SizeMeRightScene.Build);
        Scenes.LoadAdditive("Growth lab framing");
        world.Steps(1);
        var camera = Scenes.FindAll<SMRCameraController>(includeInactive: true).Single();
        var machine = Scenes.FindAll<SMRMachineController>(includeInactive: true).Single();
        var hint = machine.Tutorial;
        var pose = camera.InitialPosition;

        // Seen as the game shows it, on an upright phone-shaped screen.
        var view = Matrix4x4.CreateTranslation(-pose.Position) * Matrix4x4.CreateFromQuaternion(pose.Rotation.Inverted);
        var projection = Camera.PerspectiveProjection(camera.Cam.FieldOfView, 9 / 16f, camera.Cam.Near, camera.Cam.Far);
        var renderers = hint.GetAllInChildren<MeshRenderer>(includeInactive: true);
        Assert.Equal(2, renderers.Count);

        // The head comes first and must lie nearer the column than the tail does.
        float column = machine.Bars[0].Owner.Position.Z;
        Assert.True(MathF.Abs(renderers[0].Bounds.Center.Z - column) < MathF.Abs(renderers[1].Bounds.Center.Z - column));
        foreach (var box in renderers.Select(renderer => renderer.Bounds))
        {
            foreach (var corner in Enumerable.Range(0, 8).Select(i => new Vector3(i % 2 == 0 ? box.Min.X : box.Max.X, i / 2 % 2 == 0 ? box.Min.Y : box.Max.Y, i / 4 == 0 ? box.Min.Z : box.Max.Z)))
            {
                var clip = Vector4.Transform(Vector3.Transform(corner, view), projection);
                var flat = new Vector2(clip.X, clip.Y) / clip.W;
                // A margin of a few percent of the half-width keeps the bobbing tip clear of the edge.
                Assert.InRange(flat.X, -0.92f, 0.92f);
                Assert.InRange(flat.Y, -0.92f, 0.92f);
            }
        }
    }
}
