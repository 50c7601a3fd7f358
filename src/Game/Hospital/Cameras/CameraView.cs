namespace Bedside.Game;

/// <summary>How the hospital is seen: from above, or from the desk.</summary>
public enum CameraView
{
    Orthographic,
    Perspective,
}
