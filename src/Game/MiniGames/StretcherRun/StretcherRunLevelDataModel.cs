namespace Bedside.Game;

/// <summary>A level of the stretcher run.</summary>
public sealed class StretcherRunLevelDataModel(int door) : BaseLevelDataModel(MiniGameNames.StretcherRun)
{
    public int DoorId = door;
}
