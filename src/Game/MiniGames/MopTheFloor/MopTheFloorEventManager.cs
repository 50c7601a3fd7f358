/*
 * Passes calls between the mopping game's components through static delegates, so a sender needs
 * no reference to its receivers. Each raising method runs the handlers at once on the caller's
 * stack, in the order they subscribed, and does nothing when there are none. The fields outlive a
 * level, so a receiver must unsubscribe on unloading or its handler runs again in the next one.
 */
namespace Bedside.Game;

/// <summary>The mopping game's own bus: its pieces tell each other about spills, speeds, the hint and the end.</summary>
[EventBus]
public static class MopTheFloorEventManager
{
    public static Action<bool>? OnMopSetStatus;
    public static Action<int>? OnCountTotalTiles;
    public static Action<bool>? OnSetTutorialStatus;
    /// <summary>
    /// Raised as the closing dance starts, a second before the level completes; the arrow stops
    /// tracking spills here.
    /// </summary>
    public static Action? OnGameComplete;
    public static Action? OnStartCleaningSoap;
    public static Action? OnTurnOffProps;
    /// <summary>
    /// Raise once per spill: the game ends when the player controller's tally reaches the spill
    /// count.
    /// </summary>
    public static Action? OnCountSpillsCleaned;
    public static Action<Vector3, Vector3>? OnUpdateCameraTransform;
    public static Action? OnResetCameraTransform;
    public static Action<int>? OnUpdateInputAxis;
    public static Action<int>? OnSetSpillCount;
    public static Action<Vector3>? OnSetSpawnPointList;
    /// <summary>
    /// Later indices stay valid because the wiped entry is overwritten, not removed.
    /// </summary>
    public static Action<int>? OnRemoveSpawnPoint;
    /// <summary>
    /// Takes screen fractions with 0.5 as the centre: 0.75 across 1000 pixels lands 250 right of
    /// it.
    /// </summary>
    public static Action<Vector3>? OnSpillCleanedTickAnimate;
    public static Action<float, float>? OnSetMovementSpeed;

    public static void DoFireMopSetStatusEvent(bool status) => OnMopSetStatus?.Invoke(status);

    public static void DoFireCountTotalTilesEvent(int count) => OnCountTotalTiles?.Invoke(count);

    public static void DoFireSetTutorialStatusEvent(bool status) => OnSetTutorialStatus?.Invoke(status);

    public static void DoFireGameCompleteEvent() => OnGameComplete?.Invoke();

    public static void DoFireStartCleaningSoapEvent() => OnStartCleaningSoap?.Invoke();

    public static void DoFireTurnOffPropsEvent() => OnTurnOffProps?.Invoke();

    public static void DoFireCountSpillsCleanedEvent() => OnCountSpillsCleaned?.Invoke();

    public static void DoFireUpdateCameraTransformEvent(Vector3 position, Vector3 rotation) => OnUpdateCameraTransform?.Invoke(position, rotation);

    public static void DoFireResetCameraTransformEvent() => OnResetCameraTransform?.Invoke();

    public static void DoFireUpdateInputAxisEvent(int axis) => OnUpdateInputAxis?.Invoke(axis);

    public static void DoFireSetSpillCountEvent(int count) => OnSetSpillCount?.Invoke(count);

    public static void DorFireSetSpawnPointListEvent(Vector3 point) => OnSetSpawnPointList?.Invoke(point);

    public static void DorFireRemoveSpawnPointEvent(int index) => OnRemoveSpawnPoint?.Invoke(index);

    public static void DoFireSpillCleanedTickAnimateEvent(Vector3 viewport) => OnSpillCleanedTickAnimate?.Invoke(viewport);

    public static void DoFireSetMovementSpeedEvent(float min, float max) => OnSetMovementSpeed?.Invoke(min, max);
}
