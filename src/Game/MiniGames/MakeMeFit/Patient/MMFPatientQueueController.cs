namespace Bedside.Game;

/// <summary>The slimming line: the one in the booth may go once it is slim enough.</summary>
public sealed class MMFPatientQueueController : BoothPatientQueue<MMFPatientBehaviourController>
{
    protected override BoothEventHub Hub => MakeMeFitEventManager.Hub;

    protected override BoothGameConfig Config => Configs.MakeMeFitGameConfigs;

    protected override MMFPatientBehaviourController PatientPrefab => Configs.MakeMeFitGameConfigs.PatientPrefab;
}
