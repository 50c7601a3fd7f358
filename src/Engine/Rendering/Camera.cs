namespace Bedside.Engine;

/// <summary>A view of the world along its object's forward axis. Screen points are logical pixels, with the depth in z.</summary>
public sealed class Camera : Component
{
    public bool Orthographic { get; set; }

    /// <summary>The vertical angle of a perspective view.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>Half the height of an orthographic view.</summary>
    public float OrthographicSize { get; set; } = 5;

    public float Near { get; set; } = 0.3f;

    public float Far { get; set; } = 300;

    public Color Background { get; set; } = Color.Hex(0xBFE6F5);

    /// <summary>False to draw over what the cameras before it have drawn.</summary>
    public bool ClearsBackground { get; set; } = true;

    /// <summary>A higher order draws later.</summary>
    public int Order { get; set; }

    /// <summary>The mask of the layers that it sees.</summary>
    public int Layers { get; set; } = ~0;

    /// <summary>Where it draws; null for the screen.</summary>
    public RenderTarget? Target { get; set; }

    /// <summary>While set, replaces the projection that the settings above give.</summary>
    public Matrix4x4? ExplicitProjection { get; set; }

    public Vector2 PixelSize => Target is null ? Screen.Size : new(Target.Width, Target.Height);

    public float Aspect => PixelSize.X / PixelSize.Y;

    public Matrix4x4 View => Matrix4x4.CreateTranslation(-Owner.Position) * Matrix4x4.CreateFromQuaternion(Owner.Rotation.Inverted);

    public Matrix4x4 Projection => ExplicitProjection
        ?? (Orthographic ? OrthographicProjection(OrthographicSize, Aspect, Near, Far) : PerspectiveProjection(FieldOfView, Aspect, Near, Far));

    /// <summary>Left-handed, with depth from 0 to 1.</summary>
    public static Matrix4x4 PerspectiveProjection(float fieldOfView, float aspect, float near, float far) =>
        Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(Maths.Clamp(fieldOfView, 0.01f, 179) * Maths.ToRadians, aspect, near, far);

    /// <summary>Left-handed, with depth from 0 to 1.</summary>
    public static Matrix4x4 OrthographicProjection(float size, float aspect, float near, float far) =>
        Matrix4x4.CreateOrthographicLeftHanded(2 * size * aspect, 2 * size, near, far);

    public Vector3 WorldToScreen(Vector3 point)
    {
        var seen = Vector3.Transform(point, View);
        var clip = Vector4.Transform(seen, Projection);
        var flat = clip.W == 0 ? Vector2.Zero : new Vector2(clip.X, clip.Y) / clip.W;
        return new((flat + Vector2.One) / 2 * PixelSize, seen.Z);
    }

    /// <summary>The world point under a screen point, at the depth given in z.</summary>
    public Vector3 ScreenToWorld(Vector3 point)
    {
        var projection = Projection;
        var flat = (point.XY / PixelSize * 2 - Vector2.One) * (point.Z * projection.M34 + projection.M44);
        return Owner.Position + Owner.Rotation * new Vector3(flat.X / projection.M11, flat.Y / projection.M22, point.Z);
    }

    /// <summary>The ray from the near plane through a screen point.</summary>
    public Ray ScreenRay(Vector2 point)
    {
        var origin = ScreenToWorld(new(point, Near));
        return new(origin, (ScreenToWorld(new(point, Far)) - origin).Normalized);
    }
}
