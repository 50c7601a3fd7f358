namespace Bedside.Game;

/// <summary>Holds the scripted levels and every game's level records.</summary>
public sealed class LevelDataController
{
    private readonly Dictionary<string, MiniGameLevelDataModel> _minGameLevelData = [];
    private readonly List<LevelDataModel> _levelData = [];

    public LevelDataController()
    {
        EventManager.OnAddMiniGameData += AddMiniGameData;
        EventManager.OnGetMiniGameData += GetMiniGameData;
        EventManager.OnAddLevelData += AddLevelData;
        EventManager.OnGetLevelData += GetLevelData;
    }

    /// <summary>Past its last row a game cycles through its later, harder rows.</summary>
    private static int GetClampedLevelId(int levelId, int count)
    {
        if (levelId < count)
        {
            return levelId;
        }

        var start = (int)MathF.Floor(Configs.LevelConfigs.LevelWrappingPercentage * count);
        return start + levelId % count % (count - start);
    }

    private void AddMiniGameData(BaseLevelDataModel levelDataModel)
    {
        var game = levelDataModel.MiniGameType.MiniGame;
        _minGameLevelData.TryAdd(game, new MiniGameLevelDataModel());
        _minGameLevelData[game].LevelData.Add(levelDataModel);
    }

    private BaseLevelDataModel GetMiniGameData(MiniGameType miniGame, int levelId)
    {
        var rows = _minGameLevelData[miniGame.MiniGame].LevelData;
        return rows[GetClampedLevelId(levelId, rows.Count)];
    }

    private void AddLevelData(LevelDataModel levelDataModel)
    {
        var game = levelDataModel.MiniGameType;
        if (Configs.LevelConfigs.GetAssociatedData(game, levelDataModel.IsVIP) is null)
        {
            throw new InvalidDataException($"no room offers \"{game.MiniGame}\" as a {(levelDataModel.IsVIP ? "VIP" : "normal")} game");
        }

        // A scripted level of a game not built yet is left out, and the script plays on with the next one.
        if (game.IsBuilt)
        {
            _levelData.Add(levelDataModel);
        }
    }

    private LevelDataModel? GetLevelData(int levelId) => levelId < _levelData.Count ? _levelData[levelId] : null;
}
