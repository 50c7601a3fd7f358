namespace Bedside.Content;

/// <summary>
/// The sorting game's tuning. A carried ball floats well above the heap and over the catcher's mouth, which stands on the
/// tray's slope, so that it passes over the others and drops in when it is let go; the catcher
/// throws a refused ball, heavy as it is, over the rim and back onto the middle of the tray. The flight to the table takes under a second.
/// </summary>
public static class EmotionsSortTuning
{
    /// <summary>The feeling that troubles a visiting president.</summary>
    public const EmotionType VipFeeling = EmotionType.Angry;

    public static EmotionsSortGameConfig Game
    {
        get
        {
            EmotionData[] all = [.. Enum.GetValues<EmotionType>().Select(Feeling)];
            return new()
            {
                Name = nameof(Configs.EmotionsSortGameConfigs),
                AllEmotions = all,
                VIPEmotion = all[(int)VipFeeling],
                GrabbedEmotionHeight = 0.95f,
                CatcherBallReturnForce = 62,
            };
        }
    }

    public static EmotionsSortViewConfig View => new()
    {
        Name = nameof(Configs.EmotionsSortViewConfigs),
        CameraFOV = 55,
        RoomToGameplayCameraMoveTime = 0.9f,
        RoomToGameplayCameraRotationTime = 0.6f,
        RoomToGameplayPerspectiveSwitchTime = 0.7f,
        RoomToGameplayCameraRotationStartTime = 0.2f,
        RoomViewNearClippingPlane = 0.3f,
        GameplayViewNearClippingPlane = 0.1f,
    };

    private static EmotionData Feeling(EmotionType type) => new()
    {
        Name = $"{type} feeling",
        EmotionType = type,
        PhysicalObject = EmotionBall.Build(type),
        emotionTexture = EmotionFaces.Badge(type),
        FeelingText = $"EMOTIONS_SORT_{type.ToString().ToUpperInvariant()}_MESSAGE",
        EmojiFontText = EmotionFaces.Emoji(type),
    };
}
