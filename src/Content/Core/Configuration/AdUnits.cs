namespace Bedside.Content;

/// <summary>The rewarded advert unit: the application's configuration and the mediation settings must name the same one.</summary>
public static class AdUnits
{
    public const string Rewarded = "bedside-rewarded";
    public const string RewardedIos = "bedside-rewarded-ios";
}
