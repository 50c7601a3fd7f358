namespace Bedside.Content;

/// <summary>The mopping machine is quick in the corridor and slows to a crawl on a spill, so that wiping it takes a moment.</summary>
public static class MopTheFloorTuning
{
    public static MopTheFloorGameConfig Game => new()
    {
        Name = nameof(Configs.MopTheFloorGameConfigs),
        PlayerSpeed = 7,
        PlayerMinSpeed = 2.5f,
        PlayerSpeedCutOff = 0.1f,
        PlayerSpeedLerpMultiplyer = 6,
        PlayerTurnSpeed = 6,
        PlayerSpeedCleaning = 3.5f,
        PlayerMinSpeedCleaning = 1.5f,
        AIPlayerSpeed = 1.2f,
        AgentMinSpawnTime = 1.5f,
        AgentMaxSpawnTime = 3,
        AgentRadius = 3,
        AgentAnimationWalkingSpeed = 1,
        DetectObjectDistance = 1,
        AgentYImpact = 4,
        SplatterCount = 8,
        MinPercentageWipeToStartClearing = 0.05f,
        SoapMarginToCompleteLevel = 5,
        CrowdNPCCount = 10,
        NPCPrefab = LobbyPieces.Visitor<MTFAIController>("Visitor"),
        SpillTemplate = MopTheFloorSpill.Template(),
        CashStack = MopTheFloorCash.Stack(),
    };

    public static MopTheFloorViewConfig View => new() { Name = nameof(Configs.MopTheFloorViewConfigs), CameraSmoothSpeed = 0.08f };
}
