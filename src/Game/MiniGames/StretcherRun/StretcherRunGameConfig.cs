/*
 * Gives the stretcher run its own config type, with every setting inherited from
 * StretcherPushGameConfig.
 */
namespace Bedside.Game;

public sealed class StretcherRunGameConfig : StretcherPushGameConfig;
