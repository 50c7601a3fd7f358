/*
 * Relays each DoFire call synchronously to the current subscribers, and does nothing when there
 * are none. A tap reaches the tubes controller, a finished tube reports back through TubeSorted,
 * and the last one leads to AllTubesSorted and the brewing. The delegates are static and outlive a
 * level, so every part that subscribes must also unsubscribe, or it would be called twice after
 * the next load.
 */
namespace Bedside.Game;

/// <summary>
/// The medicine game's own bus between its tubes, camera, input, screen, effects and patient. Handlers run in the order
/// in which the controller registered its parts: tubes, input, effects, camera, screen, patient.
/// </summary>
[EventBus]
public static class SortMedicineEventManager
{
    public delegate void GameStart();

    public delegate void GameComplete();

    public delegate void GameOver();

    public delegate void PostLoadGame();

    public delegate void GameStateChanged(SortMedicineGameState gameState);

    public delegate void TubeSorted();

    public delegate void AllTubesSorted();

    public delegate void MedicineMixerAnimationEnded();

    public delegate void StartTutorial(Vector3 startPosition, Vector3 endPosition);

    public delegate void TransitionToGameplayCompleted();

    public delegate void Tap();

    public delegate void InputFreeze(bool toggle);

    public static GameStart? OnGameStart;
    public static GameComplete? OnGameComplete;
    public static GameOver? OnGameOver;
    public static PostLoadGame? OnPostLoadGame;
    public static GameStateChanged? OnGameStateChanged;
    /// <summary>
    /// Fired once a fourth matching medicine arrives; the tube sets isSorted first, because
    /// CheckAllTubesSorted counts it during this call.
    /// </summary>
    public static TubeSorted? OnTubeSorted;
    /// <summary>
    /// Each tube unsubscribes inside its own handler; the call under way keeps its old invocation
    /// list, so the remaining tubes still sink.
    /// </summary>
    public static AllTubesSorted? OnAllTubesSorted;
    /// <summary>
    /// Comes as the dispenser starts to swell, 2 seconds into the brewing, while the mixer is still
    /// turning.
    /// </summary>
    public static MedicineMixerAnimationEnded? OnMedicineMixerAnimationEnded;
    public static StartTutorial? OnStartTutorial;
    public static TransitionToGameplayCompleted? OnTransitionToGameplayCompleted;
    public static Tap? OnTap;
    /// <summary>
    /// True freezes input, as on loading and brewing; StartGame sends false.
    /// </summary>
    public static InputFreeze? ToggleInputFreeze;

    public static void DoFireGameStart() => OnGameStart?.Invoke();

    public static void DoFireGameComplete() => OnGameComplete?.Invoke();

    public static void DoFireGameOver() => OnGameOver?.Invoke();

    public static void DoFirePostLoadGame() => OnPostLoadGame?.Invoke();

    public static void DoFireGameStateChanged(SortMedicineGameState gameState) => OnGameStateChanged?.Invoke(gameState);

    public static void DoFireTubeSorted() => OnTubeSorted?.Invoke();

    public static void DoFireAllTubesSorted() => OnAllTubesSorted?.Invoke();

    public static void DoFireMedicineMixerAnimationEnded() => OnMedicineMixerAnimationEnded?.Invoke();

    public static void DoFireStartTutorialEvent(Vector3 startPosition, Vector3 endPosition) => OnStartTutorial?.Invoke(startPosition, endPosition);

    public static void DoFireTransitionToGameplayCompletedEvent() => OnTransitionToGameplayCompleted?.Invoke();

    public static void DoFireOnTap() => OnTap?.Invoke();

    public static void DoFireToggleInputFreeze(bool toggle) => ToggleInputFreeze?.Invoke(toggle);
}
