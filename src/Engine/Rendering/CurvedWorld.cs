namespace Bedside.Engine;

/// <summary>
/// On a camera: what that camera sees bends down away from a pivot along +z, as if the world were the top of a great
/// drum, so that a long straight road rolls over a horizon. Only the picture bends; rules, rays and triggers keep the
/// flat world.
/// </summary>
public sealed class CurvedWorld : Component
{
    /// <summary>Where the world is flat; without one, the camera's own position.</summary>
    public SceneObject? Pivot { get; set; }

    /// <summary>How far down a point sinks per unit of distance squared from the pivot.</summary>
    public float Curvature { get; set; } = 0.0004f;

    /// <summary>The pivot and the curvature, for the renderer.</summary>
    public Vector4 Describe() => IsRunning ? new(Centre, Curvature) : Vector4.Zero;

    private Vector3 Centre => Pivot is { IsGone: false } pivot ? pivot.Position : Owner.Position;
}
