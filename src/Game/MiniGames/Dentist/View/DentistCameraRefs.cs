namespace Bedside.Game;

/// <summary>The game camera, the rig that carries it and the three places it stands.</summary>
public sealed class DentistCameraRefs : Component
{
    public Camera Camera = null!;
    public SceneObject CameraRootT = null!;
    public SceneObject StartViewPoint = null!;
    public SceneObject InitialViewPoint = null!;
    public SceneObject GameplayViewPoint = null!;
}
