/*
 * Moves the camera between two marked poses and switches its projection along with it. The
 * pre-load event puts it in the room view at once; the transition event, fired by the play button,
 * starts the timed flight to the table. When the flight's sequence ends it fires the completed
 * event, on which the play area and the ball count appear. Both moves kill the sequence in
 * _cameraTransitionSeq first, so one flight at most drives the camera.
 */
namespace Bedside.Game;

/// <summary>
/// Shows the consulting room in perspective while the level waits; on play it flies over the table, turning to look
/// straight down a moment after it sets off, and flattens into an orthographic view, so that the heap reads like a
/// board. Arriving there starts the game.
/// </summary>
public sealed class EmotionsSortCameraController : PerspectiveSwitcher
{
    public SceneObject GameViewPoint = null!;
    public SceneObject RoomViewPoint = null!;

    private Sequence? _cameraTransitionSeq;

    private static EmotionsSortViewConfig Look => Configs.EmotionsSortViewConfigs;

    public bool IsMoving => _cameraTransitionSeq is { IsActive: true };

    public Camera Camera => _camera;

    public void RegisterEvents()
    {
        UnRegisterEvents();
        EventManager.OnPreLoadGame += PreLoadGame;
        EmotionsSortEventManager.OnTransitionToGameplay += OnTransitionToGameplay;
    }

    public void UnRegisterEvents()
    {
        EventManager.OnPreLoadGame -= PreLoadGame;
        EmotionsSortEventManager.OnTransitionToGameplay -= OnTransitionToGameplay;
    }

    public void Initialize() => MoveToRoomView();

    public void MoveToRoomView()
    {
        // A flight still under way would go on pulling the camera away from the pose set below.
        _cameraTransitionSeq?.Kill();
        _cameraTransitionSeq = null;
        Owner.LocalPosition = RoomViewPoint.LocalPosition;
        Owner.LocalEulerAngles = RoomViewPoint.LocalRotation.EulerAngles;
        ToggleCameraView(CameraView.Perspective, 0);
        CameraTransitionComplete();
        // The flight also tweens the near plane, so returning to the room has to restore it along
        // with the pose.
        _camera.Near = Look.RoomViewNearClippingPlane;
    }

    public void MoveToGamePlayView()
    {
        float move = Look.RoomToGameplayCameraMoveTime;
        _cameraTransitionSeq?.Kill();
        // Position and near plane start together and last the move time; the rotation is inserted
        // at its own start time. The sequence lasts until the later end: with a move of 1 s and a
        // rotation of 0.9 s starting at 0.3 s, it ends at 1.2 s.
        _cameraTransitionSeq = new Sequence()
            .Append(Owner.TweenLocalPosition(GameViewPoint.LocalPosition, move).Eased(Ease.OutQuad))
            .Join(Tween.To(() => _camera.Near, near => _camera.Near = near, Look.GameplayViewNearClippingPlane, move).Eased(Ease.OutQuad))
            .Insert(Look.RoomToGameplayCameraRotationStartTime,
                Owner.TweenLocalRotation(GameViewPoint.LocalRotation.EulerAngles, Look.RoomToGameplayCameraRotationTime).Eased(Ease.InQuad));
        _cameraTransitionSeq.For(this).OnComplete(() =>
        {
            EmotionsSortEventManager.DoFireTransitionToGameplayCompletedEvent();
            CameraTransitionComplete();
        });
        // The projection change has its own duration outside the sequence, so the completed event
        // does not wait for it. Keep the two times in step when tuning.
        ToggleCameraView(CameraView.Orthographic, Look.RoomToGameplayPerspectiveSwitchTime);
    }

    protected override void OnWake()
    {
        _camera = Owner.Require<Camera>();
        // The cast avoids integer division, which would make a 1080 by 1920 screen 0 instead of
        // 0.5625.
        float aspect = Screen.Width / (float)Screen.Height;
        float size = _camera.OrthographicSize;
        // The two projections share the far plane and aspect but take the near plane of their own
        // view, matching the values the moves above leave on the camera.
        _ortho = Camera.OrthographicProjection(size, aspect, Look.GameplayViewNearClippingPlane, _camera.Far);
        _perspective = Camera.PerspectiveProjection(Look.CameraFOV, aspect, Look.RoomViewNearClippingPlane, _camera.Far);
        _camera.ExplicitProjection = _ortho;
        ResetCameraProjection();
        _cameraView = CameraView.Perspective;
    }

    private void PreLoadGame() => MoveToRoomView();

    private void OnTransitionToGameplay() => MoveToGamePlayView();
}
