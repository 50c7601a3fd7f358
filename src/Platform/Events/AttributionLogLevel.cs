namespace Bedside.Platform;

/// <summary>The least important line that the attribution service logs.</summary>
public enum AttributionLogLevel
{
    Verbose = 1,
    Debug,
    Info,
    Warn,
    Error,
    Assert,
    Suppress,
}
