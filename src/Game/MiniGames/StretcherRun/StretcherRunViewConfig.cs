/*
 * Gives the stretcher run its own view config type, with every setting inherited from
 * StretcherPushViewConfig.
 */
namespace Bedside.Game;

public sealed class StretcherRunViewConfig : StretcherPushViewConfig;
