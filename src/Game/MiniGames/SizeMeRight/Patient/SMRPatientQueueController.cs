namespace Bedside.Game;

/// <summary>The growing line: the one in the machine may go once it has reached the low edge of its band.</summary>
public sealed class SMRPatientQueueController : BoothPatientQueue<SMRPatientBehaviourController>
{
    protected override BoothEventHub Hub => SizeMeRightEventManager.Hub;

    protected override BoothGameConfig Config => Configs.SizeMeRightGameConfigs;

    protected override SMRPatientBehaviourController PatientPrefab => Configs.SizeMeRightGameConfigs.PatientPrefab;

    /// <summary>The line starts at the room's spawn point.</summary>
    public void LoadPatients(int patientsToLoad) => LoadPatients(patientsToLoad, SMRConstants.SpawnPoint);
}
