namespace Bedside.Platform;

/// <summary>What the suite hands to each module that it starts.</summary>
public sealed record SdkContext(SuiteLogLevel DebugLogLevel, IReadOnlyList<object> Settings);
