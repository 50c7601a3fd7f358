/*
 * Sets up the gym in mid-play without going through a level load: the configs come first because
 * the patient prefab is read from them, then the camera takes its gameplay pose, four patients are
 * copied into the queue's container and the machine starts.
 */
using Bedside.Content;
using Bedside.Game;

namespace Bedside.Playtest;

/// <summary>The slimming gym as it is played: seen from the playing pose, a patient glowing in the working booth and three waiting.</summary>
public static class MakeMeFitBench
{
    public static IEnumerable<SceneObject> Build()
    {
        CharacterGallery.EnsureWardrobe();
        // Configs that are already set are kept; the tuning only fills a null.
        Configs.MakeMeFitGameConfigs ??= MakeMeFitTuning.Game;
        Configs.MakeMeFitViewConfigs ??= MakeMeFitTuning.View;
        var root = MakeMeFitScene.Build().Single();
        var refs = root.Require<MakeMeFitRefs>();
        var camera = refs.CameraController;
        (camera.Cam.Owner.Position, camera.Cam.Owner.Rotation) = (camera.GameplayPosition.Position, camera.GameplayPosition.Rotation);
        var line = refs.PatientQueueController.ActivePatientsContainer;
        for (int place = 0; place < 4; place++)
        {
            var patient = Configs.MakeMeFitGameConfigs.PatientPrefab.Owner.Copy(line).Require<MMFPatientBehaviourController>();
            patient.Character.LoadCharacter(CharacterModelType.HumanNoNurse);
            // Reads back the setup loaded just above, so the order matters: the highlight must
            // wear the same look as the body it outlines.
            patient.HighlightCharacter.LoadCharacter(patient.Character.GetCurrentCharacterSetup());
            patient.Character.BoyBodyRenderer.BlendWeights[0] = patient.Character.GirlBodyRenderer.BlendWeights[0] = 80;
            // Behind the booth the line runs along Z, 1.3 apart: places 1, 2 and 3 stand at -4.7,
            // -6 and -7.3.
            patient.Owner.LocalPosition = place == 0 ? MakeMeFitScene.CheckPoint : new(0, 0, -6 + 1.3f * (2 - place));
            patient.Owner.LocalEulerAngles = place == 0 ? new(0, 90, 0) : Vector3.Zero;
            patient.HighlightCharacterContainer.Active = place == 0;
            patient.Fireflies.Active = place == 0;
            if (place == 0)
            {
                patient.UpdateHighlightMaterial();
            }
        }

        refs.MachineController.StartMachine();
        return [root];
    }
}
