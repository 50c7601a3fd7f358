namespace Bedside.Game;

/// <summary>A row of the equipment track.</summary>
public sealed class EquipmentUpgradeDataModel : BaseUpgradeDataModel;
