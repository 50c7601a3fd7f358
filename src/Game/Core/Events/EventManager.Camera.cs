/*
 * Carries the camera, wall, blur and picture-quality messages as pairs of a public delegate field
 * and a static raiser. A subscriber adds its method to the field, and the raiser calls whatever
 * the field holds at that moment, on the caller's thread. The bus keeps no message, so one raised
 * before its handler has subscribed is lost silently. Subscribe with +=, because these are plain
 * delegate fields and an assignment with = would drop the handlers added by others. The requests
 * here answer with objects, so an unanswered one gives null.
 */
namespace Bedside.Game;

// The world camera, blur, walls and picture quality.
public static partial class EventManager
{
    /// <summary>
    /// The raiser only hands the callback on, so it runs only if a handler invokes it.
    /// GameController.PreLoadGame depends on this: it sends DispatchOut with CameraDispatchedOut
    /// and 0.8, and the way into the mini-game continues from that callback. Without a subscriber
    /// the level would stop there; with two that both invoke it, the callback would run twice.
    /// </summary>
    public delegate void DispatchCamera(CameraState state, Action callBack, float callbackTime);
    public static DispatchCamera? OnDispatchCamera;
    public static void DoFireDispatchCameraEvent(CameraState state, Action callBack, float callbackTime) =>
        OnDispatchCamera?.Invoke(state, callBack, callbackTime);

    /// <summary>
    /// Work that must follow the pan belongs in the callback: the raiser returns as soon as its
    /// handlers do, which need not be when the movement has ended.
    /// </summary>
    public delegate void PanToWorldPosition(Vector3 position, Action callback, float zoomSize, bool resetCameraState);
    public static PanToWorldPosition? OnPanToWorldPosition;
    public static void DoFirePanToWorldPositionEvent(Vector3 position, Action callback, float zoomSize, bool resetCameraState) =>
        OnPanToWorldPosition?.Invoke(position, callback, zoomSize, resetCameraState);

    public delegate void SetCameraInput(CameraState state);
    public static SetCameraInput? OnSetCameraInput;
    public static void DoFireSetCameraInputEvent(CameraState state) => OnSetCameraInput?.Invoke(state);

    public delegate void SwitchCameraPerspective(CameraView cameraView);
    public static SwitchCameraPerspective? OnSwitchCameraPerspective;
    public static void DoFireSwitchCameraPerspectiveEvent(CameraView cameraView) => OnSwitchCameraPerspective?.Invoke(cameraView);

    /// <summary>
    /// GameController also raises this itself, with Perspective, when the loading fade has ended,
    /// so a handler must not assume that a DispatchCamera request came before it.
    /// </summary>
    public delegate void CameraTransitionComplete(CameraView cameraView);
    public static CameraTransitionComplete? OnCameraTransitionComplete;
    public static void DoFireCameraTransitionCompleteEvent(CameraView cameraView) =>
        OnCameraTransitionComplete?.Invoke(cameraView);

    public delegate void MovePatientsInQueue(CameraView cameraView);
    public static MovePatientsInQueue? OnMovePatientsInQueue;
    public static void DoFireMovePatientsInQueueEvent(CameraView cameraView) => OnMovePatientsInQueue?.Invoke(cameraView);

    public delegate void PlayGameStartAnimation(MiniGameType miniGame);
    public static PlayGameStartAnimation? OnPlayGameStartAnimation;
    public static void DoFirePlayGameStartAnimationEvent(MiniGameType miniGame) => OnPlayGameStartAnimation?.Invoke(miniGame);

    public delegate void TransitionToComputerScreenCompleted();
    public static TransitionToComputerScreenCompleted? OnTransitionToComputerScreenCompleted;
    public static void DoFireTransitionToComputerScreenCompletedEvent() => OnTransitionToComputerScreenCompleted?.Invoke();

    public delegate void TransitionOnRoomUnlockDeclined();
    public static TransitionOnRoomUnlockDeclined? OnTransitionOnRoomUnlockDeclined;
    public static void DoFireTransitionOnRoomUnlockDeclinedEvent() => OnTransitionOnRoomUnlockDeclined?.Invoke();

    /// <summary>
    /// The ! only quiets the compiler. Without a subscriber the result is null although the return
    /// type does not say so, and the failure shows up where the caller first uses the camera.
    /// </summary>
    public delegate Camera GetUICamera();
    public static GetUICamera? OnGetUICamera;
    public static Camera DoFireGetUICamera() => OnGetUICamera?.Invoke()!;

    public delegate Camera GetMainCamera();
    public static GetMainCamera? OnGetMainCamera;
    public static Camera DoFireGetMainCamera() => OnGetMainCamera?.Invoke()!;

    public delegate void TweenBlur(float value);
    public static TweenBlur? OnTweenBlur;
    public static void DoFireTweenBlurEvent(float value) => OnTweenBlur?.Invoke(value);

    public delegate void ForceHideBlur();
    public static ForceHideBlur? OnForceHideBlur;
    public static void DoFireForceHideBlurEvent() => OnForceHideBlur?.Invoke();

    public delegate void ChangeWallHeight(CameraView cameraView);
    public static ChangeWallHeight? OnChangeWallHeight;
    public static void DoFireChangeWallHeightEvent(CameraView cameraView) => OnChangeWallHeight?.Invoke(cameraView);

    public delegate void ForceSetWallHeight(CameraView cameraView);
    public static ForceSetWallHeight? OnForceSetWallHeight;
    public static void DoFireForceSetWallHeightEvent(CameraView cameraView) => OnForceSetWallHeight?.Invoke(cameraView);

    public delegate void UpdateLightCullingMask(bool addLayer, int layerId);
    public static UpdateLightCullingMask? OnUpdateLightCullingMask;
    public static void DoFireUpdateLightCullingMaskEvent(bool addLayer, int layerId) =>
        OnUpdateLightCullingMask?.Invoke(addLayer, layerId);

    public delegate void OpenMainDoor();
    public static OpenMainDoor? OnOpenMainDoor;
    public static void DoFireOpenMainDoorEvent() => OnOpenMainDoor?.Invoke();

    public delegate void SetShadowDistance(float value);
    public static SetShadowDistance? OnSetShadowDistance;
    public static void DoFireSetShadowDistanceEvent(float value) => OnSetShadowDistance?.Invoke(value);

    public delegate void ResetShadowDistanceToTableView();
    public static ResetShadowDistanceToTableView? OnResetShadowDistanceToTableView;
    public static void DoFireResetShadowDistanceToTableViewEvent() => OnResetShadowDistanceToTableView?.Invoke();

    /// <summary>
    /// Lets code that subscribed after the last PerformanceSettingsUpdated message fetch the
    /// settings, since that message is not repeated.
    /// </summary>
    public delegate PerformanceSettingConfig GetCurrentPerformaceSettingConfig();
    public static GetCurrentPerformaceSettingConfig? OnGetCurrentPerformaceSettingConfig;
    public static PerformanceSettingConfig DoFireGetCurrentPerformaceSettingConfigEvent() =>
        OnGetCurrentPerformaceSettingConfig?.Invoke()!;

    /// <summary>
    /// One settings object goes to all handlers in turn, so a handler that changes it also changes
    /// what the later ones read.
    /// </summary>
    public delegate void PerformanceSettingsUpdated(PerformanceSettingConfig settings);
    public static PerformanceSettingsUpdated? OnPerformanceSettingsUpdated;
    public static void DoFirePerformanceSettingsUpdatedEvent(PerformanceSettingConfig settings) =>
        OnPerformanceSettingsUpdated?.Invoke(settings);
}
