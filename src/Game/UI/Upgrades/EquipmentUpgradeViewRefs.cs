/*
 * Gives the equipment card a refs type of its own, adding nothing.
 */
namespace Bedside.Game;

public sealed class EquipmentUpgradeViewRefs : BaseUpgradeViewRefs;
