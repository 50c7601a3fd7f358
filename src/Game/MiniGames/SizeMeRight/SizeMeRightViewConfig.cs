namespace Bedside.Game;

/// <summary>The growing machine's camera angles, in Euler degrees.</summary>
public sealed class SizeMeRightViewConfig : Asset
{
    public Vector3 InitialCameraRotation;
    public Vector3 GameplayCameraRotation;
}
