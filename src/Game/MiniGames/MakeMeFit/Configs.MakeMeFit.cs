/*
 * Holds the slimming game's configs, null until assigned; its patients and line read
 * MakeMeFitGameConfigs.
 */
namespace Bedside.Game;

public static partial class Configs
{
    public static MakeMeFitGameConfig MakeMeFitGameConfigs = null!;

    public static MakeMeFitViewConfig MakeMeFitViewConfigs = null!;
}
