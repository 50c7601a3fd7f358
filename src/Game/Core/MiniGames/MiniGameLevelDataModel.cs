namespace Bedside.Game;

/// <summary>All level records of one game, in file order.</summary>
public sealed class MiniGameLevelDataModel
{
    public List<BaseLevelDataModel> LevelData { get; } = [];
}
