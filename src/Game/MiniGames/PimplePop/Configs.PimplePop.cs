/*
 * Shares the pimple game's two settings objects statically; both must be assigned before use.
 */
namespace Bedside.Game;

public static partial class Configs
{
    public static PimplePopGameConfig PimplePopGameConfigs = null!;

    public static PimplePopViewConfig PimplePopViewConfigs = null!;
}
