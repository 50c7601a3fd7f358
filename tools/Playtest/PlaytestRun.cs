using Bedside.Platform;

namespace Bedside.Playtest;

/// <summary>
/// One automatic run on a save of its own, which is thrown away afterwards, so that a playtest never
/// touches the player's progress and always starts from a first launch.
/// </summary>
public sealed class PlaytestRun : IDisposable
{
    private readonly string? _previousDataHome;

    private PlaytestRun(PlaytestOptions options)
    {
        Options = options;
        Folder = Path.Combine(Path.GetTempPath(), $"bedside-playtest-{Guid.NewGuid():N}");
        Directory.CreateDirectory(Folder);
        _previousDataHome = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        Environment.SetEnvironmentVariable("XDG_DATA_HOME", Folder);
        DeviceLanguage.Forced = options.Language is { } tag ? DeviceLanguage.Of(tag) : null;
        Runtime.Reset(options.Seed);
        if (options.Shots is { } shots)
        {
            Directory.CreateDirectory(shots);
        }
    }

    public PlaytestOptions Options { get; }

    /// <summary>The throw-away data folder that stands in for the user's own.</summary>
    public string Folder { get; }

    public static PlaytestRun Begin(PlaytestOptions options) => new(options);

    /// <summary>Where a picture of this name goes, or null when no pictures were asked for.</summary>
    public string? ShotPath(string name) => Options.Shots is { } shots ? Path.Combine(shots, name + ".png") : null;

    /// <summary>The exit code: success only if the goal was reached and nothing threw along the way.</summary>
    public int Finish(bool goalReached)
    {
        if (Faults.Count > 0)
        {
            Console.Error.WriteLine($"{Faults.Count} exception(s) were caught, the first: {Faults.First}");
        }

        if (!goalReached)
        {
            Console.Error.WriteLine("The goal was not reached.");
        }

        return goalReached && Faults.Count == 0 ? 0 : 1;
    }

    public void Dispose()
    {
        Runtime.Reset();
        DeviceLanguage.Forced = null;
        Environment.SetEnvironmentVariable("XDG_DATA_HOME", _previousDataHome);
        try
        {
            Directory.Delete(Folder, recursive: true);
        }
        catch (IOException)
        {
            // A file still held open is left for the system's own clean-up of the temporary folder.
        }
    }
}
