using Bedside.Content;
using Bedside.Game;

namespace Bedside.Playtest;

/// <summary>
/// The bone-setting ward at its busiest: the dressed patient seen whole from the first view, in the x-ray look with
/// its skeleton and see-through skin, and every pain spot showing.
/// </summary>
public static class CrackTheBoneBench
{
    public static IEnumerable<SceneObject> Build()
    {
        CharacterGallery.EnsureWardrobe();
        Configs.CrackTheBoneGameConfigs ??= CrackTheBoneTuning.Game;
        Configs.CrackTheBoneViewConfigs ??= CrackTheBoneTuning.View;
        var root = CrackTheBoneScene.Build().Single();
        var refs = root.Require<CrackTheBoneRefs>();
        var patient = refs.CharacterRefs;
        patient.Owner.Active = true;
        patient.Owner.Require<CTB_CharacterLoader>().LoadCharacter(CharacterGallery.Cast[0].Model);
        patient.SkeletonController.LoadReferences();
        patient.SkeletonController.ShowSkeletonView();
        var views = refs.Camera.Refs;
        views.CameraRoot.LocalPosition = views.InitialViewPoint.LocalPosition;
        views.CameraRoot.LocalRotation = views.InitialViewPoint.LocalRotation;
        foreach (var spot in refs.PainAreaController.Refs.PainAreaPool)
        {
            spot.Owner.Active = true;
        }

        return [root];
    }
}
