namespace Bedside.Platform;

/// <summary>Whether attribution events come from a test or from real play.</summary>
public enum AttributionEnvironment
{
    Sandbox,
    Production,
}
