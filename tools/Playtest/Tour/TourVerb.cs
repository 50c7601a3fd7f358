using Bedside.Content;
using Bedside.Game;

namespace Bedside.Playtest;

/// <summary>
/// Visits every screen and its states on the stand-in hospital, then the live hospital's desk, world view and rooms, and,
/// with --shots, pictures each one. It presses the buttons through the pointer, so every step it takes is one a player
/// could take.
/// </summary>
public static class TourVerb
{
    public static int Run(PlaytestRun run, bool hospitalOnly = false)
    {
        using var stage = Stage.Open(window: run.Options.Shots is not null, run.Options.Size);
        if (stage is null)
        {
            return 1;
        }

        var screens = new ScreenTour(stage, run);
        bool reached = hospitalOnly || screens.Visit();
        var hospital = new HospitalTour(stage, run);
        reached &= hospital.Visit();
        Console.WriteLine($"Visited {screens.Seen.Count} screens and {hospital.Seen.Count} views of the hospital.");
        return run.Finish(reached);
    }
}
