namespace Bedside.Platform;

/// <summary>How much a line from the suite or one of its modules matters.</summary>
public enum SuiteLogLevel
{
    Verbose,
    Default,
    Error,
}
