namespace Bedside.Game;

/// <summary>
/// A blurred still of what the main camera shows, as the ground of a screen. Each capture replaces the picture; until the
/// new one has been taken nothing is shown, so no stale picture flashes up.
/// </summary>
public sealed class BlurredScreenImage : Component
{
    public TextureImage Image = null!;

    private ScreenCapture? _capture;

    public void Capture()
    {
        var capture = _capture ??= new ScreenCapture();
        Image.Texture = capture.Picture;
        capture.Take();
        Image.Alpha = 0;
        Owner.Active = true;
    }

    protected override void OnUpdate() => Image.Alpha = _capture?.IsTaken == true ? 1 : 0;
}
