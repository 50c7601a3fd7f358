/*
 * Carries the signals that move one level along, most of them without data. GameController listens
 * to several: PreLoadGame sends the camera out towards the mini-game, StartGame begins play,
 * CompleteGame or FailGame ends it, and LoadWorldView leads back to the hospital. The bus does not
 * check this order, so raising a signal at the wrong stage still runs its handlers.
 */
namespace Bedside.Game;

// The road of one level.
public static partial class EventManager
{
    public delegate void PreLoadGame();
    public static PreLoadGame? OnPreLoadGame;
    public static void DoFirePreLoadGameEvent() => OnPreLoadGame?.Invoke();

    public delegate void MiniGameSceneLoaded();
    public static MiniGameSceneLoaded? OnMiniGameSceneLoaded;
    public static void DoFireMiniGameSceneLoaded() => OnMiniGameSceneLoaded?.Invoke();

    public delegate void StartGame();
    public static StartGame? OnStartGame;
    public static void DoFireStartGameEvent() => OnStartGame?.Invoke();

    public delegate void GameStepComplete();
    public static GameStepComplete? OnGameStepComplete;
    public static void DoFireGameStepCompleteEvent() => OnGameStepComplete?.Invoke();

    /// <summary>
    /// This marks the end of play, while the game is still loaded. GameLevelCompleted follows
    /// later, once the completion screen is up and the game has been told to unload.
    /// </summary>
    public delegate void CompleteGame();
    public static CompleteGame? OnCompleteGame;
    public static void DoFireCompleteGameEvent() => OnCompleteGame?.Invoke();

    public delegate void FailGame();
    public static FailGame? OnFailGame;
    public static void DoFireFailGameEvent() => OnFailGame?.Invoke();

    /// <summary>
    /// GameController answers this with PostLoadGame and loads nothing, so the failed game must
    /// already have been loaded again.
    /// </summary>
    public delegate void RestartGame();
    public static RestartGame? OnRestartGame;
    public static void DoFireRestartGameEvent() => OnRestartGame?.Invoke();

    public delegate void SkipGame();
    public static SkipGame? OnSkipGame;
    public static void DoFireSkipGameEvent() => OnSkipGame?.Invoke();

    public delegate void UpdateLevelProgress();
    public static UpdateLevelProgress? OnUpdateLevelProgress;
    public static void DoFireUpdateLevelProgressEvent() => OnUpdateLevelProgress?.Invoke();

    /// <summary>
    /// GameController sends the current level plus one: if the level request answers 4, handlers
    /// receive 5.
    /// </summary>
    public delegate void GameLevelCompletedEvent(int level);
    public static GameLevelCompletedEvent? OnGameLevelCompleted;
    public static void DoFireGameLevelCompletedEvent(int level) => OnGameLevelCompleted?.Invoke(level);

    public delegate void LoadWorldView();
    public static LoadWorldView? OnLoadWorldView;
    public static void DoFireLoadWorldViewEvent() => OnLoadWorldView?.Invoke();

    public delegate void LoadFirstView();
    public static LoadFirstView? OnLoadFirstView;
    public static void DoFireLoadFirstViewEvent() => OnLoadFirstView?.Invoke();

    /// <summary>
    /// True stops movement, in spite of the word permission in the name. The argument tells whether
    /// things are paused.
    /// </summary>
    public delegate void SetMovementPermission(bool isPaused);
    public static SetMovementPermission? OnSetMovementPermission;
    public static void DoFireSetMovementPermissionEvent(bool isPaused) => OnSetMovementPermission?.Invoke(isPaused);

    /// <summary>
    /// The handlers share one array, so a handler that writes to it changes the steps seen by those
    /// after it.
    /// </summary>
    public delegate void InitializeLevelProgress(int[] steps);
    public static InitializeLevelProgress? OnInitializeLevelProgress;
    public static void DoFireInitializeLevelProgressEvent(int[] steps) => OnInitializeLevelProgress?.Invoke(steps);

    public delegate void LevelStepCompleted();
    public static LevelStepCompleted? OnLevelStepCompleted;
    public static void DoFireLevelStepCompletedEvent() => OnLevelStepCompleted?.Invoke();
}
