using Bedside.Desktop;

// Until the game's own start-up is wired in, the window opens over whatever scene is loaded, or over the showroom.
// --size WxH fixes the window's inner size; --screenshot PATH saves the canvas after two seconds and closes.
Action? setUp = args.Contains("--showroom") ? Showroom.Load : null;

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
    return GameWindow.Run(setUp, size);
}

using var window = GameWindow.Open(size: size);
if (window is null)
{
    return 1;
}

setUp?.Invoke();
var started = DateTime.UtcNow;
while (!window.ShouldClose && DateTime.UtcNow - started < TimeSpan.FromSeconds(2))
{
    window.Frame();
}

window.SaveScreenshot(screenshot);
Console.WriteLine(window.Stats);
Console.WriteLine($"steps {Clock.Step}, faults {Faults.Count} {Faults.First}");
return 0;

string? Argument(string name) => Array.IndexOf(args, name) is >= 0 and var at && at + 1 < args.Length ? args[at + 1] : null;
