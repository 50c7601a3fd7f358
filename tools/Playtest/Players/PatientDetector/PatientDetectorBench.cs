using Bedside.Content;
using Bedside.Game;

namespace Bedside.Playtest;

/// <summary>The screening hall in play with the longest line of the table waiting, the report screen up and the first patient scanned.</summary>
public static class PatientDetectorBench
{
    public static IEnumerable<SceneObject> Build()
    {
        CharacterGallery.EnsureWardrobe();
        Configs.PatientDetectorGameConfigs ??= PatientDetectorTuning.Game;
        Configs.PatientDetectorViewConfigs ??= PatientDetectorTuning.View;
        var root = PatientDetectorScene.Build().Single();
        var level = new SceneObject("Bench level").With(new PatientDetectorBenchLevel { Game = root.Require<PatientDetectorController>() });
        return [root, level];
    }
}
