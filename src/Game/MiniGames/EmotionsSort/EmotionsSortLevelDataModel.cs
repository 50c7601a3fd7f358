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
}
