namespace Bedside.Game;

/// <summary>What the world camera is doing. The last two only name the direction of a dispatch request.</summary>
public enum CameraState
{
    None,
    Panning,
    Zooming,
    Transitioning,
    DispatchIn,
    DispatchOut,
}
