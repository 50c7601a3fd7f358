/*
 * Keeps the x-ray game's two configs in static fields, which must be assigned before an x-ray
 * component reads them.
 */
namespace Bedside.Game;

public static partial class Configs
{
    public static XrayGameConfig XrayGameConfigs = null!;

    public static XrayViewConfig XrayViewConfigs = null!;
}
