namespace Bedside.Game;

/// <summary>A place on the medicine scene's root for level logic of its own; the tubes controller runs the level today.</summary>
public sealed class SortMedicineLevelController : Component
{
}
