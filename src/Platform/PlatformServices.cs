namespace Bedside.Platform;

/// <summary>The one place where the stand-ins forget a run.</summary>
public static class PlatformServices
{
    public static void Reset()
    {
        AdMediation.Reset();
        RewardedAds.Reset();
        RemoteVariables.Reset();
        AdsFacade.Provider = null;
        Consent.Reset();
        Attribution.Reset();
        TextTable.Reset();
    }
}
