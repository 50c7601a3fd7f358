/*
 * Supplies the stretcher run's two configs, which StretcherRunScene.RegisterTuning registers as
 * lambdas, so neither is built until its lambda runs.
 */
namespace Bedside.Content;

/// <summary>The stretcher run is tuned as the delivery run is.</summary>
public static class StretcherRunTuning
{
    /// <summary>
    /// Each read makes a new config and calls both piece builders again; these fields are set
    /// before DeliveryGameTuning.Stretcher receives it.
    /// </summary>
    public static StretcherRunGameConfig Game =>
        DeliveryGameTuning.Stretcher(new StretcherRunGameConfig
        {
            Name = nameof(Configs.StretcherRunGameConfigs),
            CrowdPrefabs = [LobbyPieces.Visitor<SRAIController>("Visitor")],
            ExitParticleSystem = LobbyPieces.ExitSparkles(),
        });

    public static StretcherRunViewConfig View => new() { Name = nameof(Configs.StretcherRunViewConfigs), cameraSmoothSpeed = 0.08f };
}
