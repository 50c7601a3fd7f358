namespace Bedside.Game;

/// <summary>A mini-game's identity. The name is also that of its scene, of its root object and of its saved level count.</summary>
public sealed record MiniGameType(string MiniGame)
{
    /// <summary>
    /// Whether the game can be played: its scene is in the catalogue. A game still being made has none, so no patient brings it
    /// and no room opens for it, and the hospital stays playable while the games come in one by one.
    /// </summary>
    public bool IsBuilt => Scenes.IsRegistered(MiniGame);

    /// <summary>Whether a room that plays this game can open: it plays a built game, or none at all.</summary>
    public bool CanOpenItsRoom => MiniGame.Length == 0 || IsBuilt;
}
