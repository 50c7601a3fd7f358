namespace Bedside.Playtest;

/// <summary>The dentist's room as it is played: a few seconds into a level, the mouth open and the drill breaking plaque.</summary>
public static class DentistBench
{
    public static void Start(PlaytestRun run, Stage stage)
    {
        var desk = MiniGameDesk.Open(run, stage);
        desk.PlayFor(new DentistPlayer(), row: 12, steps: 9 * Clock.StepsPerSecond);
    }
}
