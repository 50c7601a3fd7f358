/*
 * Gives the capacity card a refs type of its own, adding nothing.
 */
namespace Bedside.Game;

public sealed class PatientCapacityUpgradeViewRefs : BaseUpgradeViewRefs;
