using Bedside.Game;
using Bedside.Platform;

namespace Bedside.Playtest;

/// <summary>
/// What the desk says when a patient brings a given game: the caption of PLAY, once the first levels are behind. A player
/// reads it to know which game comes next.
/// </summary>
public static class DeskCaptions
{
    public static string Play(string game) =>
        Configs.LevelConfigs.GetAssociatedData(new MiniGameType(game), false) is { } room ? TextTable.Get(room.MenuButtonContext) : "";
}
