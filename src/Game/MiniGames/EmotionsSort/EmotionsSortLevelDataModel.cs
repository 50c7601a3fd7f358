namespace Bedside.Game;

/// <summary>A level of the emotion-sorting game.</summary>
public sealed class EmotionsSortLevelDataModel() : BaseLevelDataModel(MiniGameNames.EmotionsSort)
{
    public EmotionType EmotionToRemove;
    public int TotalEmotions;
    public int EmotionToRemoveCount;
    public int EmotionsVariationCount;

    /// <summary>In seconds.</summary>
    public int LevelTime;

    /// <summary>A record of its own to play from, so that nothing a level changes reaches the shared row.</summary>
    public EmotionsSortLevelDataModel Copy() => (EmotionsSortLevelDataModel)MemberwiseClone();
}
