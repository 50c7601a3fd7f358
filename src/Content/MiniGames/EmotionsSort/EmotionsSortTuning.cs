namespace Bedside.Content;

/// <summary>A dragged ball floats a hand's width above the table; a wrong one is tossed firmly back.</summary>
public static class EmotionsSortTuning
{
    public static EmotionsSortGameConfig Game => new()
    {
        Name = nameof(Configs.EmotionsSortGameConfigs),
        GrabbedEmotionHeight = 0.6f,
        CatcherBallReturnForce = 4,
    };

    public static EmotionsSortViewConfig View => new()
    {
        Name = nameof(Configs.EmotionsSortViewConfigs),
        CameraFOV = 40,
        RoomToGameplayCameraMoveTime = 0.8f,
        RoomToGameplayCameraRotationTime = 0.6f,
        RoomToGameplayPerspectiveSwitchTime = 0.5f,
        RoomToGameplayCameraRotationStartTime = 0.2f,
        RoomViewNearClippingPlane = 0.3f,
        GameplayViewNearClippingPlane = 0.1f,
    };
}
