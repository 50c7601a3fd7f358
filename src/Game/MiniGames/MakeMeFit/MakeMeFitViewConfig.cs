namespace Bedside.Game;

/// <summary>The slimming machine has no looks of its own to tune.</summary>
public sealed class MakeMeFitViewConfig : Asset;
