using Bedside.Content;
using Bedside.Game;

namespace Bedside.Playtest;

/// <summary>The dentist's room as it is played: seen through the flattened gameplay view, mouth open, drill at work.</summary>
public static class DentistBench
{
    public static IEnumerable<SceneObject> Build()
    {
        CharacterGallery.EnsureWardrobe();
        DentistPatientLooks.EnsureWardrobe(Configs.GameConfigs);
        Configs.DentistGameConfigs ??= DentistTuning.Game;
        Configs.DentistViewConfigs ??= DentistTuning.View;
        var root = DentistScene.Build().Single();
        var refs = root.Require<DentistRefs>();
        var cameraRefs = refs.Camera.Owner.Require<DentistCameraRefs>();
        cameraRefs.CameraRootT.LocalPosition = cameraRefs.GameplayViewPoint.LocalPosition;
        cameraRefs.CameraRootT.LocalRotation = cameraRefs.GameplayViewPoint.LocalRotation;
        var camera = cameraRefs.Camera;
        (camera.Orthographic, camera.OrthographicSize) = (true, 5.5f);
        refs.Camera.Enabled = false;
        refs.CharacterRefs.CharacterDummyHeadObj.Active = false;
        refs.CharacterRefs.CharacterHeadObj[0].Active = true;
        var drill = refs.ToolsContainer.Children[0];
        drill.LocalPosition = new(0, 1.1f, -8.6f);
        drill.Active = true;
        foreach (var tooth in refs.MouthController._refs.UpperJawTeethRefs.Concat(refs.MouthController._refs.LowerJawTeethRefs).Where((_, i) => i % 3 == 0))
        {
            tooth.ToothCavity.Active = true;
        }

        return [root];
    }
}
