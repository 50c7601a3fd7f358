/*
 * Routes the bus's upgrade questions and purchases to the track of the given type. Each track
 * reads its saved level when it is constructed, while its rows arrive later through
 * OnAddUpgradeData. Level, cost and value can be asked only once the track has a row, since the
 * level is clamped to the row indexes.
 */
namespace Bedside.Game;

/// <summary>Holds the three upgrade tracks and answers for them on the bus.</summary>
public sealed class UpgradesController
{
    private readonly Dictionary<UpgradeType, BaseUpgradeController> _upgradesDict = new()
    {
        [UpgradeType.PatientCapacity] = new PatientCapacityUpgradeController(),
        [UpgradeType.Staff] = new StaffUpgradeController(),
        [UpgradeType.Equipment] = new EquipmentUpgradeController(),
    };

    public UpgradesController()
    {
        // Rows for a type without a track are ignored here, whereas the lookups below throw for
        // one.
        EventManager.OnAddUpgradeData += (upgrade, row) => _upgradesDict.GetValueOrDefault(upgrade)?.AddData(row);
        EventManager.OnGetCurrentUpgradeLevel += upgrade => _upgradesDict[upgrade].GetCurrentLevel();
        EventManager.OnGetCurrentUpgradeCost += upgrade => _upgradesDict[upgrade].GetCurrentUpgradeCost();
        EventManager.OnGetCurrentUpgradeValue += upgrade => _upgradesDict[upgrade].GetCurrentUpgradeValue();
        EventManager.OnIsMaxUpgradeLevelReached += upgrade => _upgradesDict[upgrade].IsMaxLevelReached();
        EventManager.OnApplyUpgrade += ApplyUpgrade;
        EventManager.OnUpgradeViewOpen += EventManager.DoFireAdUpgradeStateChanged;
    }

    public void Initialize() => EventManager.DoFireAdUpgradeStateChanged();

    private void ApplyUpgrade(UpgradeType upgrade)
    {
        EventManager.DoFireAdUpgradeStateChanged();
        // Raises the track's level by one and saves it at once.
        _upgradesDict[upgrade].ApplyUpgrade();
    }
}
