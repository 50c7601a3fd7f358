/*
 * Both configs start null and must be assigned before the stretcher run reads them.
 */
namespace Bedside.Game;

public static partial class Configs
{
    public static StretcherRunGameConfig StretcherRunGameConfigs = null!;

    public static StretcherRunViewConfig StretcherRunViewConfigs = null!;
}
