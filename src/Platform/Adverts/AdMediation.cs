namespace Bedside.Platform;

/// <summary>Stands in for an ad-mediation service. Everything it does happens on this computer.</summary>
public static class AdMediation
{
    public static event Action<MediationConfiguration>? Initialized;

    public static bool IsInitialized { get; private set; }

    /// <summary>There is no telling where a desktop stands, so every player is asked.</summary>
    public static MediationConfiguration Configuration { get; } = new(ConsentDialogState.Applies);

    public static string SdkKey { internal get; set; } = "";

    public static string UserId { get; set; } = "";

    public static bool VerboseLogging { get; set; }

    public static bool HasUserConsent { get; set; }

    internal static IReadOnlyList<string> AdUnits { get; private set; } = [];

    /// <summary>Answers in a later step, as a real service would, so that callers can subscribe after asking.</summary>
    public static void Initialize(IEnumerable<string> adUnits)
    {
        AdUnits = [.. adUnits.Where(unit => unit.Length > 0)];
        Tween.After(0, () =>
        {
            IsInitialized = true;
            Faults.Run(() => Initialized?.Invoke(Configuration));
            RemoteVariables.Refresh();
        });
    }

    public static void ShowDebugger() => PlatformScreen.Open<MediationDebugger>();

    internal static void Trace(string line)
    {
        if (VerboseLogging)
        {
            Log.Info($"[Mediation] {line}");
        }
    }

    internal static void Reset()
    {
        Initialized = null;
        IsInitialized = VerboseLogging = HasUserConsent = false;
        SdkKey = UserId = "";
        AdUnits = [];
    }
}
