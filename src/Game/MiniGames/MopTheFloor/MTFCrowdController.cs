namespace Bedside.Game;

/// <summary>The visitors who wander the departments while the floor is mopped.</summary>
public sealed class MTFCrowdController : LobbyCrowd
{
    protected override IReadOnlyList<LobbyPerson> Templates => [Configs.MopTheFloorGameConfigs.NPCPrefab];

    protected override int AgentCount => Configs.MopTheFloorGameConfigs.CrowdNPCCount;
}
