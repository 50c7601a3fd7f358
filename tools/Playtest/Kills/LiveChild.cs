using System.Diagnostics;

namespace Bedside.Playtest;

/// <summary>
/// The live game in a process of its own, on a save that outlives it, whose journal is read as it is written. Killing it
/// is a SIGKILL: the process gets no word of it, so nothing is flushed on the way out.
/// </summary>
public sealed class LiveChild : IDisposable
{
    private readonly Process _process;
    private readonly List<Entry> _journal = [];
    private readonly Queue<string> _errors = [];

    private LiveChild(Process process)
    {
        _process = process;
        // A run stopped by a signal while it waits on its child ends where it stands; the child must not outlive it.
        AppDomain.CurrentDomain.ProcessExit += EndWithRun;
        process.OutputDataReceived += (_, line) => Heard(line.Data);
        process.ErrorDataReceived += (_, line) => Complained(line.Data);
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    /// <summary>One line of the journal: what, when on the monotonic clock, and the rest of the line.</summary>
    public sealed record Entry(string What, long At, string Text)
    {
        /// <summary>The fingerprint of a save line.</summary>
        public string Fingerprint => Text.Split(' ', 2)[0];

        /// <summary>The progress of a save line.</summary>
        public string Progress => Text.Split(' ', 2) is [_, var progress] ? progress : "";
    }

    public bool HasExited => _process.HasExited;

    /// <summary>Starts this very program on the live verb, with the run's tier and language and a seed of its own.</summary>
    public static LiveChild Start(PlaytestRun run, string save, int seed)
    {
        string program = Environment.ProcessPath!;
        var start = new ProcessStartInfo(program) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        if (Path.GetFileNameWithoutExtension(program) == "dotnet")
        {
            start.ArgumentList.Add(typeof(LiveChild).Assembly.Location);
        }

        foreach (var argument in new[] { "live", "--save", save, "--seed", seed.ToString(System.Globalization.CultureInfo.InvariantCulture) })
        {
            start.ArgumentList.Add(argument);
        }

        foreach (var (option, value) in new[] { ("--tier", run.Options.Tier), ("--language", run.Options.Language) })
        {
            if (value is not null)
            {
                start.ArgumentList.Add(option);
                start.ArgumentList.Add(value);
            }
        }

        return new LiveChild(Process.Start(start)!);
    }

    /// <summary>The journal so far.</summary>
    public List<Entry> Journal()
    {
        lock (_journal)
        {
            return [.. _journal];
        }
    }

    public Entry? Last(string what) => Journal().LastOrDefault(entry => entry.What == what);

    /// <summary>Where the game was when it last said: in a level, or between levels.</summary>
    public string Place => Last("place")?.Text ?? "starting";

    /// <summary>The last lines that the process wrote to its error output.</summary>
    public string Errors()
    {
        lock (_errors)
        {
            return string.Join(Environment.NewLine, _errors);
        }
    }

    /// <summary>Waits until <paramref name="done"/> holds or the process has ended; whether it held in time.</summary>
    public bool WaitFor(Func<bool> done, TimeSpan longest)
    {
        var clock = Stopwatch.StartNew();
        while (!done())
        {
            if (_process.HasExited || clock.Elapsed > longest)
            {
                // What the process wrote just before it ended may still be on its way.
                _process.WaitForExit(1000);
                return done();
            }

            Thread.Sleep(20);
        }

        return true;
    }

    private void EndWithRun(object? sender, EventArgs e) => _process.Kill(entireProcessTree: true);

    /// <summary>Kills the process without warning and returns the moment, on the monotonic clock, just before.</summary>
    public long Kill()
    {
        long at = Stopwatch.GetTimestamp();
        _process.Kill(entireProcessTree: true);
        _process.WaitForExit();
        return at;
    }

    public void Dispose()
    {
        AppDomain.CurrentDomain.ProcessExit -= EndWithRun;
        if (!_process.HasExited)
        {
            Kill();
        }

        _process.WaitForExit();
        _process.Dispose();

        // A process cut off leaves its throw-away folder behind.
        if (Last("folder")?.Text is { Length: > 0 } folder && Directory.Exists(folder))
        {
            try
            {
                Directory.Delete(folder, recursive: true);
            }
            catch (IOException)
            {
                // Left for the system's own clean-up of the temporary folder.
            }
        }
    }

    private void Heard(string? line)
    {
        if (line?.Split(' ', 4) is [SaveJournal.Prefix, var what, var at, .. var rest] && long.TryParse(at, out long stamp))
        {
            lock (_journal)
            {
                _journal.Add(new Entry(what, stamp, rest.FirstOrDefault() ?? ""));
            }
        }
    }

    private void Complained(string? line)
    {
        if (line is null)
        {
            return;
        }

        lock (_errors)
        {
            _errors.Enqueue(line);
            if (_errors.Count > 20)
            {
                _errors.Dequeue();
            }
        }
    }
}
