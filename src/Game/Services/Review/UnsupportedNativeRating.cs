namespace Bedside.Game;

/// <summary>For platforms without a store review service.</summary>
public sealed class UnsupportedNativeRating : INativeRatings
{
    public bool IsSupported() => false;

    public bool Show() => false;
}
