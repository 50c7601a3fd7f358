using Bedside.Game;

namespace Bedside.Playtest;

/// <summary>
/// Plays a mini-game from the desk and back in the live hospital. Each game plugs in by adding its player to
/// <see cref="Players"/>.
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

    /// <summary>
    /// Starts the real game on a save that brings <paramref name="game"/> to the desk at the given row, and plays from the
    /// desk: PLAY, the flight into the room, the level, COLLECT and whatever screens follow, back to the desk; with
    /// <paramref name="allRows"/> every row in turn, as the game's own counter moves on after each win; a VIP of the game that
    /// comes in between is played and said too, but is no row.
    /// </summary>
    public static int Run(PlaytestRun run, string game, int? row, bool allRows, bool lose)
    {
        if (!Players.TryGetValue(game, out var make))
        {
            Console.Error.WriteLine($"There is no automatic player for \"{game}\"; there are: {string.Join(", ", Players.Keys)}.");
            return 1;
        }

        int first = allRows ? 1 : row ?? 1;
        int rows = 0;

        // A row played by itself meets a patient and a level of its own, as it would after the rows before it, rather
        // than the very ones that the seed gives the first row; the first row keeps the run's own seed.
        if (first > 1)
        {
            Runtime.Reset(unchecked(run.Options.Seed * 7919 + first));
        }

        using var play = LivePlay.Open(run, prepare: () =>
        {
            DeskSave.Bring(game, first);
            EventManager.OnAddMiniGameData += record => rows += record.MiniGameType.MiniGame == game ? 1 : 0;
        });
        if (play is null)
        {
            return 1;
        }

        // The pictures are what a windowed run is for; between them the window shows a frame now and then.
        play.Stage.DrawsEvery = 12;
        var player = make();
        var driver = play.Driver;
        driver.Use(player);
        (driver.OnlyGame, driver.VisitsUpgrades, driver.DoctorsEvery, driver.LosesEachLevelOnce) = (game, false, int.MaxValue, lose);

        // A VIP of this game is played and won on the way but is no row of the table; it moves the game's counter on
        // all the same, so the counter is put back before the next row is dealt, or that row would never be played.
        // A game that only VIPs bring has no other levels: there each VIP level is the row.
        bool vipOnly = DeskSave.IsVipOnly(game);
        int won = 0;
        int vipsWon = 0;
        bool vipPlayed = false;
        bool onScreen = false;
        long shownAt = 0;
        long? wonAt = null;
        EventManager.OnCompleteGame += () =>
        {
            // A VIP's call cannot be declined, so a VIP of another game is played on the way; only this game's wins count.
            if (LiveGame.GameOnScreen != game)
            {
                return;
            }

            if (!vipOnly && EventManager.DoFireGetCurrentMiniGameDataEvent().IsVip)
            {
                vipsWon++;
                vipPlayed = true;
                Console.WriteLine($"{game} VIP level {vipsWon}: won in {Seconds(play.Timeline.Steps - shownAt)}, not a row of the table");
                return;
            }

            won++;
            wonAt = play.Timeline.Steps;
        };

        int toPlay = allRows ? rows : 1;
        bool reached = true;
        for (int i = 0; i < toPlay && reached; i++)
        {
            int level = first + i;
            player.Photographer = run.Options.Shots is null ? null : moment => play.Stage.Shot(run.ShotPath($"{game}-{level:00}-{moment}"));
            wonAt = null;
            reached = driver.PlayUntil(() =>
            {
                bool nowOnScreen = LiveGame.GameOnScreen == game;
                if (nowOnScreen && !onScreen)
                {
                    shownAt = play.Timeline.Steps;
                }

                onScreen = nowOnScreen;
                if (vipPlayed && !nowOnScreen)
                {
                    DatabaseManager.SetInt(game, level - 1);
                    vipPlayed = false;
                }

                return won > i && driver.Waiting;
            });
            string length = wonAt is { } end ? Seconds(end - shownAt) : "?";
            Console.WriteLine($"{game} row {level}: {(reached ? "won" : "NOT WON")} in {length}, back at the desk");
        }

        if (allRows)
        {
            Console.WriteLine($"{game}: {won} of {toPlay} rows won, and {vipsWon} VIP levels on the way");
        }

        if (driver.Fault is { } fault)
        {
            Console.Error.WriteLine($"Fault: {fault}");
        }

        return run.Finish(reached && won == toPlay && driver.Fault is null);
    }

    private static string Seconds(long steps) => $"{steps / (float)Clock.StepsPerSecond:0.0} s";
}
