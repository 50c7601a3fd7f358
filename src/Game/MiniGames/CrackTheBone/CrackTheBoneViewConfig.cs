namespace Bedside.Game;

/// <summary>The bone-setting game's look: glow colours, pulse lengths and the camera's fields of view.</summary>
public sealed class CrackTheBoneViewConfig : Asset
{
    public Color BonePainColor = new(1, 0, 0, 1);
    public Color BoneCompleteColor = new(0, 1, 0, 1);
    public Vector2 FadeAnimationDurration = new(0.3f, 0.4f);
    public Vector2 BoneCompleteAnimationDurration = new(0.3f, 0.4f);
    public float CameraTransitionTime = 1;
    public float CameraNormalFieldOfView = 45;
    public float CameraBoneFocusFieldOfView = 13;

    /// <summary>A hand is a fifth the size of an arm: its close-up comes nearer, so that a finger reads and a drag along it is not a twitch.</summary>
    public float CameraHandFocusFieldOfView = 8;
    public float CameraGameplayFieldOfView = 13;
    public float CameraLevelEndFieldOfView = 45;
}
