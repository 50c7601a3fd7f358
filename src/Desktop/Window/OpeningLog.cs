using System.Runtime.InteropServices;
using System.Text;

namespace Bedside.Desktop;

/// <summary>
/// Listens to the window library while it opens the window. When that library cannot start (the display went away
/// between the check and the opening) it would go on to draw without a window and crash; this ends the game first,
/// with one line and exit code 1. Whatever else the library says is written as it would have written it.
/// </summary>
internal static unsafe partial class OpeningLog
{
    /// <summary>The library's own words when it cannot start, after the reason it has already given.</summary>
    private const string CannotStart = "GLFW: Failed to initialize GLFW";

    private const string ReasonMark = "Description: ";

    private static readonly List<string> _heard = [];
    private static string? _reason;

    /// <summary>Opens the window through <paramref name="open"/> with the library's messages heard here.</summary>
    public static void Around(Action open)
    {
        _reason = null;
        Raylib.SetTraceLogCallback(&Heard);
        try
        {
            open();
        }
        finally
        {
            Raylib.SetTraceLogCallback(null);
            _heard.ForEach(Console.WriteLine);
            _heard.Clear();
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(System.Runtime.CompilerServices.CallConvCdecl)])]
    private static void Heard(int level, sbyte* format, sbyte* arguments)
    {
        string text = Format(format, arguments);
        if (text.StartsWith(CannotStart, StringComparison.Ordinal))
        {
            Console.Error.WriteLine($"No window can be opened: the window library could not start ({_reason ?? "no reason given"}).");
            Environment.Exit(1);
        }

        if (text.IndexOf(ReasonMark, StringComparison.Ordinal) is >= 0 and var at)
        {
            _reason = text[(at + ReasonMark.Length)..];
        }

        _heard.Add($"{Prefix(level)}: {text}");
    }

    private static string Prefix(int level) => level switch
    {
        1 => "TRACE",
        2 => "DEBUG",
        3 => "INFO",
        4 => "WARNING",
        5 => "ERROR",
        _ => "FATAL",
    };

    /// <summary>The message with its arguments filled in, as the C library formats it.</summary>
    private static string Format(sbyte* format, sbyte* arguments)
    {
        const int Room = 1024;
        byte* buffer = stackalloc byte[Room];
        int length = FormatInto(buffer, Room, format, arguments);
        return length < 0 ? new string(format) : Encoding.UTF8.GetString(buffer, Math.Min(length, Room - 1));
    }

    [LibraryImport("libc", EntryPoint = "vsnprintf")]
    private static partial int FormatInto(byte* buffer, nuint size, sbyte* format, sbyte* arguments);
}
