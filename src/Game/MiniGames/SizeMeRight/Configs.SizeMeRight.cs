/*
 * Holds the SizeMeRight settings, which must be assigned before use.
 */
namespace Bedside.Game;

public static partial class Configs
{
    public static SizeMeRightGameConfig SizeMeRightGameConfigs = null!;

    public static SizeMeRightViewConfig SizeMeRightViewConfigs = null!;
}
