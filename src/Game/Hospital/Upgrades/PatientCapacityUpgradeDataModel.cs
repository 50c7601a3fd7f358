namespace Bedside.Game;

/// <summary>A row of the patient-capacity track.</summary>
public sealed class PatientCapacityUpgradeDataModel : BaseUpgradeDataModel;
