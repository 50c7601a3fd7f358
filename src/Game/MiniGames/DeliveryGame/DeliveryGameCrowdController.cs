namespace Bedside.Game;

/// <summary>The visitors of the delivery lobby, of every kind the tuning lists.</summary>
public sealed class DeliveryGameCrowdController : LobbyCrowd
{
    protected override IReadOnlyList<LobbyPerson> Templates => Configs.DeliveryGameGameConfigs.CrowdPrefabs;

    protected override int AgentCount => Configs.DeliveryGameGameConfigs.AgentCount;
}
