/*
 * Drives one camera rig through three poses. Loading a game snaps it to the room view,
 * ChangeCameraToGameplay eases it to the table and reports arrival on the event bus, and the end
 * of the mixer animation eases it to the final view. Position and rotation belong to
 * GameCameraRoot, while field of view and near plane belong to GameCamera, so each move has to
 * handle both objects.
 */
namespace Bedside.Game;

/// <summary>
/// Moves the camera between the room, the table and the final view. The view markers' local poses are taken as world
/// poses, so the markers hang straight under the scene's root.
/// </summary>
public sealed class SortMedicineCameraController : Component
{
    public const float GameplayMoveTime = 0.5f;
    public const float FinalMoveTime = 1.2f;

    public Camera GameCamera = null!;
    public SceneObject GameCameraRoot = null!;
    public SceneObject CamInitTransform = null!;
    public SceneObject CamGameplayTransform = null!;
    public SceneObject CamFinalTransform = null!;

    private static SortMedicineViewConfig Look => Configs.SortMedicineViewConfigs;

    public void RevertCamera()
    {
        // Running tweens must stop before the pose is set, or they would go on overwriting it. The
        // lens tweens are found through GameCamera, the owner they are given in
        // ChangeCameraToGameplay.
        GameCameraRoot.KillTweens();
        Tween.KillAll(GameCamera);
        GameCameraRoot.Position = CamInitTransform.LocalPosition;
        GameCameraRoot.EulerAngles = CamInitTransform.LocalRotation.EulerAngles;
        GameCamera.FieldOfView = Look.RoomViewFOV;
        GameCamera.Near = Look.RoomViewNearClipping;
    }

    public void ChangeCameraToGameplay()
    {
        // Only the position tween reports completion; the other three share its 0.5 seconds, so
        // the event marks the end of the whole move.
        GameCameraRoot.TweenPosition(CamGameplayTransform.LocalPosition, GameplayMoveTime).Eased(Ease.InSine)
            .OnComplete(SortMedicineEventManager.DoFireTransitionToGameplayCompletedEvent);
        GameCameraRoot.TweenRotation(CamGameplayTransform.LocalRotation.EulerAngles, GameplayMoveTime).Eased(Ease.InSine);
        Tween.To(() => GameCamera.FieldOfView, value => GameCamera.FieldOfView = value, Look.GameplayViewFOV, GameplayMoveTime).Eased(Ease.InSine).For(GameCamera);
        Tween.To(() => GameCamera.Near, value => GameCamera.Near = value, Look.GameplayViewNearClipping, GameplayMoveTime).Eased(Ease.InSine).For(GameCamera);
    }

    public void MoveCameraToFinalView()
    {
        // Only the pose changes here; field of view and near plane keep their gameplay values
        // until RevertCamera.
        GameCameraRoot.TweenPosition(CamFinalTransform.LocalPosition, FinalMoveTime).Eased(Ease.InSine);
        GameCameraRoot.TweenRotation(CamFinalTransform.LocalRotation.EulerAngles, FinalMoveTime).Eased(Ease.InSine);
    }

    public void RegisterEvents()
    {
        SortMedicineEventManager.OnPostLoadGame += RevertCamera;
        SortMedicineEventManager.OnMedicineMixerAnimationEnded += MoveCameraToFinalView;
    }

    public void UnRegisterEvents()
    {
        SortMedicineEventManager.OnPostLoadGame -= RevertCamera;
        SortMedicineEventManager.OnMedicineMixerAnimationEnded -= MoveCameraToFinalView;
    }
}
