namespace Bedside.Engine;

/// <summary>What one camera draws in one frame, in the order in which it is to be drawn.</summary>
public sealed class CameraView
{
    internal CameraView() { }

    public Camera Camera { get; internal set; } = null!;

    public Matrix4x4 View { get; internal set; }

    /// <summary>With depth from 0 to 1, as the camera gives it.</summary>
    public Matrix4x4 Projection { get; internal set; }

    /// <summary>Solid surfaces, nearest first, so that hidden ones cost little.</summary>
    public List<Draw> Opaque { get; } = [];

    /// <summary>See-through surfaces and whole groups, far to near, after <see cref="Opaque"/>.</summary>
    public List<Draw> SeeThrough { get; } = [];

    /// <summary>What casts the sun's shadow into this view, if the sun casts one and this is the main view.</summary>
    public List<Draw> Casters { get; } = [];

    /// <summary>The box in which the sun's shadow is worked out for this view.</summary>
    public SunShadow? Shadow { get; internal set; }

    internal DrawList List { get; } = new();

    internal void Clear(Camera camera)
    {
        Camera = camera;
        (View, Projection, Shadow) = (camera.View, camera.Projection, null);
        Opaque.Clear();
        SeeThrough.Clear();
        Casters.Clear();
        List.Clear();
        List.Camera = camera;
    }
}
