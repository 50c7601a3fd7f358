/*
 * Tests the host that loads mini-game scenes, together with resource loading, currency suffixes,
 * random draws and the haptics setting. The replay test registers a small scene holding TestRefs
 * and TestGame, answers the events the host asks, and drives MiniGameController through preload,
 * load, unload and reload. Scene changes need steps of the world to take effect, so the Steps
 * calls between those actions are part of what is tested.
 */
using Bedside.Game;

namespace Bedside.Tests;

public sealed class HostAndResourcesTests : IDisposable
{
    // A name that no shipped scene claims, so that the stand-in below is the scene that loads.
    private const string TestGameName = "HostTestGame";

    private readonly GameWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AReplayedGameIsBoundFromTheSceneJustLoadedAndKeptOrUnloadedAsTheTierSays(bool unload)
    {
        Scenes.Register(TestGameName, () => [XrayRoot()]);
        Scenes.Load(SceneNames.GameplayIndex);
        _world.Steps(1);
        // The answer stands in for the device tier: it decides whether UnLoadGame drops the scene
        // or keeps it for the next round.
        EventManager.OnGetCurrentPerformaceSettingConfig += () => new PerformanceSettingConfig { UnloadMiniGames = unload };
        EventManager.OnGetMiniGameLevel += _ => 0;
        EventManager.OnGetMiniGameData += (_, _) => null!;
        var loads = 0;
        EventManager.OnMiniGameSceneLoaded += () => loads++;
        var host = SceneObject.Create("Host").Add<MiniGameController>();
        var xray = new MiniGameType(TestGameName);

        host.PreloadGame(xray);
        _world.Steps(1);
        host.LoadGame(xray);
        var first = Scenes.FindAll<TestGame>().Single();

        var tweensEnded = 0;
        // Sixty seconds is far beyond the few steps of this test, so the kill can only come from
        // the destruction of its owner.
        Tween.After(60, () => { }).For(first.Owner).OnKill(() => tweensEnded++);

        // A failure: unloaded and loaded again in the same step, while the old copy still stands.
        host.UnLoadGame();
        host.PreloadGame(xray);
        // A kept scene is ready at once and reports a second load; an unloaded one has to load
        // again and reports only after further steps.
        Assert.Equal(unload ? 1 : 2, loads);
        _world.Steps(2);
        host.LoadGame(xray);

        // Loaded rises only in LoadGame, so the filter leaves out a copy that exists but was never
        // bound.
        var bound = Scenes.FindAll<TestGame>().Last(game => game.Loaded > 0);
        Assert.Equal(unload, bound != first);
        Assert.Equal(2, loads);
        Assert.Single(Scenes.All, scene => scene.Name == TestGameName);
        Assert.Equal(TestGameName, Scenes.Active.Name);
        Assert.Equal(unload ? 1 : 0, tweensEnded);
    }

    [Fact]
    public void AFailedLoadAnswersEveryCallerWithNothing()
    {
        var texture = new ResourcesTexture("Textures/Missing");
        var answers = new List<object?>();

        texture.LoadAsset(answers.Add);
        _world.Steps(1);
        // No step follows this second call, so the failed load must answer it at once, not leave
        // it waiting.
        texture.LoadAsset(answers.Add);

        Assert.Equal([null, null], answers);
    }

    [Fact]
    public void SmallSumsHaveTheFirstSuffixAndGamesAreDrawnFromTheSharedGenerator()
    {
        Assert.All(Enumerable.Range(0, 6), power => Assert.Equal("M", Utility.GetCurrencyNamePostFix(power)));

        // Within one tick of the clock: a queue dressed at once still differs.
        var draws = Enumerable.Range(0, 20).Select(_ => Utility.GetRandomValueExceptArray(0, 10, [3])).ToList();
        Assert.True(draws.Distinct().Count() > 3);
        Assert.DoesNotContain(3, draws);
    }

    [Fact]
    public void HapticsAreOnForANewPlayerAndSwitchingThemOffOutlastsALaunch()
    {
        Assert.True(VibrationState.GetVibrationState());
        VibrationState.SetVibrationState(false);
        Preferences.Save();

        // Starts the game again on the same saved preferences, which is why Save has to come
        // first.
        _world.Start();

        Assert.False(VibrationState.GetVibrationState());
        Vibration.Vibrate(ImpactFeedback.Heavy);
    }

    private static SceneObject XrayRoot()
    {
        var root = new SceneObject(TestGameName);
        root.Add(new TestRefs());
        root.Add(new TestGame());
        return root;
    }

    private sealed class TestGame : BaseMiniGameController<TestRefs>
    {
        public int Loaded;

        public override void LoadGame(BaseLevelDataModel dataModel)
        {
            // The count comes after the base call, so a load that throws is not counted.
            base.LoadGame(dataModel);
            Loaded++;
        }

        public override void PostLoadGame()
        {
        }

        public override void StartGame()
        {
        }

        public override void CompleteGame()
        {
        }

        public override void FailGame()
        {
        }

        protected override void RegisterEvents()
        {
        }

        protected override void UnregisterEvents()
        {
        }
    }

    private sealed class TestRefs : BaseMiniGameRefs;
}
