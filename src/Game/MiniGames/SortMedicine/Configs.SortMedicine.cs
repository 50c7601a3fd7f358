/*
 * Both assets must be assigned before SortMedicineController.LoadGame reads the tuning.
 */
namespace Bedside.Game;

public static partial class Configs
{
    public static SortMedicineGameConfig SortMedicineGameConfigs = null!;

    public static SortMedicineViewConfig SortMedicineViewConfigs = null!;
}
