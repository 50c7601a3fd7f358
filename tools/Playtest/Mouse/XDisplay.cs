using System.Diagnostics;
using System.Globalization;

namespace Bedside.Playtest;

/// <summary>
/// The display that the window lives on, used as a person at it would: the real pointer, moved and pressed through the
/// display's own input (xdotool), and a picture of the whole screen (ImageMagick's import), taken from outside the game.
/// </summary>
public sealed class XDisplay
{
    private readonly string _window;
    private (int X, int Y)? _at;
    private bool _down;

    private XDisplay(string window) => _window = window;

    /// <summary>Presses and moves sent so far, for the run's summary.</summary>
    public int Events { get; private set; }

    /// <summary>Finds the game's window on the display, or says why not in one line and returns null.</summary>
    public static XDisplay? Find(string title = "Bedside")
    {
        var (code, output) = Run("xdotool", ["search", "--name", $"^{title}$"]);
        string? window = output.Split('\n', StringSplitOptions.RemoveEmptyEntries).FirstOrDefault();
        if (code != 0 || window is null)
        {
            Console.Error.WriteLine($"No window called \"{title}\" was found on the display (xdotool said {code}).");
            return null;
        }

        Run("xdotool", ["windowactivate", "--sync", window]);
        return new XDisplay(window);
    }

    /// <summary>Brings the pointer to a point of the window, in its pixels from the top left, and presses or lets go.</summary>
    public void Send(Vector2 point, bool down)
    {
        var at = ((int)MathF.Round(point.X), (int)MathF.Round(point.Y));
        List<string> args = [];
        if (_at != at)
        {
            args.AddRange(["mousemove", "--window", _window, at.Item1.ToString(CultureInfo.InvariantCulture), at.Item2.ToString(CultureInfo.InvariantCulture)]);
        }

        if (_down != down)
        {
            args.AddRange([down ? "mousedown" : "mouseup", "1"]);
        }

        if (args.Count == 0)
        {
            return;
        }

        // xdotool returns once the display has taken the events, so the window finds them waiting when it next listens.
        Run("xdotool", args);
        (_at, _down) = (at, down);
        Events++;
    }

    /// <summary>Saves the whole screen as the display shows it.</summary>
    public static void Shot(string path)
    {
        Run("import", ["-window", "root", path]);
        Console.WriteLine($"saved {path}");
    }

    private static (int Code, string Output) Run(string program, IEnumerable<string> args)
    {
        var start = new ProcessStartInfo(program) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (string arg in args)
        {
            start.ArgumentList.Add(arg);
        }

        using var process = Process.Start(start)!;
        string output = process.StandardOutput.ReadToEnd();
        process.StandardError.ReadToEnd();
        process.WaitForExit();
        return (process.ExitCode, output);
    }
}
