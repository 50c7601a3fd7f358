/*
 * Checks that the sun's shadow box covers what a camera sees and stays steady as the camera moves.
 * One test fits a box for several kinds of projection and probes it with the points from
 * SeenCorners; the other fits it twice around a tiny camera move. SunShadow.Fit gets the camera,
 * the direction the light travels, a distance and a width in texels.
 */
namespace Bedside.Tests;

public sealed class SunShadowTests
{
    public SunShadowTests() => Runtime.Reset(1);

    [Theory]
    [InlineData("perspective", 50, 0)]
    [InlineData("perspective", 90, -35)]
    [InlineData("from above", 89, 0)]
    [InlineData("orthographic", 50, 120)]
    [InlineData("blended", 30, 60)]
    public void TheSunsBoxHoldsWhatTheCameraSeesUpToTheShadowDistance(string kind, float sunPitch, float sunYaw)
    {
        var camera = SceneObject.Create("Camera").Add(new Camera { Far = 200, Orthographic = kind == "orthographic", OrthographicSize = 6 });
        camera.Owner.Position = new(3, 8, -9);
        camera.Owner.Rotation = Quaternion.Euler(kind == "from above" ? 90 : 35, 20, 0);
        if (kind == "blended")
        {
            // Halfway between the two matrices there is no field of view or size to calculate
            // from, so the fit has to work from the matrix itself.
            camera.ExplicitProjection = Matrix4x4.Lerp(
                Camera.PerspectiveProjection(50, camera.Aspect, camera.Near, camera.Far),
                Camera.OrthographicProjection(6, camera.Aspect, camera.Near, camera.Far),
                0.5f);
        }

        var sun = Quaternion.Euler(sunPitch, sunYaw, 0) * Vector3.Forward;
        var shadow = SunShadow.Fit(camera, sun, distance: 25, texels: 1024);
        var box = new Frustum(shadow.ViewProjection);

        foreach (var corner in SeenCorners(camera, 25))
        {
            // A box with equal corners is a single point, so this asks whether the point lies
            // inside.
            Assert.True(box.Touches(new Bounds(corner, corner)), $"{corner} lies outside the sun's box");

            // Whatever stands a little towards the sun from a seen point is in the box too, so that it casts.
            var above = corner - sun * 5;
            Assert.True(box.Touches(new Bounds(above, above)), $"{above} lies outside the sun's box");
        }
    }

    [Fact]
    public void TheBoxMovesInWholeTexelsSoThatShadowEdgesStandStill()
    {
        var camera = SceneObject.Create("Camera").Add(new Camera());
        var sun = Quaternion.Euler(50, -35, 0) * Vector3.Forward;
        var first = SunShadow.Fit(camera, sun, 25, 1024);
        camera.Owner.Position = new(0.0013f, 0, 0.0007f);
        var second = SunShadow.Fit(camera, sun, 25, 1024);

        // Seen from the sun, a fixed world point lands on the same texel grid in both boxes.
        float texel = 2 / first.Projection.M11 / 1024;
        var shift = Vector3.Transform(Vector3.Zero, second.View) - Vector3.Transform(Vector3.Zero, first.View);
        // IEEERemainder measures to the nearest multiple, so a shift of just under a whole texel
        // gives nearly 0, where % would give nearly a texel.
        Assert.Equal(0, MathF.IEEERemainder(shift.X, texel), 3);
        Assert.Equal(0, MathF.IEEERemainder(shift.Y, texel), 3);
    }

    private static IEnumerable<Vector3> SeenCorners(Camera camera, float distance)
    {
        var projection = camera.Projection;
        var inverse = Matrix4x4.Invert(camera.View * projection, out var found) ? found : Matrix4x4.Identity;
        // Projects a point straight ahead at the shadow distance to find its depth in clip space,
        // clamped in case it lies beyond the far plane.
        var far = Vector4.Transform(new Vector4(0, 0, distance, 1), projection);
        float depth = Math.Clamp(far.Z / far.W, 0, 1);
        for (int i = 0; i < 8; i++)
        {
            // A hair inside the corners, as a point exactly on the box's side may round either way.
            var clip = Vector4.Transform(new Vector4((i % 2 * 2 - 1) * 0.999f, (i / 2 % 2 * 2 - 1) * 0.999f, i / 4 * depth * 0.999f + 0.0005f, 1), inverse);
            yield return clip.AsVector3() / clip.W;
        }
    }
}
