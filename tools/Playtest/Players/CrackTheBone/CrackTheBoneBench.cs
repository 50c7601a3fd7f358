using Bedside.Content;
using Bedside.Game;

namespace Bedside.Playtest;

/// <summary>
/// The bone-setting ward at its busiest: all fifteen bones out of place with the limbs bent to them, the patient in its
/// x-ray look under the gameplay view, and a pain spot over every part.
/// </summary>
public static class CrackTheBoneBench
{
    public static IEnumerable<SceneObject> Build()
    {
        CharacterGallery.EnsureWardrobe();
        Configs.CrackTheBoneGameConfigs ??= CrackTheBoneTuning.Game;
        Configs.CrackTheBoneViewConfigs ??= CrackTheBoneTuning.View;
        var root = CrackTheBoneScene.Build().Single();
        var level = new SceneObject("Bench level").With(new CrackTheBoneBenchLevel { Game = root.Require<CrackTheBoneController>() });
        return [root, level];
    }
}
