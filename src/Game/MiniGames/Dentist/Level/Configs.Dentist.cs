/*
 * Holds the dentist's two config assets, null until something assigns them.
 */
namespace Bedside.Game;

public static partial class Configs
{
    public static DentistGameConfig DentistGameConfigs = null!;

    public static DentistViewConfig DentistViewConfigs = null!;
}
