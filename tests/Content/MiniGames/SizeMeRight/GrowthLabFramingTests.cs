using Bedside.Content;
using Bedside.Game;

namespace Bedside.Tests;

/// <summary>What the growth lab's two views show: the opening one before the camera glides in, and the playing one.</summary>
public sealed class GrowthLabFramingTests
{
    /// <summary>The badge strip covers the top of the screen down to about here, in the view's own units.</summary>
    private const float BelowBadges = 0.78f;

    [Fact]
    public void TheHintArrowPointsAtTheColumnAndStandsInsideTheOpeningView()
    {
        using var _ = new GameWorld();
        var (camera, machine) = Load();
        var renderers = machine.Tutorial.GetAllInChildren<MeshRenderer>(includeInactive: true);
        Assert.Equal(2, renderers.Count);

        // The head comes first and must lie nearer the column than the tail does.
        float column = machine.Bars[0].Owner.Position.Z;
        Assert.True(MathF.Abs(renderers[0].Bounds.Center.Z - column) < MathF.Abs(renderers[1].Bounds.Center.Z - column));
        // A margin of a few percent of the half-width keeps the bobbing tip clear of the edge.
        AssertInView(camera, camera.InitialPosition, renderers.SelectMany(Corners), 0.92f, 0.92f);
    }

    [Fact]
    public void ThePlayingViewHoldsTheFloorPlateAndTheHighestMarkBelowTheBadges()
    {
        using var _ = new GameWorld();
        var (camera, machine) = Load();
        float top = machine.Bars[^1].Owner.Position.Y + SMRMachineController.MarkerAboveBar;
        machine.HeightMarker.LocalPosition = machine.HeightMarker.LocalPosition with { Y = top };
        machine.Tutorial.LocalPosition = machine.Tutorial.LocalPosition with { Y = top };
        var marks = machine.HeightMarker.GetAllInChildren<MeshRenderer>(includeInactive: true)
            .Concat(machine.Tutorial.GetAllInChildren<MeshRenderer>(includeInactive: true)).ToList();
        // The plate's rim, all round, where the patient's feet stand.
        var rim = Enumerable.Range(0, 16).Select(i => SizeMeRightScene.CheckPoint + 0.85f * new Vector3(MathF.Cos(i * MathF.PI / 8), 0, MathF.Sin(i * MathF.PI / 8)));

        AssertInView(camera, camera.GameplayPosition, marks.SelectMany(Corners), 0.98f, BelowBadges);
        AssertInView(camera, camera.GameplayPosition, rim, 1, 1);
    }

    private static (SMRCameraController Camera, SMRMachineController Machine) Load()
    {
        Scenes.Register("Growth lab framing", SizeMeRightScene.Build);
        Scenes.LoadAdditive("Growth lab framing");
        Runtime.Step();
        return (Scenes.FindAll<SMRCameraController>(includeInactive: true).Single(), Scenes.FindAll<SMRMachineController>(includeInactive: true).Single());
    }

    private static IEnumerable<Vector3> Corners(MeshRenderer renderer)
    {
        var box = renderer.Bounds;
        return Enumerable.Range(0, 8).Select(i => new Vector3(i % 2 == 0 ? box.Min.X : box.Max.X, i / 2 % 2 == 0 ? box.Min.Y : box.Max.Y, i / 4 == 0 ? box.Min.Z : box.Max.Z));
    }

    /// <summary>
    /// Every point lies within the given shares of the half-screen across and up, seen as the game shows it, on an
    /// upright phone-shaped screen.
    /// </summary>
    private static void AssertInView(SMRCameraController camera, SceneObject pose, IEnumerable<Vector3> points, float side, float top)
    {
        var view = Matrix4x4.CreateTranslation(-pose.Position) * Matrix4x4.CreateFromQuaternion(pose.Rotation.Inverted);
        var projection = Camera.PerspectiveProjection(camera.Cam.FieldOfView, 9 / 16f, camera.Cam.Near, camera.Cam.Far);
        foreach (var point in points)
        {
            var clip = Vector4.Transform(Vector3.Transform(point, view), projection);
            var flat = new Vector2(clip.X, clip.Y) / clip.W;
            Assert.InRange(flat.X, -side, side);
            Assert.InRange(flat.Y, -1, top);
        }
    }
}
