namespace Bedside.Game;

/// <summary>The mopping machine, the crowd in its way and the spills. Rates are per second.</summary>
public sealed class MopTheFloorGameConfig : Asset
{
    public float PlayerSpeed;
    public float PlayerMinSpeed;
    public float PlayerSpeedCutOff;
    public float PlayerSpeedLerpMultiplyer;
    public float PlayerTurnSpeed;

    // The machine slows down from the first touch of a spill until it is clean.
    public float PlayerSpeedCleaning;
    public float PlayerMinSpeedCleaning;

    public float AIPlayerSpeed;
    public float AgentMinSpawnTime;
    public float AgentMaxSpawnTime;
    public float AgentRadius;
    public float AgentAnimationWalkingSpeed;
    public float DetectObjectDistance;
    public float AgentYImpact;
    public int SplatterCount;
    public float MinPercentageWipeToStartClearing;
    public int SoapMarginToCompleteLevel;
    public int CrowdNPCCount;

    /// <summary>The kind of visitor the crowd is made of.</summary>
    public MTFAIController NPCPrefab = null!;

    /// <summary>The stack of bills laid on every spill.</summary>
    public MTFCashStackController CashStack = null!;

    /// <summary>The spill that each department's spawn points are dealt, cleared as its first picture.</summary>
    public MTFPaintCameraController SpillTemplate = null!;
}
