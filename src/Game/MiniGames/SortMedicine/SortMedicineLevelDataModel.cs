/*
 * Carries the requested tube total, empties included; SortMedicineController clamps both counts
 * before any tube is laid out.
 */
namespace Bedside.Game;

/// <summary>A level of the tube-sorting puzzle.</summary>
public sealed class SortMedicineLevelDataModel(int tubesToSpawnCount, int emptyTubesCount)
    : BaseLevelDataModel(MiniGameNames.SortMedicine)
{
    public int TubesToSpawnCount = tubesToSpawnCount;
    public int EmptyTubesCount = emptyTubesCount;
}
