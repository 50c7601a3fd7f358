namespace Bedside.Playtest;

/// <summary>Unwinds a run that a signal stopped, so that its window closes and its throw-away save is removed.</summary>
public sealed class RunStopped(string signal, int exitCode) : Exception($"The run was stopped by {signal}.")
{
    /// <summary>The exit code a shell expects of a process ended by that signal.</summary>
    public int ExitCode { get; } = exitCode;
}
