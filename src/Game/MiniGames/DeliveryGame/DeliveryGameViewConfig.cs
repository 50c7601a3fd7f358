/*
 * Makes the abstract stretcher view settings a concrete asset type for the delivery run.
 */
namespace Bedside.Game;

public sealed class DeliveryGameViewConfig : StretcherPushViewConfig;
