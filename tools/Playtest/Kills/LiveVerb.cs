namespace Bedside.Playtest;

/// <summary>
/// Plays the live game on a given save in real time, as a player would, and reports every change of its save as it is made,
/// until it is stopped from outside. The kills verb runs it in a process of its own and cuts that process off.
/// </summary>
public static class LiveVerb
{
    public static int Run(PlaytestRun run, string save)
    {
        var journal = new SaveJournal(Console.Out);
        Console.WriteLine($"{SaveJournal.Prefix} folder 0 {run.Folder}");
        using var play = LivePlay.Open(run, prepare: journal.Loaded, saveFolder: save, paced: true);
        if (play is null)
        {
            return 1;
        }

        journal.Up();
        var driver = play.Driver;
        journal.Watch();
        while (driver.Fault is null)
        {
            driver.Step();
            journal.Watch();
        }

        journal.Fault(driver.Fault);
        return run.Finish(false);
    }
}
