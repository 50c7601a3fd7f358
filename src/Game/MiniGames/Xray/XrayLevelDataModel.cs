namespace Bedside.Game;

/// <summary>A level of the x-ray game.</summary>
public sealed class XrayLevelDataModel() : BaseLevelDataModel(MiniGameNames.Xray)
{
    public int ObjectsToScan;
}
