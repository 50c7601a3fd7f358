namespace Bedside.Platform;

/// <summary>What the attribution service is started with. Not a record, so that printing one cannot leak the token.</summary>
public sealed class AttributionConfiguration(string appToken, AttributionEnvironment environment, bool allowSuppressLogLevel)
{
    public string AppToken => appToken;

    public AttributionEnvironment Environment => environment;

    public bool AllowSuppressLogLevel => allowSuppressLogLevel;

    public AttributionLogLevel LogLevel { get; init; }

    public bool SendInBackground { get; init; }

    public bool EventBuffering { get; init; }

    public bool LaunchDeferredDeeplink { get; init; }
}
