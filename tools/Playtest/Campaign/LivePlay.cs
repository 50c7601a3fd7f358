namespace Bedside.Playtest;

/// <summary>
/// A run on the live game: the stage it plays on, the game on its own save, the timeline, the ledger of rewards and the
/// player. Opening it launches the game from an empty save; a relaunch starts it again on that save.
/// </summary>
public sealed class LivePlay : IDisposable
{
    private LivePlay(PlaytestRun run, Stage stage, string? saveFolder, Action? prepare)
    {
        Stage = stage;
        Game = new LiveGame(run, saveFolder);
        if (prepare is not null)
        {
            Game.Launched += () =>
            {
                if (Game.Launches == 1)
                {
                    prepare();
                }
            };
        }

        if (run.Options.Shots is not null)
        {
            Timeline.Photographer = moment => stage.Shot(run.ShotPath($"{Timeline.Steps / Clock.StepsPerSecond:00000}-{moment}"));
        }

        Driver = new CampaignDriver(stage, Timeline, Ledger);
    }

    public Stage Stage { get; }

    public LiveGame Game { get; }

    public Timeline Timeline { get; } = new();

    public RewardLedger Ledger { get; } = new();

    public CampaignDriver Driver { get; }

    /// <summary>
    /// Opens the stage and launches the game for the first time; null after one clear line when no window opens.
    /// <paramref name="prepare"/> is called once the save is open and before the hospital reads it, to write to it or to
    /// see what it holds.
    /// </summary>
    /// <param name="saveFolder">The save to play on; by default an empty one of the run's own.</param>
    /// <param name="paced">Whether the game keeps to the wall clock from its launch on, as in the window.</param>
    /// <param name="window">Whether to open the real window, also when no pictures were asked for.</param>
    public static LivePlay? Open(PlaytestRun run, Action? prepare = null, string? saveFolder = null, bool paced = false, bool? window = null)
    {
        if (Stage.Open(window ?? run.Options.OpensWindow, run.Options.Size) is not { } stage)
        {
            return null;
        }

        stage.Paced = paced;
        var play = new LivePlay(run, stage, saveFolder, prepare);
        play.Relaunch();
        play.Timeline.Begin();
        return play;
    }

    /// <summary>Starts or restarts the game and listens to it again.</summary>
    public void Relaunch(bool quit = true)
    {
        Game.Launch(quit);
        Ledger.Listen();
        Driver.Relaunched();

        // The earnings tick at once when the hospital starts, so the ledger hears them from the scene's load on.
        Engine.Scenes.Loaded += Hear;
        Stage.AdvanceUntil(() => LiveGame.IsHospitalUp, 60 * 10);
        Engine.Scenes.Loaded -= Hear;
        Game.HoldTier();
    }

    public void Dispose() => Stage.Dispose();

    private void Hear(Engine.Scene scene)
    {
        foreach (var earnings in scene.Roots.SelectMany(root => root.GetAllInChildren<Game.EarningsController>(includeInactive: true)))
        {
            earnings.Ticked += Ledger.Ticked;
        }
    }
}
