using System.Globalization;

namespace Bedside.Engine;

/// <summary>Copies the log into a file beside the save.</summary>
internal static class LogFile
{
    private static BoundedFile? _file;

    static LogFile() => Log.Written += Write;

    public static void Open(string folder) => _file = new BoundedFile(Path.Combine(folder, "bedside.log"));

    public static void Close() => _file = null;

    // A log that cannot be written has nowhere to say so.
    private static void Write(LogLevel level, string message) =>
        _file?.Append(string.Create(CultureInfo.InvariantCulture, $"{DateTime.Now:s} {level}: {message}"));
}
