/*
 * Builds a fresh list of name and value pairs on each call, from the state that the mediation,
 * consent and rewarded video classes hold at that moment.
 */
namespace Bedside.Platform;

/// <summary>Shows a tester the state of the mediation service, without its key.</summary>
public sealed class MediationDebugger : PlatformScreen
{
    /// <summary>
    /// The user id is cut to at most eight characters; Math.Min keeps a shorter one from throwing.
    /// </summary>
    public static IEnumerable<(string Name, string Value)> Report() =>
    [
        ("Service", AdMediation.IsInitialized ? "initialised" : "starting"),
        ("Key", AdMediation.SdkKey.Length > 0 ? "set" : "missing"),
        ("User", AdMediation.UserId[..Math.Min(8, AdMediation.UserId.Length)]),
        ("Consent rules", Consent.Status.ToString()),
        ("Advert consent", AdMediation.HasUserConsent ? "granted" : "withheld"),
        .. AdMediation.AdUnits.Distinct().Select(unit => (unit, RewardedAds.IsReady(unit) ? "ready" : "not loaded")),
    ];
}
