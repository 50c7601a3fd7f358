/*
 * Lets the dentist's parts ask each other questions and announce changes without holding
 * references. A DoFire method calls the matching delegate synchronously and returns its answer;
 * with several subscribers, the last one's answer counts. When nobody is subscribed, the pivot
 * questions throw, the other questions give null or an empty array, and announcements do nothing.
 * The fields are plain delegates, so subscribe with += and -=, as a bare assignment would drop the
 * other listeners.
 */
namespace Bedside.Game;

/// <summary>The dentist's own bus between its controller, pivot, camera, mouth and tools.</summary>
[EventBus]
public static class DentistEventManager
{
    public delegate Vector3 GetWorldPivotPointEvent();

    public delegate float GetWorldDragEvent();

    public delegate void WorldDragEvent(float angle);

    public delegate void ToolCompletedEvent();

    public delegate SceneObject GetToolObjectEvent();

    public delegate void SetWorldRotationStateEvent(bool on);

    public delegate DentistTeethRefs[] GetTeethRefs(bool isUpperJaw);

    public delegate DentistGoldToothLevelData? GetCurrentGoldToothLevelDataEvent();

    public static GetWorldPivotPointEvent? OnGetWorldPivotPoint;
    public static GetWorldDragEvent? OnGetWorldDrag;
    public static WorldDragEvent? OnWorldDrag;
    public static ToolCompletedEvent? OnToolCompleted;
    public static GetToolObjectEvent? OnGetToolObject;
    public static SetWorldRotationStateEvent? OnSetWorldRotationState;
    public static GetTeethRefs? OnGetTeethRefs;
    public static GetCurrentGoldToothLevelDataEvent? OnGetCurrentGoldToothLevelData;

    /// <summary>The pivot must be enabled before the camera is set up and before any tool loads.</summary>
    public static Vector3 DoFireGetWorldPivotPoint() =>
        OnGetWorldPivotPoint?.Invoke() ?? throw new InvalidOperationException("Nobody answers the world pivot's place.");

    public static float DoFireOnGetWorldDrag() =>
        OnGetWorldDrag?.Invoke() ?? throw new InvalidOperationException("Nobody answers the world pivot's angle.");

    public static void DoFireOnWorldDragEvent(float angle) => OnWorldDrag?.Invoke(angle);

    public static void DoFireToolCompletedEvent() => OnToolCompleted?.Invoke();

    public static SceneObject? DoFireGetToolObjectEvent() => OnGetToolObject?.Invoke();

    public static void DoFireSetWorldRotationStateEvent(bool on) => OnSetWorldRotationState?.Invoke(on);

    /// <summary>
    /// An answer of null also becomes an empty array, so callers can loop over the result without a
    /// check.
    /// </summary>
    public static DentistTeethRefs[] DoFireGetTeethRefsEvent(bool isUpperJaw) => OnGetTeethRefs?.Invoke(isUpperJaw) ?? [];

    /// <summary>
    /// Null means either that nobody answers or that the current level has no gold plating.
    /// </summary>
    public static DentistGoldToothLevelData? DoFireGetCurrentGoldToothLevelDataEvent() => OnGetCurrentGoldToothLevelData?.Invoke();
}
