/*
 * Holds the sorting game's settings, which must be assigned before anything reads them.
 */
namespace Bedside.Game;

public static partial class Configs
{
    public static EmotionsSortGameConfig EmotionsSortGameConfigs = null!;

    public static EmotionsSortViewConfig EmotionsSortViewConfigs = null!;
}
