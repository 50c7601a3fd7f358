using System.Globalization;
using Bedside.Content;
using Bedside.Desktop;
using Bedside.Game;

// --size WxH fixes the window's inner size; --screenshot PATH saves the canvas after --seconds S (two by default) and closes.

// Errors reach the terminal by themselves; warnings too, so that a player who started the game from one sees what went wrong.
Log.Written += (level, message) =>
{
    if (level == LogLevel.Warning)
    {
        Console.Error.WriteLine(message);
    }
};

if (!Preferences.Open(Preferences.DefaultFolder))
{
    // The store has said which folder is taken; a second copy would overwrite the first one's progress.
    return 1;
}

string? screenshot = Argument("--screenshot");

(int, int)? size = Argument("--size")?.Split('x') is [var width, var height] && int.TryParse(width, out int w) && int.TryParse(height, out int h)
    ? (w, h)
    : null;

if (screenshot is null)
{
    return GameWindow.Run(StartGame, size);
}

using var window = GameWindow.Open(size: size);
if (window is null)
{
    return 1;
}

StartGame();
// The first second loads and builds; the frames of the next are measured.
var clock = System.Diagnostics.Stopwatch.StartNew();
List<double> frames = [];
var busy = TimeSpan.Zero;
while (!window.ShouldClose && clock.Elapsed < TimeSpan.FromSeconds(Argument("--seconds") is { } seconds ? double.Parse(seconds, CultureInfo.InvariantCulture) : 2))
{
    double start = clock.Elapsed.TotalMilliseconds;
    var before = System.Diagnostics.Process.GetCurrentProcess().TotalProcessorTime;
    window.Frame();
    if (start > 1000)
    {
        frames.Add(clock.Elapsed.TotalMilliseconds - start);
        busy += System.Diagnostics.Process.GetCurrentProcess().TotalProcessorTime - before;
    }
}

window.SaveScreenshot(screenshot);
Runtime.Quit();
frames.Sort();
Console.WriteLine(window.Stats);
Console.WriteLine(frames.Count == 0 ? "no frames measured"
    : $"{window.CanvasPixels.Width} × {window.CanvasPixels.Height}: median frame {frames[frames.Count / 2]:F1} ms, slowest {frames[^1]:F1} ms "
        + $"over {frames.Count} frames, {busy.TotalMilliseconds / frames.Count:F1} ms of processor time a frame on all threads");
return 0;

static void StartGame()
{
    Catalogue.Register();
    Scenes.Load(SceneNames.LoadingIndex);
}

string? Argument(string name) => Array.IndexOf(args, name) is >= 0 and var at && at + 1 < args.Length ? args[at + 1] : null;
