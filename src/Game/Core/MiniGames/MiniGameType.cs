namespace Bedside.Game;

/// <summary>A mini-game's identity. The name is also that of its scene, of its root object and of its saved level count.</summary>
public sealed record MiniGameType(string MiniGame);
