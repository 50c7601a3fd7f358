namespace Bedside.Game;

/// <summary>The follow camera closes this share of the remaining distance each frame.</summary>
public sealed class MopTheFloorViewConfig : Asset
{
    public float CameraSmoothSpeed;
}
