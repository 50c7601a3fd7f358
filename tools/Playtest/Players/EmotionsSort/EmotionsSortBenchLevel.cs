using Bedside.Game;

namespace Bedside.Playtest;

/// <summary>Lays out the largest heap and flies the camera over the table at once, as the play button does.</summary>
public sealed class EmotionsSortBenchLevel : Component
{
    public EmotionsSortController Game = null!;

    protected override void OnStart()
    {
        Game.LoadGame(new EmotionsSortLevelDataModel
        {
            LevelId = 99,
            TotalEmotions = 55,
            EmotionToRemoveCount = 21,
            EmotionToRemove = EmotionType.Sad,
            EmotionsVariationCount = 5,
            LevelTime = 105,
        });
        Game.PostLoadGame();
        Game.Owner.Require<EmotionsSortRefs>().UiController.OnPlayButtonClicked();
    }
}
