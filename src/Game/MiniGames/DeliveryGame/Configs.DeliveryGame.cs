/*
 * Gives the delivery run's components static access to their two config assets.
 */
namespace Bedside.Game;

public static partial class Configs
{
    public static DeliveryGameGameConfig DeliveryGameGameConfigs = null!;

    public static DeliveryGameViewConfig DeliveryGameViewConfigs = null!;
}
