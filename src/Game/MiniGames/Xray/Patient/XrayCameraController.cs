/*
 * Builds both projections once on waking, then moves the camera by tweens owned by this component.
 * SetInitialView puts it at rest for a new level; after that the views run gameplay, x-ray,
 * gameplay again and level end, each through AnimateCamera. The projection blend is left to the
 * inherited ToggleCameraView and runs beside the move, not inside it.
 */
namespace Bedside.Game;

/// <summary>
/// Flies the x-ray camera between its four views and blends its projection: perspective while the patient is shown,
/// orthographic while the tablet scans. A later move does not stop an earlier one.
/// </summary>
public sealed class XrayCameraController : PerspectiveSwitcher
{
    /// <summary>The end routine's blend back to perspective.</summary>
    public const float PerspectiveBlendTime = 1.1f;

    public Camera Camera = null!;
    public SceneObject CameraRoot = null!;
    public SceneObject InitialViewPoint = null!;
    public SceneObject GameplayViewPoint = null!;
    public SceneObject XrayViewPoint = null!;
    public SceneObject LevelCompleteViewPoint = null!;

    private static XrayViewConfig Look => Configs.XrayViewConfigs;

    protected override void OnWake()
    {
        _camera = Camera;
        float size = Look.CameraXrayOrthoSize;
        float aspect = Screen.Aspect;
        _ortho = Camera.OrthographicProjection(size, aspect, _camera.Near, _camera.Far);
        _perspective = Camera.PerspectiveProjection(Look.CameraGameplayFieldOfView, aspect, _camera.Near, _camera.Far);
        _camera.ExplicitProjection = _perspective;
        _cameraView = CameraView.Perspective;
        ResetCameraProjection();
    }

    public void SetCameraState(bool state) => Camera.Owner.Active = state;

    public void SetCameraTransform(Vector3 position, Quaternion rotation) => (CameraRoot.Position, CameraRoot.Rotation) = (position, rotation);

    public void SetCameraFOV(float degrees) => Camera.FieldOfView = degrees;

    public void SetInitialView()
    {
        // A move left from the last level would go on writing the pose, so tweens and routines end
        // before the pose is set.
        Tween.KillAll(this);
        StopRoutines();
        _cameraView = CameraView.Perspective;
        ResetCameraProjection();
        SetCameraTransform(InitialViewPoint.Position, InitialViewPoint.Rotation);
        SetCameraFOV(Look.CameraNormalFieldOfView);
    }

    /// <summary>
    /// Position, rotation and field of view share one time and so arrive together. The target's
    /// pose is read at the call; a target that moves later is not followed.
    /// </summary>
    public void AnimateCamera(SceneObject target, float fieldOfView, Action? done = null)
    {
        float time = Look.CameraTransitionTime;
        var sequence = new Sequence()
            .Append(CameraRoot.TweenPosition(target.Position, time).Eased(Ease.OutQuad))
            .Join(CameraRoot.TweenRotation(target.Rotation, time).Eased(Ease.OutQuad))
            .Join(Tween.To(() => Camera.FieldOfView, SetCameraFOV, fieldOfView, time).Eased(Ease.OutQuad));
        sequence.For(this);
        if (done is not null)
        {
            sequence.OnComplete(done);
        }
    }

    public void SetGameplayView(Action? done = null, bool switchProjection = false)
    {
        // Needed when coming from the x-ray view, which leaves the projection orthographic; a
        // level starts in perspective already. The blend has its own 1.1 seconds, so done follows
        // the move and not the blend.
        if (switchProjection)
        {
            ToggleCameraView(CameraView.Perspective, PerspectiveBlendTime);
        }

        AnimateCamera(GameplayViewPoint, Look.CameraGameplayFieldOfView, done);
    }

    public void SetXrayView()
    {
        ToggleCameraView(CameraView.Orthographic, Look.CameraTransitionTime);
        AnimateCamera(XrayViewPoint, Look.CameraGameplayFieldOfView);
    }

    /// <summary>
    /// Does not touch the projection, so the return to perspective must have been started before,
    /// as the end routine does through SetGameplayView.
    /// </summary>
    public void SetLevelEndView() => AnimateCamera(LevelCompleteViewPoint, Look.CameraLevelEndFieldOfView);
}
