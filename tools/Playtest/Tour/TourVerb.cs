using Bedside.Content;
using Bedside.Game;

namespace Bedside.Playtest;

/// <summary>
/// Visits every screen and its states on the stand-in hospital and, with --shots, pictures each one. It presses the buttons
/// through the pointer, so every step it takes is one a player could take.
/// </summary>
public static class TourVerb
{
    public static int Run(PlaytestRun session)
    {
        using var stage = Stage.Open(window: session.Options.Shots is not null);
        if (stage is null)
        {
            return 1;
        }

        var tour = new ScreenTour(stage, session);
        bool reached = tour.Visit();
        return session.Finish(reached);
    }
}
