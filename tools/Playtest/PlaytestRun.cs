using Bedside.Game;
using Bedside.Platform;

namespace Bedside.Playtest;

/// <summary>
/// One automatic run on a save of its own, which is thrown away afterwards, so that a playtest never
/// touches the player's progress and always starts from a first launch.
/// </summary>
public sealed class PlaytestRun : IDisposable
{
    private readonly string? _previousDataHome;

    /// <summary>The faults counted before the last restart, which forgets them, and the first of them.</summary>
    private int _earlierFaults;
    private Exception? _firstFault;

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

    /// <summary>The exceptions caught in the whole run, across its restarts.</summary>
    public int FaultsCaught => _earlierFaults + Faults.Count;

    /// <summary>
    /// Starts the engine and the game afresh for the next piece of a long run, keeping the count of faults caught so far,
    /// and draws as <paramref name="tier"/> draws where one is given.
    /// </summary>
    public void Restart(DevicePerformaceType? tier = null)
    {
        _earlierFaults += Faults.Count;
        _firstFault ??= Faults.First;
        GameStatics.Restart(Options.Seed);
        if (tier is { } named && Tiers.QualityLevel(named) is { } level)
        {
            Quality.Level = level;
        }
    }

    /// <summary>Where a picture of this name goes, or null when no pictures were asked for.</summary>
    public string? ShotPath(string name) => Options.Shots is { } shots ? Path.Combine(shots, name + ".png") : null;

    /// <summary>The exit code: success only if the goal was reached and nothing threw along the way.</summary>
    public int Finish(bool goalReached)
    {
        if (FaultsCaught > 0)
        {
            Console.Error.WriteLine($"{FaultsCaught} exception(s) were caught, the first: {_firstFault ?? Faults.First}");
        }

        if (!goalReached)
        {
            Console.Error.WriteLine("The goal was not reached.");
        }

        return goalReached && FaultsCaught == 0 ? 0 : 1;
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
