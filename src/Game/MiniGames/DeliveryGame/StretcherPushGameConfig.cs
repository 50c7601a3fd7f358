namespace Bedside.Game;

/// <summary>
/// What the two stretcher games tune alike: the stretcher, the load it may lose and the people in the lobby. Speeds are per
/// second, delays in seconds.
/// </summary>
public abstract class StretcherPushGameConfig : Asset
{
    public float PlayerSpeed;
    public float PlayerMinSpeed;
    public float PlayerSpeedCutOff;
    public float PlayerSpeedLerpMultiplyer;
    public float PlayerTurnSpeed;

    /// <summary>How far the stretcher is pushed into the door at the end.</summary>
    public float StretcherMoveDistance;

    public int HitFlickerCount;
    public float PatientHitDetectDelay;
    public int PatientHitCountForGameOver;
    public float PatientHitSlideTransform;
    public int PatientVelocityMin;
    public int PatientVelocityMax;
    public int PatientVelocityY;
    public int AgentCount;
    public float AgentRadius;
    public float AgentYImpact;
    public float PlayerHitImpactForce;
    public float AIPlayerSpeed;
    public float AIPlayerTurnSpeed;
    public float AIPlayerSpeedLerpMultiplyer;
    public float DetectObjectDistance;
    public float AgentMinSpawnTime;
    public float AgentMaxSpawnTime;
    public float AgentAnimationWalkingSpeed;
    public float CameraNormalFOV;
    public float CameraZoomFOV;

    /// <summary>The kinds of people in the lobby.</summary>
    public LobbyPerson[] CrowdPrefabs = [];

    public SceneObject ExitParticleSystem = null!;
}
