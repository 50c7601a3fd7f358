namespace Bedside.Playtest;

/// <summary>The ambulance run as it is played: eight seconds into a level, with traffic, cash and the town streaming by.</summary>
public static class AmbulanceRushBench
{
    public static void Start(PlaytestRun run, Stage stage)
    {
        var desk = MiniGameDesk.Open(run, stage);
        desk.PlayFor(new AmbulanceRushPlayer(), row: 8, steps: 8 * Clock.StepsPerSecond);
    }
}
