namespace Bedside.Game;

/// <summary>The slimming game's look; everything it shows is set in its scene.</summary>
public sealed class MakeMeFitViewConfig : Asset
{
}
