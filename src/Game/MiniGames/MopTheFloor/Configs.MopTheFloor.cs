/*
 * Holds the mopping game's shared settings, null until assigned, so set them before play.
 */
namespace Bedside.Game;

public static partial class Configs
{
    public static MopTheFloorGameConfig MopTheFloorGameConfigs = null!;

    public static MopTheFloorViewConfig MopTheFloorViewConfigs = null!;
}
