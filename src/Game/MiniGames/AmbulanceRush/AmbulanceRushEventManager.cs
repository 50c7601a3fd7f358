/*
 * Carries signals between the parts of the run, so that a sender needs no reference to its
 * receivers. Parts add handlers to the static delegate fields in their RegisterEvents and take
 * them off in UnRegisterEvents; senders call the DoFire methods, which invoke the handlers
 * synchronously and do nothing when the field is null. The fields are static and outlive a level,
 * so a handler left on keeps its object reachable and is still called. A handler that throws stops
 * those after it.
 */
namespace Bedside.Game;

/// <summary>The ambulance run's own bus. A raise reaches those subscribed when it began, in the order they came.</summary>
[EventBus]
public static class AmbulanceRushEventManager
{
    public delegate void GameStateChangedEvent(MiniGameState gameState);

    public delegate void TapToPlayClicked();

    public delegate void PostLoadGameEvent();

    public delegate void CollectedCashUpdated(int cash);

    public delegate void GeneratePath();

    public delegate void LevelThresholdReachedEvent();

    public delegate void TapEvent();

    public delegate void ToggleInputFreezeEvent(bool toggle);

    public delegate void BackwallCollisionevent();

    public delegate void PlayerVehicleHitEvent(SceneObject vehicle);

    public delegate void PlayerStoppedEvent();

    public delegate void PlayerCollidedWithEndPatchEvent(AmbulanceRushEndSequence sequence);

    public delegate void PlayerLevelEndAnimationCompletedEvent();

    public delegate void GameFailCameraShakeCompletedEvent();

    public delegate void CashCollected(AmbulanceRushCashToCollect cash);

    public delegate void VehicleDestroyedOnWallCollisionEvent(SceneObject vehicle);

    /// <summary>
    /// The controller stores the new state before raising this, and listeners keep their own
    /// copies, which therefore lag until their handler has run.
    /// </summary>
    public static GameStateChangedEvent? OnGameStateChanged;
    public static TapToPlayClicked? OnTapToPlayClicked;
    /// <summary>
    /// Raised once the world is active again; the camera rig starts its intro move on it.
    /// </summary>
    public static PostLoadGameEvent? OnPostLoadGame;
    public static CollectedCashUpdated? OnCollectedCashUpdated;
    public static GeneratePath? OnGeneratePath;
    /// <summary>
    /// Comes on many frames in a row, not once per level, so a subscriber must bear repeats.
    /// </summary>
    public static LevelThresholdReachedEvent? OnLevelThresholdReached;
    public static TapEvent? OnTap;
    /// <summary>
    /// True freezes taps and false frees them. Entering Start also frees them, so a freeze raised
    /// before that state does not last.
    /// </summary>
    public static ToggleInputFreezeEvent? ToggleInputFreeze;
    public static BackwallCollisionevent? OnBackwallCollision;
    public static PlayerVehicleHitEvent? OnPlayerVehicleHit;
    public static PlayerStoppedEvent? OnPlayerStopped;
    public static PlayerCollidedWithEndPatchEvent? OnPlayerCollidedWithEndPatch;
    /// <summary>
    /// The run's controller answers by reporting the game complete and only then saving the
    /// tutorial flag.
    /// </summary>
    public static PlayerLevelEndAnimationCompletedEvent? OnPlayerLevelEndAnimationCompleted;
    public static GameFailCameraShakeCompletedEvent? OnGameFailCameraShakeCompleted;
    public static CashCollected? OnCashCollected;
    public static VehicleDestroyedOnWallCollisionEvent? OnVehicleDestroyedOnWallCollision;

    /// <summary>
    /// Subscribers have all run by the time this returns, so the caller's next line can rely on
    /// their work.
    /// </summary>
    public static void DoFireOnGameStateChanged(MiniGameState gameState) => OnGameStateChanged?.Invoke(gameState);

    public static void DoFireOnTapToPlayClicked() => OnTapToPlayClicked?.Invoke();

    public static void DoFirePostLoadGame() => OnPostLoadGame?.Invoke();

    public static void DoFireCollectedCashUpdatedEvent(int cash) => OnCollectedCashUpdated?.Invoke(cash);

    public static void DoFireGeneratePath() => OnGeneratePath?.Invoke();

    public static void DoFireOnLevelThresholdReached() => OnLevelThresholdReached?.Invoke();

    public static void DoFireOnTapEvent() => OnTap?.Invoke();

    public static void DoFireToggleInputFreeze(bool toggle) => ToggleInputFreeze?.Invoke(toggle);

    public static void DoFireOnBackwallCollision() => OnBackwallCollision?.Invoke();

    public static void DoFireOnPlayerVehicleHit(SceneObject vehicle) => OnPlayerVehicleHit?.Invoke(vehicle);

    public static void DoFireOnPlayerStoppedEvent() => OnPlayerStopped?.Invoke();

    public static void DoFireOnPlayerCollidedWithEndPatch(AmbulanceRushEndSequence sequence) => OnPlayerCollidedWithEndPatch?.Invoke(sequence);

    public static void DoFireOnPlayerLevelEndAnimationCompleted() => OnPlayerLevelEndAnimationCompleted?.Invoke();

    public static void DoFireGameFailCameraShakeCompleted() => OnGameFailCameraShakeCompleted?.Invoke();

    public static void DoFireCashCollectedEvent(AmbulanceRushCashToCollect cash) => OnCashCollected?.Invoke(cash);

    public static void DoFireVehicleDestroyedOnWallCollision(SceneObject vehicle) => OnVehicleDestroyedOnWallCollision?.Invoke(vehicle);
}
