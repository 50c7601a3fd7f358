using System.Diagnostics;
using System.Globalization;
using Bedside.Desktop;
using Bedside.Game;

namespace Bedside.Playtest;

/// <summary>
/// Measures every scene against the budgets: the step without drawing, what a step allocates, what the main pass draws,
/// the frame rate at 540 x 960 on the lowest tier and on Medium, and the memory held. It prints; it never fails a build
/// for being slow, because times depend on the machine.
/// </summary>
public static class BenchVerb
{
    private const int WarmUpSteps = 60;
    private const int TimedSteps = 600;
    private const int TimedFrames = 120;

    public static readonly List<BenchScene> Scenes =
    [
        new("desk, live", LiveLaunch.Start, IsPosed: false, IsDesk: true),
        BenchScene.Posed("desk, posed", HospitalViews.Desk, isDesk: true),
        new("world view, live, fully built", LiveWorld.Start, IsWorldView: true, IsPosed: false),
        BenchScene.Posed("crowd of 40", CrowdRoom.Build, isWorldView: true),
        new("dentist, drilling", DentistBench.Start, IsPosed: false),
        BenchScene.Posed("bone setting, x-ray", CrackTheBoneBench.Build),
        BenchScene.Posed("x-ray room, scanning", XrayBench.Build),
        BenchScene.Posed("slimming gym, working", MakeMeFitBench.Build),
        new("ambulance run, driving", AmbulanceRushBench.Start, IsPosed: false),
        BenchScene.Posed("skin care, close-up", PimplePopBench.Build),
        BenchScene.Posed("screening hall, line", PatientDetectorBench.Build),
        BenchScene.Posed("growth lab, working", SizeMeRightBench.Build),
        BenchScene.Posed("delivery lobby, crowded", LobbyBench.Build),
        BenchScene.Posed("emergency lobby, crowded", LobbyBench.BuildStretcherRun),
        new("mopping floor, driving", MopTheFloorBench.Start, IsPosed: false),
        BenchScene.Posed("feelings table, full heap", EmotionsSortBench.Build),
        BenchScene.Posed("medicine tubes, full", SortMedicineBench.Build),
    ];

    public static int Run(PlaytestRun run)
    {
        using var stage = Stage.Open(window: true, size: (540, 960));
        if (stage?.Window is not { } window)
        {
            return 1;
        }

        Console.WriteLine($"Drawing with {GameWindow.GraphicsName}, canvas {window.CanvasPixels.Width} x {window.CanvasPixels.Height}");
        DevicePerformaceType[] tiers = run.Options.Tier is { } named ? [Tiers.Parse(named)!.Value] : [DevicePerformaceType.VeryLowEnd, DevicePerformaceType.Medium];
        // First loads come first, while no game has been built in this process; the hospital comes up before them,
        // as it does for a player.
        var firstLoads = MeasureFirstLoads(run, stage, tiers[0]);
        var figures = new List<BenchFigures>();
        foreach (var scene in Scenes)
        {
            foreach (var tier in tiers)
            {
                figures.Add(Measure(run, stage, scene, tier));
                stage.Shot(run.ShotPath($"bench-{scene.Name}-{tier}"));
            }
        }

        BenchTable.Print(figures, Scenes);
        Console.WriteLine();
        firstLoads.ForEach(Console.WriteLine);
        Console.WriteLine(LiveLaunch.LastSeconds is { } seconds
            ? $"Launch to a patient at the desk: {seconds:F2} s of game time (≤ 4 s){(seconds > 4 ? " OVER" : "")}, "
                + $"{LiveLaunch.LastRealSeconds:F2} s here at one drawn frame a step"
            : "Launch to a patient at the desk: not reached");
        Console.WriteLine("Not measured here: memory at level 200 against level 60 (the campaign prints it).");
        return run.Finish(goalReached: true);
    }

    /// <summary>
    /// Each game's first load in a process that has not built it yet, as a player meets it behind the fade: the scene
    /// built, the level laid out and the first frame drawn. Budget half a second.
    /// </summary>
    private static List<string> MeasureFirstLoads(PlaytestRun run, Stage stage, DevicePerformaceType tier)
    {
        const double Budget = 0.5;
        run.Restart(tier);
        LiveLaunch.Start(run, stage);
        var lines = new List<string> { $"| first load of a mini-game ({tier}) | scene and level, s | first frame, s | total s (≤ {Budget}) |", "|---|---|---|---|" };
        foreach (var (game, make) in GameVerb.Players)
        {
            run.Restart(tier);
            var desk = MiniGameDesk.Open(run, stage);
            var (build, firstFrame) = desk.MeasureFirstLoad(make(), row: 1, stage.DrawFrame);
            double total = build + firstFrame;
            lines.Add(string.Create(CultureInfo.InvariantCulture,
                $"| {game} | {build:F2} | {firstFrame:F2} | {total:F2}{(total > Budget || double.IsNaN(total) ? " OVER" : "")} |"));
        }

        return lines;
    }

    private static BenchFigures Measure(PlaytestRun run, Stage stage, BenchScene scene, DevicePerformaceType tier)
    {
        run.Restart(tier);
        scene.Start(run, stage);
        stage.Advance(WarmUpSteps);

        // The step alone, as the rules cost it, without the drawing.
        var times = new double[TimedSteps];
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < TimedSteps; i++)
        {
            long start = Stopwatch.GetTimestamp();
            Runtime.Step();
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        double bytesPerStep = (GC.GetAllocatedBytesForCurrentThread() - allocated) / (double)TimedSteps;
        Array.Sort(times);

        // Whole frames, as a player gets them: one step and one drawing each.
        long frames = Stopwatch.GetTimestamp();
        stage.Advance(TimedFrames);
        double seconds = Stopwatch.GetElapsedTime(frames).TotalSeconds;
        var stats = stage.Window!.Stats;
        return new BenchFigures(
            scene.Name,
            tier.ToString(),
            times[TimedSteps / 2],
            times[(int)(TimedSteps * 0.99)],
            bytesPerStep,
            stats.MainTriangles,
            stats.MainDraws,
            TimedFrames / seconds,
            Process.GetCurrentProcess().WorkingSet64);
    }
}
