namespace Bedside.Engine;

/// <summary>
/// The box, seen from the sun, inside which shadows are worked out for one camera: it holds what the camera sees up to
/// <see cref="Quality.ShadowDistance"/>, and reaches back towards the sun for whatever stands between.
/// </summary>
public readonly record struct SunShadow(Matrix4x4 View, Matrix4x4 Projection, Vector3 Direction)
{
    /// <summary>How far behind the seen part the casters may stand.</summary>
    private const float Reach = 60;

    public Matrix4x4 ViewProjection => View * Projection;

    /// <summary>
    /// Fits the box round a sphere about the seen part, so that it keeps its size as the camera turns, and moves it in
    /// whole texels, so that shadow edges do not crawl as the camera pans.
    /// </summary>
    public static SunShadow Fit(Camera camera, Vector3 sunForward, float distance, int texels)
    {
        var direction = sunForward.Normalized == Vector3.Zero ? Vector3.Down : sunForward.Normalized;
        var (center, radius) = SeenSphere(camera, distance);
        var rotation = Quaternion.Look(direction, MathF.Abs(direction.Y) > 0.99f ? Vector3.Forward : Vector3.Up);
        var view = Matrix4x4.CreateFromQuaternion(rotation.Inverted);

        var seen = Vector3.Transform(center, view);
        float texel = 2 * radius / texels;
        seen = new Vector3(MathF.Round(seen.X / texel) * texel, MathF.Round(seen.Y / texel) * texel, seen.Z);
        view *= Matrix4x4.CreateTranslation(-seen.X, -seen.Y, -(seen.Z - radius - Reach));
        var projection = Matrix4x4.CreateOrthographicLeftHanded(2 * radius, 2 * radius, 0, 2 * radius + Reach);
        return new(view, projection, direction);
    }

    private static (Vector3 Center, float Radius) SeenSphere(Camera camera, float distance)
    {
        // The corners come from the projection itself, so that a blended projection is fitted as well as a plain one.
        var projection = camera.Projection;
        var depthAt = Vector4.Transform(new Vector4(0, 0, MathF.Max(camera.Near, MathF.Min(camera.Far, distance)), 1), projection);
        float farDepth = depthAt.W == 0 ? 1 : Maths.Clamp01(depthAt.Z / depthAt.W);
        var inverse = Matrix4x4.Invert(camera.View * projection, out var found) ? found : Matrix4x4.Identity;
        Span<Vector3> corners = stackalloc Vector3[8];
        var center = Vector3.Zero;
        for (int i = 0; i < 8; i++)
        {
            var clip = Vector4.Transform(new Vector4(i % 2 * 2 - 1, i / 2 % 2 * 2 - 1, i / 4 * farDepth, 1), inverse);
            corners[i] = clip.AsVector3() / (clip.W == 0 ? 1 : clip.W);
            center += corners[i] / 8;
        }

        float radius = 0.5f;
        foreach (var corner in corners)
        {
            radius = MathF.Max(radius, Vector3.Distance(center, corner));
        }

        return (center, radius);
    }
}
