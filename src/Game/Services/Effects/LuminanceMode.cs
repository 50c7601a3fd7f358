namespace Bedside.Game;

/// <summary>Where the anti-aliasing pass finds each pixel's brightness.</summary>
public enum LuminanceMode
{
    Alpha,
    Green,
    Calculate,
}
