namespace Bedside.Game;

/// <summary>How the x-ray camera frames the table.</summary>
public sealed class XrayViewConfig : Asset
{
    public float CameraTransitionTime = 1;
    public float CameraNormalFieldOfView = 45;
    public float CameraGameplayFieldOfView = 30;

    /// <summary>Half the height of the x-ray view; the camera's own size should match it, so the blend ends without a jump.</summary>
    public float CameraXrayOrthoSize = 30;
    public float CameraLevelEndFieldOfView = 45;
}
