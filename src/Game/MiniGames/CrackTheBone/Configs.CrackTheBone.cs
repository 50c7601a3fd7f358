/*
 * Shares the bone-setting configs statically; each must be assigned before use.
 */
namespace Bedside.Game;

public static partial class Configs
{
    public static CrackTheBoneGameConfig CrackTheBoneGameConfigs = null!;

    public static CrackTheBoneViewConfig CrackTheBoneViewConfigs = null!;
}
