namespace Bedside.Game;

/// <summary>
/// Makes the tablet's screen a true window. A second camera, which sees only what an x-ray shows, stands where the
/// player's camera stands and projects as it does, into a picture the size of the screen; the glass shows the part of
/// that picture that lies behind it, so bones and swallowed things appear through the tablet and nowhere else.
/// </summary>
public sealed class XrayTabletWindow : Component
{
    /// <summary>The player's camera.</summary>
    public Camera Viewer = null!;

    /// <summary>The camera that sees only the x-ray layer, drawing into <see cref="Glass"/>'s texture.</summary>
    public Camera Lens = null!;

    /// <summary>The glass's own material; its texture is the lens's picture.</summary>
    public Material Glass = null!;

    /// <summary>The glass: a rectangle of <see cref="GlassSize"/> round its object, facing the viewer.</summary>
    public SceneObject GlassObject = null!;

    public Vector2 GlassSize;

    protected override void OnLateUpdate()
    {
        (Lens.Owner.Position, Lens.Owner.Rotation) = (Viewer.Owner.Position, Viewer.Owner.Rotation);
        (Lens.Near, Lens.Far) = (Viewer.Near, Viewer.Far);
        Lens.ExplicitProjection = Viewer.Projection;

        // The glass lies square to the view once the tablet has arrived, so its corners fix the whole of the mapping.
        var lower = OnScreen(new Vector3(-GlassSize.X / 2, -GlassSize.Y / 2, 0));
        var upper = OnScreen(new Vector3(GlassSize.X / 2, GlassSize.Y / 2, 0));
        (Glass.TextureOffset, Glass.TextureScale) = (lower, upper - lower);
    }

    private Vector2 OnScreen(Vector3 corner) => Viewer.WorldToScreen(Vector3.Transform(corner, GlassObject.WorldMatrix)).XY / Viewer.PixelSize;
}
