using Bedside.Content;
using Bedside.Game;

namespace Bedside.Playtest;

/// <summary>The delivery lobby as it is played: the stretcher in the start hall seen by its camera, the crowd all about, the arrow on.</summary>
public static class LobbyBench
{
    public static IEnumerable<SceneObject> Build()
    {
        CharacterGallery.EnsureWardrobe();
        Configs.DeliveryGameGameConfigs ??= DeliveryGameTuning.Game;
        Configs.DeliveryGameViewConfigs ??= DeliveryGameTuning.View;
        var root = DeliveryGameScene.Build().Single();
        var refs = root.Require<DeliveryGameRefs>();
        var player = refs.PlayerController.Owner;
        refs.CameraController.cam.Owner.Position = player.Position + refs.CameraController.Offset;
        ((DeliveryGamePlayerMovement)refs.PlayerController).movingPropObject.ShowProp(0);
        refs.Door[0].OpenDoor();
        var template = Configs.DeliveryGameGameConfigs.CrowdPrefabs[0];
        var points = refs.CrowdController.SpawnPoints;
        for (int i = 0; i < Configs.DeliveryGameGameConfigs.AgentCount; i++)
        {
            var person = template.Owner.Copy(refs.CrowdController.ActiveContainer).Require<LobbyPerson>();
            person.Owner.Position = points[(i * 7) % points.Count].Owner.Position;
            person.Character.LoadCharacter(CharacterModelType.HumanNoNurse);
        }

        return [root];
    }
}
