namespace Bedside.Platform;

/// <summary>The kinds of advert that a request is about.</summary>
[Flags]
public enum AdKinds
{
    All = -1,
    Rewarded = 1,
    Interstitial = 2,
    Banner = 4,
}
