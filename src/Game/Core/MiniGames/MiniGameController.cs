namespace Bedside.Game;

/// <summary>The host: loads a mini-game's scene beside the hospital, drives the game, then unloads it or keeps it.</summary>
public sealed class MiniGameController : Component
{
    private readonly Dictionary<string, BaseMiniGameController> _bindedMiniGames = [];
    private BaseMiniGameController _currentMiniGameController = null!;
    private MiniGameType _miniGameType = null!;

    /// <summary>Raises MiniGameSceneLoaded when the game is there: at once for a kept game, else a step later.</summary>
    public void PreloadGame(MiniGameType miniGameType)
    {
        _miniGameType = miniGameType;
        if (_bindedMiniGames.TryGetValue(miniGameType.MiniGame, out var kept))
        {
            OnSceneLoaded(kept.Owner.Scene!);
            return;
        }

        Scenes.LoadAdditive(miniGameType.MiniGame);
        Scenes.Loaded += OnSceneLoaded;
    }

    public void LoadGame(MiniGameType miniGameType)
    {
        var level = EventManager.DoFireGetMiniGameLevelEvent(miniGameType);
        _currentMiniGameController.LoadGame(EventManager.DoFireGetMiniGameDataEvent(miniGameType, level));
    }

    public void PostLoadGame() => _currentMiniGameController.PostLoadGame();

    public void StartGame() => _currentMiniGameController.StartGame();

    public void CompleteGame() => _currentMiniGameController.CompleteGame();

    public void FailGame() => _currentMiniGameController.FailGame();

    public void UnLoadGame()
    {
        if (_currentMiniGameController is { IsGone: false })
        {
            _currentMiniGameController.UnLoadGame();
        }

        var gameScene = Scenes.Active;
        Scenes.Active = Scenes.Find(SceneNames.Gameplay)!;
        if (EventManager.DoFireGetCurrentPerformaceSettingConfigEvent().UnloadMiniGames)
        {
            StartRoutine(UnloadScene(gameScene));
        }
    }

    protected override void OnDestroy() => Scenes.Loaded -= OnSceneLoaded;

    private void OnSceneLoaded(Scene scene)
    {
        Scenes.Loaded -= OnSceneLoaded;
        Scenes.Active = scene;
        var name = _miniGameType.MiniGame;
        if (!_bindedMiniGames.TryGetValue(name, out var game))
        {
            // Only this scene is searched: after a failure the copy that is being unloaded bears the same name.
            game = scene.Roots.First(root => root.Active && root.Name == name).Require<BaseMiniGameController>();
            _bindedMiniGames.Add(name, game);
        }

        _currentMiniGameController = game;
        EventManager.DoFireMiniGameSceneLoaded();
    }

    /// <summary>
    /// The binding goes in the frame of the call, so that a reload after a failure loads a fresh copy beside the dying one.
    /// </summary>
    private IEnumerable<Wait> UnloadScene(Scene gameScene)
    {
        _bindedMiniGames.Remove(_miniGameType.MiniGame);
        var unloading = Scenes.Unload(gameScene);
        while (!unloading.IsDone)
        {
            yield return Wait.Step;
        }

        Tween.KillLost();
    }
}
