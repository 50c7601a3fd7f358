using Bedside.Content;
using Bedside.Game;

namespace Bedside.Playtest;

/// <summary>
/// The x-ray room as it is played: the camera looking down on the patient, the tablet lit over the chest and drawing
/// the second patient through its lens, and every spawn area holding a swallowed thing.
/// </summary>
public static class XrayBench
{
    public static IEnumerable<SceneObject> Build()
    {
        CharacterGallery.EnsureWardrobe();
        Configs.XrayGameConfigs ??= XrayTuning.Game(SwallowedThings.All(XrayScene.XrayLayer));
        Configs.XrayViewConfigs ??= XrayTuning.View;
        var root = XrayScene.Build().Single();
        var level = new SceneObject("Bench level").With(new XrayBenchLevel { Game = root.Require<XrayController>() });
        return [root, level];
    }
}
