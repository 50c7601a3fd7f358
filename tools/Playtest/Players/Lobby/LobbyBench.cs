using Bedside.Content;
using Bedside.Game;

namespace Bedside.Playtest;

/// <summary>
/// The two lobbies as they are played: the stretcher in the start hall seen by its camera, the crowd all about, the
/// arrow on and the exit open; the delivery one with its item aboard, the emergency one with the dog.
/// </summary>
public static class LobbyBench
{
    public static IEnumerable<SceneObject> Build()
    {
        Configs.DeliveryGameGameConfigs ??= DeliveryGameTuning.Game;
        Configs.DeliveryGameViewConfigs ??= DeliveryGameTuning.View;
        var root = DeliveryGameScene.Build().Single();
        var refs = root.Require<DeliveryGameRefs>();
        ((DeliveryGamePlayerMovement)refs.PlayerController).movingPropObject.ShowProp(0);
        refs.Door[0].OpenDoor();
        return Crowded(root, refs, Configs.DeliveryGameGameConfigs);
    }

    public static IEnumerable<SceneObject> BuildStretcherRun()
    {
        Configs.StretcherRunGameConfigs ??= StretcherRunTuning.Game;
        Configs.StretcherRunViewConfigs ??= StretcherRunTuning.View;
        var root = StretcherRunScene.Build().Single();
        var refs = root.Require<StretcherRunRefs>();
        var movement = (SRPlayerMovement)refs.PlayerController;
        movement.PatientCharacter.Owner.Active = false;
        movement.PatientDog.Active = true;
        refs.Door[4].OpenDoor();
        return Crowded(root, refs, Configs.StretcherRunGameConfigs);
    }

    /// <summary>The camera on the stretcher and the whole crowd of a level standing about the plan.</summary>
    private static IEnumerable<SceneObject> Crowded(SceneObject root, LobbyRefs refs, StretcherPushGameConfig config)
    {
        CharacterGallery.EnsureWardrobe();
        var player = refs.PlayerController.Owner;
        refs.CameraController.cam.Owner.Position = player.Position + refs.CameraController.Offset;
        var points = refs.CrowdController.SpawnPoints;
        for (int i = 0; i < config.AgentCount; i++)
        {
            var person = config.CrowdPrefabs[i % config.CrowdPrefabs.Length].Owner.Copy(refs.CrowdController.ActiveContainer).Require<LobbyPerson>();
            person.Owner.Position = points[(i * 7) % points.Count].Owner.Position;
            person.Character.LoadCharacter(CharacterModelType.HumanNoNurse);
        }

        return [root];
    }
}
