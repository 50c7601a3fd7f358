namespace Bedside.Game;

/// <summary>The store's own review dialog, where there is one.</summary>
public interface INativeRatings
{
    bool IsSupported();

    /// <summary>True once the review is under way; a failure later falls back to the game's own rating view.</summary>
    bool Show();
}
