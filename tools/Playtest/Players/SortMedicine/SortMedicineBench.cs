using Bedside.Content;
using Bedside.Game;

namespace Bedside.Playtest;

/// <summary>The brewing room at its fullest: every holder with a tube, seen from the playing view behind the frosted pane.</summary>
public static class SortMedicineBench
{
    public static IEnumerable<SceneObject> Build()
    {
        CharacterGallery.EnsureWardrobe();
        Configs.SortMedicineGameConfigs ??= SortMedicineTuning.Game;
        Configs.SortMedicineViewConfigs ??= SortMedicineTuning.View;
        var root = SortMedicineScene.Build().Single();
        var level = new SceneObject("Bench level").With(new SortMedicineBenchLevel { Game = root.Require<SortMedicineController>() });
        return [root, level];
    }
}
