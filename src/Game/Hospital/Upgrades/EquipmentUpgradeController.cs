namespace Bedside.Game;

/// <summary>The equipment track.</summary>
public sealed class EquipmentUpgradeController()
    : BaseUpgradeController<EquipmentUpgradeDataModel>(UpgradeType.Equipment);
