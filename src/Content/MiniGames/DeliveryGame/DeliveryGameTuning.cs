/*
 * Builds the settings that the delivery game's scene registers as resources, one object for play
 * and one for the view. The play settings start with what belongs to this game alone, then pass
 * through a shared step that fills in the stretcher, crowd and camera numbers. Both are properties
 * that build a new object on each read.
 */
namespace Bedside.Content;

/// <summary>
/// The two stretcher runs push the same stretcher through the same kind of lobby: three bumps throw the load off, and a
/// bumped visitor lies down for a couple of seconds.
/// </summary>
public static class DeliveryGameTuning
{
    /// <summary>
    /// The door mapping is the same table the scene places its doors by, in item order: item 1 maps
    /// to doorway 10.
    /// </summary>
    public static DeliveryGameGameConfig Game => Stretcher(new DeliveryGameGameConfig
    {
        Name = nameof(Configs.DeliveryGameGameConfigs),
        PropsCashPathMapping = DeliveryItems.Doorways,
        CrowdPrefabs = [LobbyPieces.Visitor<DeliveryGameAIController>("Visitor")],
        ExitParticleSystem = LobbyPieces.ExitSparkles(),
    });

    public static DeliveryGameViewConfig View => new() { Name = nameof(Configs.DeliveryGameViewConfigs), cameraSmoothSpeed = 0.08f };

    /// <summary>
    /// Writes into the object it is given and returns it, typed as the caller's own config so no
    /// cast is needed. It runs after the caller's initializer, so a different value for a field set
    /// here must be assigned after this call.
    /// </summary>
    public static T Stretcher<T>(T config) where T : StretcherPushGameConfig
    {
        config.PlayerSpeed = 2.2f;
        config.PlayerMinSpeed = 0.9f;
        config.PlayerSpeedCutOff = 0.1f;
        config.PlayerSpeedLerpMultiplyer = 5;
        config.PlayerTurnSpeed = 6;
        config.StretcherMoveDistance = 2;
        config.HitFlickerCount = 4;
        config.PatientHitDetectDelay = 0.6f;
        config.PatientHitCountForGameOver = 3;
        config.PatientHitSlideTransform = 0.15f;
        config.PatientVelocityMin = -3;
        config.PatientVelocityMax = 3;
        config.PatientVelocityY = 5;
        config.AgentCount = 30;
        config.AgentRadius = 3;
        config.AgentYImpact = 4;
        config.PlayerHitImpactForce = 4;
        config.AIPlayerSpeed = 1.2f;
        config.AIPlayerTurnSpeed = 4;
        config.AIPlayerSpeedLerpMultiplyer = 4;
        config.DetectObjectDistance = 1;
        config.AgentMinSpawnTime = 1.5f;
        config.AgentMaxSpawnTime = 3;
        config.AgentAnimationWalkingSpeed = 1;
        config.CameraNormalFOV = 50;
        config.CameraZoomFOV = 40;
        return config;
    }
}
