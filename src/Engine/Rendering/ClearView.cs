namespace Bedside.Engine;

/// <summary>
/// On a camera: surfaces marked <see cref="Renderer.ClearsView"/> thin out where they stand between the camera and what
/// it follows, so that a wall or a door frame on the near side never hides it. Only the picture thins; rules, rays and
/// colliders keep the whole surface.
/// </summary>
public sealed class ClearView : Component
{
    /// <summary>What must stay in sight.</summary>
    public SceneObject? Target { get; set; }

    /// <summary>How high above the target's origin the line of sight ends, about the middle of what is seen.</summary>
    public float Lift { get; set; } = 1;

    /// <summary>How far from the line of sight a surface still thins, fading out towards this distance.</summary>
    public float Radius { get; set; } = 2;

    /// <summary>The end of the line of sight and the radius, for the renderer; a zero radius when there is nothing to keep in sight.</summary>
    public Vector4 Describe() => IsRunning && Target is { IsGone: false, ActiveInHierarchy: true } target
        ? new(target.Position + new Vector3(0, Lift, 0), Radius)
        : Vector4.Zero;
}
