namespace Bedside.Engine;

/// <summary>The game's log. Errors also go to standard error. Any thread may write.</summary>
public static class Log
{
    public static event Action<LogLevel, string>? Written;

    public static void Info(string message) => Written?.Invoke(LogLevel.Info, message);

    public static void Warn(string message) => Written?.Invoke(LogLevel.Warning, message);

    public static void Error(string message)
    {
        Console.Error.WriteLine(message);
        Written?.Invoke(LogLevel.Error, message);
    }
}
