namespace Bedside.Game;

/// <summary>A visitor of the delivery lobby, and its receptionist.</summary>
public sealed class DeliveryGameAIController : LobbyPerson
{
    protected override CrowdTuning Tuning => CrowdTuning.Of(Configs.DeliveryGameGameConfigs);
}
