using System.Runtime.InteropServices;

namespace Bedside.Playtest;

/// <summary>
/// Ends a run promptly on SIGTERM or Ctrl+C, with one line and a non-zero exit code. The run stops at its next step, so
/// that its window closes and its save is removed; one that is busy elsewhere for longer (building a scene, waiting on a
/// child) is ended where it stands, and a second signal ends it at once.
/// </summary>
public static class Interruption
{
    private static readonly TimeSpan Grace = TimeSpan.FromSeconds(3);

    // Held for the whole process: a registration that is collected stops listening.
    private static readonly List<PosixSignalRegistration> Registrations = [];

    private static RunStopped? _stopped;
    private static int _said;

    /// <summary>Starts listening for the two signals; the window's own registrations go on hearing them too.</summary>
    public static void Listen()
    {
        foreach (var (signal, name, code) in new[] { (PosixSignal.SIGTERM, "SIGTERM", 143), (PosixSignal.SIGINT, "SIGINT", 130) })
        {
            Registrations.Add(PosixSignalRegistration.Create(signal, context =>
            {
                context.Cancel = true;
                Stop(new RunStopped(name, code));
            }));
        }
    }

    /// <summary>Throws <see cref="RunStopped"/> once a signal has come.</summary>
    public static void ThrowIfStopped()
    {
        if (_stopped is { } stopped)
        {
            throw stopped;
        }
    }

    /// <summary>Says once why the run ended.</summary>
    public static void Say(RunStopped stopped)
    {
        if (Interlocked.Exchange(ref _said, 1) == 0)
        {
            Console.Error.WriteLine(stopped.Message);
        }
    }

    private static void Stop(RunStopped stopped)
    {
        if (Interlocked.CompareExchange(ref _stopped, stopped, null) is { } earlier)
        {
            Say(earlier);
            Environment.Exit(earlier.ExitCode);
        }

        var stopper = new Thread(() =>
        {
            Thread.Sleep(Grace);
            Say(stopped);
            Environment.Exit(stopped.ExitCode);
        });
        stopper.IsBackground = true;
        stopper.Start();
    }
}
