namespace Bedside.Game;

/// <summary>Base of every mini-game's references holder.</summary>
public class BaseMiniGameRefs : Component;
