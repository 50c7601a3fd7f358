/*
 * Carries messages between the skin-care game's parts through static delegates, each with a DoFire
 * method that calls its handlers at once and does nothing when there are none. The fields outlive
 * any scene object, so whoever subscribes must also unsubscribe.
 */
namespace Bedside.Game;

/// <summary>The skin-care game's own bus between its camera, its screen, its two tools and the gameplay that orders them.</summary>
[EventBus]
public static class PimplePopEventManager
{
    public delegate void CameraTransitionedToGameplay();

    /// <summary>
    /// A null procedure means that no tool is in charge, as between the two steps and after the
    /// last.
    /// </summary>
    public delegate void SetCurrentProcedure(PimplePopAbstractProcedure? procedure);

    public delegate void CameraTransitionedToLevelEnd();

    /// <summary>
    /// The mask step sends true once the mask is applied, if the tutorial is still to be done, and
    /// false when it has been peeled.
    /// </summary>
    public delegate void SetFaceMaskTutorialStatus(bool status);

    public delegate void ShowTickAtPosition(Vector3 pos);

    public static CameraTransitionedToGameplay? OnCameraTransitionedToGameplay;
    public static SetCurrentProcedure? OnSetCurrentProcedure;
    public static CameraTransitionedToLevelEnd? OnCameraTransitionedToLevelEnd;
    public static SetFaceMaskTutorialStatus? OnSetFaceMaskTutorialStatus;
    public static ShowTickAtPosition? OnShowTickAtPosition;

    public static void DoFireCameraTransitionedToGameplayEvent() => OnCameraTransitionedToGameplay?.Invoke();

    public static void DoFireSetCurrentProcedureEvent(PimplePopAbstractProcedure? procedure) => OnSetCurrentProcedure?.Invoke(procedure);

    public static void DoFireCameraTransitionedToLevelEndEvent() => OnCameraTransitionedToLevelEnd?.Invoke();

    public static void DoFireSetFaceMaskTutorialStatusEvent(bool status) => OnSetFaceMaskTutorialStatus?.Invoke(status);

    public static void DoFireShowTickAtPositionEvent(Vector3 pos) => OnShowTickAtPosition?.Invoke(pos);
}
