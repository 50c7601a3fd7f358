using Bedside.Game;

namespace Bedside.Playtest;

/// <summary>
/// Plays a mini-game from the desk and back. Each game plugs in by adding its player to <see cref="Players"/>.
/// </summary>
public static class GameVerb
{
    public static readonly Dictionary<string, Func<GamePlayer>> Players = new()
    {
        [MiniGameNames.Dentist] = () => new DentistPlayer(),
        [MiniGameNames.CrackTheBone] = () => new CrackTheBonePlayer(),
        [MiniGameNames.MakeMeFit] = () => new MakeMeFitPlayer(),
        [MiniGameNames.Xray] = () => new XrayPlayer(),
        [MiniGameNames.AmbulanceRush] = () => new AmbulanceRushPlayer(),
        [MiniGameNames.PimplePop] = () => new PimplePopPlayer(),
        [MiniGameNames.PatientDetector] = () => new PatientDetectorPlayer(),
        [MiniGameNames.SizeMeRight] = () => new SizeMeRightPlayer(),
        [MiniGameNames.DeliveryGame] = () => new DeliveryGamePlayer(),
        [MiniGameNames.StretcherRun] = () => new StretcherRunPlayer(),
        [MiniGameNames.MopTheFloor] = () => new MopTheFloorPlayer(),
        [MiniGameNames.EmotionsSort] = () => new EmotionsSortPlayer(),
        [MiniGameNames.SortMedicine] = () => new SortMedicinePlayer(),
    };

    public static int Run(PlaytestRun run, string game, int? row, bool allRows, bool lose)
    {
        if (!Players.TryGetValue(game, out var make))
        {
            Console.Error.WriteLine($"There is no automatic player for \"{game}\"; there are: {string.Join(", ", Players.Keys)}.");
            return 1;
        }

        using var stage = Stage.Open(run.Options.OpensWindow, run.Options.Size);
        if (stage is null)
        {
            return 1;
        }

        var desk = MiniGameDesk.Open(run, stage);
        var player = make();
        int rows = desk.RowsOf(game);
        var toPlay = allRows ? Enumerable.Range(1, rows) : [row ?? 1];
        bool won = true;
        foreach (int level in toPlay)
        {
            player.Photographer = run.Options.Shots is null ? null : moment => stage.Shot(run.ShotPath($"{game}-{level:00}-{moment}"));
            long start = Clock.Step;
            bool levelWon = desk.Play(player, level, loseOnce: lose);
            Console.WriteLine($"{game} row {level}: {(levelWon ? "won" : "NOT WON")} in {(Clock.Step - start) / (float)Clock.StepsPerSecond:0.0} s");
            won &= levelWon;
        }

        return run.Finish(won);
    }
}
