/*
 * Carries the sorting game's signals through static delegates: listeners add themselves, and a
 * DoFire call runs them at once, before it returns. With no listener a call does nothing. The
 * fields outlive any scene, so a listener must remove itself when it is done.
 */
namespace Bedside.Game;

/// <summary>The sorting game's own bus between its table, its catcher, its camera and its screen.</summary>
[EventBus]
public static class EmotionsSortEventManager
{
    public delegate void GameTimeUpdate(int timeSec);

    public delegate void EmotionRemoved(Emotion emotion);

    public delegate void TransitionToGameplayComplete();

    public delegate void TransitionToGameplay();

    public delegate void PostLoadGame();

    public static GameTimeUpdate? OnGameTimeUpdated;
    /// <summary>
    /// The level controller drops the ball from its heap on this, which ends its herding and
    /// rescue.
    /// </summary>
    public static EmotionRemoved? OnEmotionRemoved;
    public static TransitionToGameplayComplete? OnTransitionToGameplayCompleted;
    public static TransitionToGameplay? OnTransitionToGameplay;
    public static PostLoadGame? OnPostLoadGame;

    public static void DoFireGameTimeUpdatedEvent(int timeSec) => OnGameTimeUpdated?.Invoke(timeSec);

    public static void DoFireEmotionRemovedEvent(Emotion emotion) => OnEmotionRemoved?.Invoke(emotion);

    public static void DoFireTransitionToGameplayCompletedEvent() => OnTransitionToGameplayCompleted?.Invoke();

    public static void DoFireTransitionToGameplayEvent() => OnTransitionToGameplay?.Invoke();

    public static void DoFirePostLoadGameEvent() => OnPostLoadGame?.Invoke();
}
