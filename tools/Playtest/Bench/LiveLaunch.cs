using System.Diagnostics;
using Bedside.Content;
using Bedside.Game;

namespace Bedside.Playtest;

/// <summary>
/// The game's own start-up on a first launch, in the window: from the loading scene until the hospital is up and a
/// patient stands at the desk. It measures how long that takes and leaves the game running there to be measured.
/// </summary>
public static class LiveLaunch
{
    private const int MostSteps = 60 * 30;

    /// <summary>
    /// Seconds of game time from the start to the first patient at the desk, as last measured: what a player waits when
    /// the window keeps up with real time. Null if the desk was never reached.
    /// </summary>
    public static double? LastSeconds { get; private set; }

    /// <summary>The real time the same start-up took here, drawing one frame a step.</summary>
    public static double LastRealSeconds { get; private set; }

    public static void Start(PlaytestRun run, Stage stage)
    {
        long started = Stopwatch.GetTimestamp();
        long firstStep = Clock.Step;
        bool up = Launch(run, stage, prepare: null);
        LastRealSeconds = Stopwatch.GetElapsedTime(started).TotalSeconds;
        LastSeconds = up ? (Clock.Step - firstStep) * Clock.Delta : null;
    }

    /// <summary>
    /// Starts the game on a save that <paramref name="prepare"/> fills, in a data folder of its own (named after
    /// <paramref name="name"/> where one is given), and says whether a patient reached the desk; <paramref name="loading"/>
    /// is told of each step on the way.
    /// </summary>
    public static bool Launch(PlaytestRun run, Stage stage, Action? prepare, string? name = null, Action? loading = null)
    {
        var folder = Path.Combine(run.Folder, "launch-" + (name ?? Guid.NewGuid().ToString("N")));
        Directory.CreateDirectory(folder);
        FreshGame.Start(folder);
        if (prepare is not null)
        {
            prepare();
            Preferences.Save();
        }

        // The consent question is answered beforehand, as on a later launch, so that nothing covers the desk.
        Platform.Consent.Answer(granted: false);
        Engine.Scenes.Load(SceneNames.LoadingIndex);
        bool up = stage.AdvanceUntil(
            () =>
            {
                loading?.Invoke();
                return Engine.Scenes.Find(SceneNames.Gameplay) is not null && Engine.Scenes.FindAll<PatientQueueController>().Any(queue => queue.Patients.Count > 0);
            },
            MostSteps);
        if (!up)
        {
            Console.Error.WriteLine($"{(name is null ? "The" : name + ": the")} hospital never came up with a patient at the desk.");
        }

        return up;
    }
}
