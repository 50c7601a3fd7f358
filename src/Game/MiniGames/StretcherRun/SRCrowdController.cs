namespace Bedside.Game;

/// <summary>The visitors of the stretcher run's lobby, of every kind the tuning lists.</summary>
public sealed class SRCrowdController : LobbyCrowd
{
    protected override IReadOnlyList<LobbyPerson> Templates => Configs.StretcherRunGameConfigs.CrowdPrefabs;

    protected override int AgentCount => Configs.StretcherRunGameConfigs.AgentCount;
}
