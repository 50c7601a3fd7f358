namespace Bedside.Playtest;

/// <summary>The mopping game as it is played: ten seconds into a level of four departments, the crowd about and a spill being wiped.</summary>
public static class MopTheFloorBench
{
    public static void Start(PlaytestRun run, Stage stage)
    {
        var desk = MiniGameDesk.Open(run, stage);
        desk.PlayFor(new MopTheFloorPlayer(), row: 8, steps: 10 * Clock.StepsPerSecond);
    }
}
