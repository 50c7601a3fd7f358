namespace Bedside.Game;

/// <summary>
/// Makes the tablet's screen a true window. A second camera, which sees only what an x-ray shows, stands where the
/// player's camera stands and projects as it does, into a picture the size of the screen; the glass shows the part of
/// that picture that lies behind it (the renderer's "Window" effect), so bones and swallowed things appear through the
/// tablet and nowhere else.
/// </summary>
public sealed class XrayTabletWindow : Component
{
    /// <summary>The player's camera.</summary>
    public Camera Viewer = null!;

    /// <summary>The camera that sees only the x-ray layer, drawing the picture that the glass shows.</summary>
    public Camera Lens = null!;

    protected override void OnLateUpdate()
    {
        // The glass reads the lens's picture where it lies on the screen, so it stays true while the tablet turns.
        (Lens.Owner.Position, Lens.Owner.Rotation) = (Viewer.Owner.Position, Viewer.Owner.Rotation);
        (Lens.Near, Lens.Far) = (Viewer.Near, Viewer.Far);
        Lens.ExplicitProjection = Viewer.Projection;
    }
}
