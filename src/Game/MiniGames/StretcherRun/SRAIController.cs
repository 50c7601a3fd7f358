namespace Bedside.Game;

/// <summary>A visitor of the stretcher run's lobby, and its receptionist.</summary>
public sealed class SRAIController : LobbyPerson
{
    protected override CrowdTuning Tuning => CrowdTuning.Of(Configs.StretcherRunGameConfigs);
}
