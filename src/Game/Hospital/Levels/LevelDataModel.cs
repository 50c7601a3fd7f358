namespace Bedside.Game;

/// <summary>One of the scripted levels with which a new game opens.</summary>
public sealed class LevelDataModel(MiniGameType miniGame, bool isVip) : BaseLevelDataModel(miniGame)
{
    public bool IsVIP = isVip;
}
