namespace Bedside.Game;

/// <summary>A level of the mopping game. Both lists are kept as written; the game splits them.</summary>
public sealed class MopTheFloorLevelDataModel(string departments, string splatterCount)
    : BaseLevelDataModel(MiniGameNames.MopTheFloor)
{
    public string Departments = departments;
    public string SplatterCount = splatterCount;
}
