namespace Bedside.Game;

/// <summary>The follow camera of the stretcher games closes this share of the remaining distance each frame.</summary>
public abstract class StretcherPushViewConfig : Asset
{
    public float cameraSmoothSpeed;
}
