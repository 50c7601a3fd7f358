/*
 * Moves the camera root in three ways. SetInitialView jumps there at once, the other views fly
 * there through AnimateCamera in a fixed time, and a pan runs as a routine whose time depends on
 * the distance. The flights also turn the root and change the field of view, while a pan changes
 * position alone. The remaining methods convert between screen and world points through the same
 * camera.
 */
namespace Bedside.Game;

/// <summary>Flies the bone-setting camera between its views; a later move does not stop an earlier one.</summary>
public sealed class CTB_CameraController : Component
{
    public CTB_CameraRefs Refs = null!;

    private static CrackTheBoneViewConfig View => Configs.CrackTheBoneViewConfigs;

    public void SetCameraState(bool state) => Refs.Camera.Owner.Active = state;

    public void SetCameraTransform(Vector3 position, Quaternion rotation) => (Refs.CameraRoot.Position, Refs.CameraRoot.Rotation) = (position, rotation);

    public void SetCameraFOV(float degrees) => Refs.Camera.FieldOfView = degrees;

    public void SetInitialView()
    {
        SetCameraTransform(Refs.InitialViewPoint.Position, Refs.InitialViewPoint.Rotation);
        SetCameraFOV(View.CameraNormalFieldOfView);
    }

    public void AnimateCamera(SceneObject target, float fieldOfView, Action? done = null)
    {
        float time = View.CameraTransitionTime;
        // Append opens the step and Join runs the turn and the zoom beside it, so all three share
        // one length and easing and arrive together.
        var sequence = new Sequence()
            .Append(Refs.CameraRoot.TweenPosition(target.Position, time).Eased(Ease.OutQuad))
            .Join(Refs.CameraRoot.TweenRotation(target.Rotation, time).Eased(Ease.OutQuad))
            .Join(Tween.To(() => Refs.Camera.FieldOfView, SetCameraFOV, fieldOfView, time).Eased(Ease.OutQuad));
        sequence.For(this);
        if (done is not null)
        {
            sequence.OnComplete(done);
        }
    }

    public void SetGameplayView(Action? done = null) => AnimateCamera(Refs.GameplayViewPoint, View.CameraGameplayFieldOfView, done);

    public void SetGameplayBoneView(Vector3 point, bool hand = false)
    {
        var view = Refs.GameplayBoneViewPoint;
        // Moves the shared view point itself over the bone in X and Z but keeps its height, so the
        // closeness comes from the field of view: by default 8 degrees for a hand, 13 otherwise.
        view.Position = new Vector3(point.X, view.Position.Y, point.Z);
        AnimateCamera(view, hand ? View.CameraHandFocusFieldOfView : View.CameraBoneFocusFieldOfView);
    }

    public void SetLevelEndView() => AnimateCamera(Refs.LevelCompleteViewPoint, View.CameraLevelEndFieldOfView);

    /// <summary>A screen point on the camera's near plane; the point's own depth is ignored.</summary>
    public Vector3 ScreenToWorldPoint(Vector3 screen) => Refs.Camera.ScreenToWorld(screen with { Z = Refs.Camera.Near });

    public Ray ScreenPointToRay(Vector3 screen) => Refs.Camera.ScreenRay(screen.XY);

    public Vector3 WorldToScreenPoint(Vector3 world) => Refs.Camera.WorldToScreen(world);

    /// <summary>
    /// Takes the camera's present height, so the pan slides level whatever the target's own Y is.
    /// </summary>
    public void OnPanCameraToTransform(SceneObject target) => MoveCamera(new Vector3(target.Position.X, Refs.CameraRoot.Position.Y, target.Position.Z));

    public void MoveCamera(Vector3 target) => StartRoutine(Pan(target));

    private IEnumerable<Wait> Pan(Vector3 target)
    {
        var start = Refs.CameraRoot.Position;
        // Speed is constant, not time: at 0.1 units a second, a pan of 0.05 units takes half a
        // second.
        float time = Vector3.Distance(start, target) / Configs.CrackTheBoneGameConfigs.CameraMovementSpeed;
        float elapsed = 0;
        while (true)
        {
            // A target already reached gives a time of 0, and 0 / 0 is not a number, which would
            // never pass the end test below; a factor of 1 ends the pan instead.
            float factor = time <= 0 ? 1 : Math.Clamp(elapsed / time, 0, 1);
            Refs.CameraRoot.Position = Vector3.Lerp(start, target, factor);
            elapsed += Clock.Delta;
            yield return Wait.Step;
            // The end test comes after the wait and uses the factor just applied, so the root
            // stands exactly on the target before the routine ends.
            if (factor >= 1)
            {
                yield break;
            }
        }
    }
}
