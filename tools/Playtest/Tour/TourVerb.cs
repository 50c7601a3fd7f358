using Bedside.Content;
using Bedside.Game;

namespace Bedside.Playtest;

/// <summary>
/// Visits every screen and its states on the stand-in hospital and, with --shots, pictures each one. It presses the buttons
/// through the pointer, so every step it takes is one a player could take.
/// </summary>
public static class TourVerb
{
    public static int Run(PlaytestRun run)
    {
        using var stage = Stage.Open(window: run.Options.Shots is not null);
        if (stage is null)
        {
            return 1;
        }

        var tour = new ScreenTour(stage, run);
        bool reached = tour.Visit();
        return run.Finish(reached);
    }
}
