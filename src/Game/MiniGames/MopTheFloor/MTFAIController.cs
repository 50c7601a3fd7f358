namespace Bedside.Game;

/// <summary>A visitor on the floor being mopped, who goes flying when the machine runs into them.</summary>
public sealed class MTFAIController : LobbyPerson
{
    protected override CrowdTuning Tuning
    {
        get
        {
            var config = Configs.MopTheFloorGameConfigs;
            return new(config.AIPlayerSpeed, config.AgentRadius, config.AgentYImpact, config.DetectObjectDistance,
                config.AgentMinSpawnTime, config.AgentMaxSpawnTime, config.AgentAnimationWalkingSpeed);
        }
    }
}
