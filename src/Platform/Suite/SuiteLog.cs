namespace Bedside.Platform;

/// <summary>The logger of the suite's modules.</summary>
public static class SuiteLog
{
    /// <summary>Modules use the error level to make a line stand out, so it is marked but not treated as a failure.</summary>
    public static void Write(string line, SuiteLogLevel level = SuiteLogLevel.Default) => Log.Info($"[Suite:{level}] {line}");
}
