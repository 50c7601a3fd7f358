namespace Bedside.Game;

/// <summary>The patient-capacity track.</summary>
public sealed class PatientCapacityUpgradeController()
    : BaseUpgradeController<PatientCapacityUpgradeDataModel>(UpgradeType.PatientCapacity);
