/*
 * Builds the growth lab scene, moves its camera to the gameplay pose, copies four patients into
 * the queue's container, starts the machine and hands back the scene root.
 */
using Bedside.Content;
using Bedside.Game;

namespace Bedside.Playtest;

/// <summary>The growth lab as it is played: seen from the playing pose, a patient glowing in the working booth and three waiting.</summary>
public static class SizeMeRightBench
{
    public static IEnumerable<SceneObject> Build()
    {
        CharacterGallery.EnsureWardrobe();
        // Fills the shared configs only where they are still null, so values set earlier stay; the
        // patient loop below reads its prefab from here.
        Configs.SizeMeRightGameConfigs ??= SizeMeRightTuning.Game;
        Configs.SizeMeRightViewConfigs ??= SizeMeRightTuning.View;
        var root = SizeMeRightScene.Build().Single();
        var refs = root.Require<SizeMeRightRefs>();
        var camera = refs.CameraController;
        (camera.Cam.Owner.Position, camera.Cam.Owner.Rotation) = (camera.GameplayPosition.Position, camera.GameplayPosition.Rotation);
        var line = refs.PatientQueueController.ActivePatientsContainer;
        for (int place = 0; place < 4; place++)
        {
            var patient = Configs.SizeMeRightGameConfigs.PatientPrefab.Owner.Copy(line).Require<SMRPatientBehaviourController>();
            patient.Character.LoadCharacter(CharacterModelType.HumanNoNurse);
            // Takes the setup the main character has just loaded, so this must follow that load
            // for the highlight to match it.
            patient.HighlightCharacter.LoadCharacter(patient.Character.GetCurrentCharacterSetup());
            patient.CharacterTransform.LocalScale = new Vector3(place == 0 ? 1 : 0.5f);
            // Place 0 stands at the check point; places 1, 2 and 3 line up at z -5, -6 and -7.
            patient.PatientTransform.LocalPosition = place == 0 ? SizeMeRightScene.CheckPoint : new(0, 0, -6 + (2 - place));
            patient.PatientTransform.LocalEulerAngles = place == 0 ? new(0, 90, 0) : Vector3.Zero;
            patient.HighlightCharacterContainer.Active = place == 0;
            patient.Fireflies.Active = place == 0;
        }

        refs.MachineController.StartMachine();
        return [root];
    }
}
