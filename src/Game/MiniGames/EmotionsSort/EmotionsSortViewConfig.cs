namespace Bedside.Game;

/// <summary>The camera's move from the room to the sorting table. Times are in seconds.</summary>
public sealed class EmotionsSortViewConfig : Asset
{
    public float CameraFOV;
    public float RoomToGameplayCameraMoveTime;
    public float RoomToGameplayCameraRotationTime;
    public float RoomToGameplayPerspectiveSwitchTime;
    public float RoomToGameplayCameraRotationStartTime;
    public float RoomViewNearClippingPlane;
    public float GameplayViewNearClippingPlane;
}
