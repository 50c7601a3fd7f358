using System.Diagnostics;
using Bedside.Content;
using Bedside.Game;

namespace Bedside.Playtest;

/// <summary>
/// Stands in for the desk while the hospital is being built: it starts a mini-game through the host exactly as the
/// desk does (preload, load, post-load; start, complete or fail, unload; a retry after a failure) and answers what the
/// game asks of the hospital: the level, the patient's look, the room and the device tier.
/// </summary>
public sealed class MiniGameDesk
{
    private const int MostSteps = 60 * 240;

    /// <summary>How long into a failure its picture is taken: a burst patient is still in the air then.</summary>
    private const int FailingShotStep = 40;

    private readonly Stage _stage;
    private readonly MiniGameController _host;
    private readonly PerformanceSettingConfig _tier;
    private MiniGameType _game = new("");
    private int _levelIndex;
    private bool _isVip;
    private bool _loaded;
    private bool _completed;
    private bool _failed;

    private MiniGameDesk(Stage stage, MiniGameController host, PerformanceSettingConfig tier) => (_stage, _host, _tier) = (stage, host, tier);

    /// <summary>The patient at the desk, dressed as the hospital would dress one.</summary>
    public CharacterModel Patient { get; set; } = new();

    private readonly Dictionary<string, int> _rows = [];

    /// <summary>What the hospital would pay a VIP for this level, as a game asks it.</summary>
    public float VipReward { get; set; } = 1000;

    /// <summary>What a VIP game last handed back as its reward, if anything.</summary>
    public float? FinalVipReward { get; private set; }

    /// <summary>How many rows the shipped level table has for a game.</summary>
    public int RowsOf(string game) => _rows.GetValueOrDefault(game);

    /// <summary>Launches the game's start-up on a fresh save, with a stand-in hospital scene, and sits at the desk.</summary>
    public static MiniGameDesk Open(PlaytestRun run, Stage stage)
    {
        FreshGame.Start(run.Folder, gameplay: () => [new SceneObject("Desk stand-in"), Languages.Controller(), Pools()]);
        stage.AdvanceUntilOpen(Engine.Scenes.Load(SceneNames.GameplayIndex));

        var tierName = run.Options.Tier is { } named ? Tiers.Parse(named)!.Value : DevicePerformaceType.Medium;
        var tier = Configs.OptimizationConfigs.GetPerformanceSettings(PlatformType.ANDROID, tierName) ?? new PerformanceSettingConfig();
        var desk = new MiniGameDesk(stage, SceneObject.Create("Mini-game host").Add<MiniGameController>(), tier);
        var people = CharacterGallery.Cast.Where(person => person.Caption is "Patient" or "Visitor").ToList();
        desk.Patient = people[Rng.Range(0, people.Count)].Model;
        desk.Subscribe();
        _ = new LevelDataController();
        MetaLoader.LoadData();
        return desk;
    }

    /// <summary>The hospital's pools, kept in the hospital's scene as there, so that a person lent to a game outlives the game's scene.</summary>
    private static SceneObject Pools()
    {
        var pools = new SceneObject("Pools");
        var container = SceneObject.Create("Pooled", pools);
        pools.Add(new PoolManager { PoolContainer = container });
        return pools;
    }

    /// <summary>Adds a level of one's own to the end of its game's table, and says its row.</summary>
    public int Add(BaseLevelDataModel record)
    {
        EventManager.DoFireAddMiniGameDataEvent(record);
        return RowsOf(record.MiniGameType.MiniGame);
    }

    /// <summary>Plays one level, row <paramref name="row"/> from 1, and says whether it was won.</summary>
    public bool Play(GamePlayer player, int row, bool isVip = false, bool loseOnce = false)
    {
        if (!Bring(player, row, isVip))
        {
            return false;
        }

        bool fumbling = loseOnce;
        for (int step = 0; step < MostSteps && !_completed; step++)
        {
            if (_failed)
            {
                Retry(player);
                fumbling = false;
            }

            if (!_stage.Hand.IsBusy)
            {
                if (fumbling)
                {
                    player.Fumble(_stage.Hand);
                }
                else
                {
                    player.Act(_stage.Hand);
                }
            }

            _stage.Advance();
        }

        _stage.Hand.Cancel();

        // The level-complete screen comes after its delay, and the game is unloaded or kept behind it; a level that
        // was never won is put away as well, so that the next one starts clean.
        for (int step = 0; step < (int)(Configs.ViewConfigs.LevelCompleteScreenDelay * Clock.StepsPerSecond); step++)
        {
            if (_completed)
            {
                player.Watch();
            }

            _stage.Advance();
        }

        _host.UnLoadGame();
        _stage.Advance(2);
        return _completed;
    }

    /// <summary>Brings a level up and lets the player act for some steps, leaving it on screen: for measuring it at play.</summary>
    public bool PlayFor(GamePlayer player, int row, int steps)
    {
        if (!Bring(player, row))
        {
            return false;
        }

        for (int step = 0; step < steps && !_completed; step++)
        {
            if (!_stage.Hand.IsBusy)
            {
                player.Act(_stage.Hand);
            }

            _stage.Advance();
        }

        return !_completed;
    }

    /// <summary>
    /// Brings a level up once and says how long the work took on this thread: the game's scene built and laid out,
    /// the level loaded, and the first frame drawn (which uploads the scene's meshes and pictures). Waiting steps are
    /// not counted, only what they did, so the figure is what the player waits behind the fade.
    /// </summary>
    public (double Build, double FirstFrame) MeasureFirstLoad(GamePlayer player, int row, Action drawFrame)
    {
        long started = Stopwatch.GetTimestamp();

        // Steps come at the game's own pace while workers build the scene's meshes.
        bool loaded = Bring(player, row, waitUntil: loaded =>
        {
            while (!loaded() && Stopwatch.GetElapsedTime(started).TotalSeconds < 30)
            {
                Runtime.Step();
                Thread.Sleep(TimeSpan.FromSeconds(Clock.Delta));
            }

            return loaded();
        });
        Runtime.Step();
        double build = Stopwatch.GetElapsedTime(started).TotalSeconds;
        long drawn = Stopwatch.GetTimestamp();
        drawFrame();
        double firstFrame = Stopwatch.GetElapsedTime(drawn).TotalSeconds;
        _host.UnLoadGame();
        _stage.Advance(2);
        return (loaded ? build : double.NaN, firstFrame);
    }

    /// <summary>
    /// Loads row <paramref name="row"/> behind the fade and shows it, as the host does; <paramref name="waitUntil"/> runs
    /// the steps until the scene is loaded (by default at most a minute of them) and says whether it was.
    /// </summary>
    private bool Bring(GamePlayer player, int row, bool isVip = false, Func<Func<bool>, bool>? waitUntil = null)
    {
        (_game, _levelIndex, _isVip) = (new MiniGameType(player.Game), row - 1, isVip);
        (_completed, _failed) = (false, false);
        player.Begin();
        return Load(waitUntil);
    }

    private bool Load(Func<Func<bool>, bool>? waitUntil = null)
    {
        _loaded = false;
        _host.PreloadGame(_game);
        var wait = waitUntil ?? (loaded => _stage.AdvanceUntil(loaded, 60 * Clock.StepsPerSecond));
        if (!wait(() => _loaded))
        {
            return false;
        }

        _host.LoadGame(_game);
        _host.PostLoadGame();
        return true;
    }

    /// <summary>The lost level stays on screen for the fail screen's delay, and is pictured just before it goes.</summary>
    private void Retry(GamePlayer player)
    {
        _failed = false;

        // One picture while the failure plays out, before its screen comes up, and one of the screen.
        int delay = (int)(Configs.ViewConfigs.LevelFailScreenDelay * Clock.StepsPerSecond);
        _stage.Advance(Math.Min(FailingShotStep, delay));
        player.Photographer?.Invoke("failing");
        _stage.Advance(delay - Math.Min(FailingShotStep, delay));
        player.Photographer?.Invoke("fail");
        _host.UnLoadGame();
        Load();
    }

    private void Subscribe()
    {
        EventManager.OnAddMiniGameData += record => _rows[record.MiniGameType.MiniGame] = _rows.GetValueOrDefault(record.MiniGameType.MiniGame) + 1;
        EventManager.OnMiniGameSceneLoaded += () => _loaded = true;
        EventManager.OnStartGame += () => _host.StartGame();
        EventManager.OnCompleteGame += () =>
        {
            _completed = true;
            _host.CompleteGame();
        };
        EventManager.OnFailGame += () =>
        {
            _failed = true;
            _host.FailGame();
        };
        EventManager.OnGetMiniGameLevel += _ => _levelIndex;
        EventManager.OnGetCurrentMiniGameData += () => new DepartmentAssociatedData { AssociatedGame = _game, IsVip = _isVip };
        EventManager.OnGetCurrentCharacterSetup += () => Patient;

        // A patient who brings something brings the level's own, as the delivery group does; past the last a random one.
        EventManager.OnGetCurrentPatientData += () => [0, Patient, new DepartmentAssociatedData { AssociatedGame = _game, IsVip = _isVip }, BroughtItem()];
        EventManager.OnGetSecondaryCharacterSetup += () => Patient;
        EventManager.OnGetCurrentPerformaceSettingConfig += () => _tier;
        EventManager.OnGetTotalVipReward += () => VipReward;
        EventManager.OnSetFinalVipReward += value => FinalVipReward = value;
    }

    /// <summary>What the delivery group carries at this level; a level past its list gives an item of no door, which draws one.</summary>
    private int BroughtItem() => _levelIndex < DeliveryItems.Count
        ? DeliveryItems.AppearanceSequence[_levelIndex % DeliveryItems.AppearanceSequence.Length]
        : _levelIndex;
}
