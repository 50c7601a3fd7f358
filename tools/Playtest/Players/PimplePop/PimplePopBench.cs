using Bedside.Content;
using Bedside.Game;

namespace Bedside.Playtest;

/// <summary>The skin-care close-up as it is played: the face seen from the playing view, pimples on it and half of a mask spread.</summary>
public static class PimplePopBench
{
    public static IEnumerable<SceneObject> Build()
    {
        CharacterGallery.EnsureWardrobe();
        Configs.PimplePopGameConfigs ??= PimplePopTuning.Game;
        Configs.PimplePopViewConfigs ??= PimplePopTuning.View;
        var root = PimplePopScene.Build().Single();
        var refs = root.Require<PimplePopRefs>();
        var gameplay = refs.GameplayController;
        var patient = gameplay.PatientController;
        patient.CharacterLoader.LoadCharacter(CharacterModelType.HumanNoNurse);
        patient.SetFaceTextureForPimplePop();
        foreach (var point in patient.pimplePoints.Take(8))
        {
            var pimple = gameplay.PimplePrefab.Owner.Copy(point).Require<PimplePopPimple>();
            pimple.Owner.Active = true;
            pimple.Initialize(levelHasFaceMask: true, 1, 0.7f, patient.CharacterLoader.GetSkinColor(), isPopped: false);
        }

        // Half the mask spread, as the picture shows it through its painted mask.
        var sheet = patient.FaceMaskMaterial;
        sheet.Texture = Configs.PimplePopGameConfigs.FaceMaskTextures[0];
        var painted = new Texture(256, 256);
        for (int i = 0; i < painted.Pixels.Length / 2; i++)
        {
            painted.Pixels[i] = new Color32(255, 0, 0, 255);
        }

        sheet.Textures["_Mask"] = painted;
        patient.FaceMask.Active = true;
        var camera = refs.CameraController;
        var view = camera.GameplayPositionRotationTransform;
        (camera.Owner.Position, camera.Owner.Rotation) = (view.Position, view.Rotation);
        camera.CameraDistanceTransform.LocalPosition = new(0, 0, camera.GameplayCameraDistance);
        return [root];
    }
}
