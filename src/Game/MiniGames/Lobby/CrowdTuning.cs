namespace Bedside.Game;

/// <summary>How the people of a lobby walk, fly and get up again; each game fills it from its own tuning.</summary>
public readonly record struct CrowdTuning(
    float AIPlayerSpeed,
    float AgentRadius,
    float AgentYImpact,
    float DetectObjectDistance,
    float AgentMinSpawnTime,
    float AgentMaxSpawnTime,
    float AgentAnimationWalkingSpeed)
{
    public static CrowdTuning Of(StretcherPushGameConfig config) => new(
        config.AIPlayerSpeed, config.AgentRadius, config.AgentYImpact, config.DetectObjectDistance,
        config.AgentMinSpawnTime, config.AgentMaxSpawnTime, config.AgentAnimationWalkingSpeed);
}
