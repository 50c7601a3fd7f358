using Bedside.Content;
using Bedside.Game;

namespace Bedside.Playtest;

/// <summary>The feelings table at its fullest: the largest shipped heap falling into the tray, seen from over the table.</summary>
public static class EmotionsSortBench
{
    public static IEnumerable<SceneObject> Build()
    {
        CharacterGallery.EnsureWardrobe();
        Configs.GameConfigs.TutorialHand ??= TutorialHand.Build().Require<TutorialHandController>();
        Configs.EmotionsSortGameConfigs ??= EmotionsSortTuning.Game;
        Configs.EmotionsSortViewConfigs ??= EmotionsSortTuning.View;
        var roots = EmotionsSortScene.Build().ToList();
        var level = new SceneObject("Bench level").With(new EmotionsSortBenchLevel { Game = roots[0].Require<EmotionsSortController>() });
        return [.. roots, level];
    }
}
