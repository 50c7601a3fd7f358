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

    /// <summary>On the mopped floor anyone standing still is set walking by whatever bumps into them, a wall included.</summary>
    protected override bool WandersAfter(SceneObject other) => true;
}
