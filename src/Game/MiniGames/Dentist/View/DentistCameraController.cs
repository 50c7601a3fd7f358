/*
 * Drives the dentist's camera rig through a start view, an initial view and a gameplay view, and
 * lets drags orbit it about a world pivot. SetUpCamera must run before any drag counts, since it
 * fetches the pivot and the angle limits. Each animated move turns panning off and its completion
 * turns it on again, so OnUpdate and the tweens do not both write the camera. Bus events only
 * record a target zoom or a pending turn; OnUpdate eases towards them frame by frame.
 */
namespace Bedside.Game;

/// <summary>
/// Moves the camera between its views, follows the orbit with easing, zooms in while a finger is down and flattens the
/// view to orthographic once play begins.
/// </summary>
public sealed class DentistCameraController : Component
{
    private Vector3 _worldPivot;
    /// <summary>
    /// The last orbit angle asked for, after clamping. Drags arrive as absolute angles, so this is
    /// what a new one is measured against.
    /// </summary>
    private float _movementAngle;
    /// <summary>
    /// Degrees still to be turned, not the rig's present angle; OnUpdate spends it bit by bit.
    /// </summary>
    private float _currentRotation;
    private bool _disablePanning;
    private Vector2 movementLimit;
    private float cameraZoom = 5;
    private bool _levelEnded;

    public DentistCameraRefs _refs = null!;

    private static DentistGameConfig Config => Configs.DentistGameConfigs;

    private Camera Camera => _refs.Camera;

    public void SetStartView()
    {
        Camera.Orthographic = false;
        // A projection blend cut short leaves its matrix on the camera, so it is cleared here.
        Camera.ExplicitProjection = null;
        SetCameraView(_refs.StartViewPoint, Camera.OrthographicSize, Config.CameraStartZoom);
    }

    public void SetCameraView(SceneObject point, float orthoSize, float fov)
    {
        _refs.CameraRootT.Position = point.Position;
        _refs.CameraRootT.Rotation = point.Rotation;
        Camera.OrthographicSize = orthoSize;
        Camera.FieldOfView = fov;
        cameraZoom = fov;
    }

    public void SetUpCamera(Action callback)
    {
        _worldPivot = DentistEventManager.DoFireGetWorldPivotPoint();
        movementLimit = Config.CameraMovementAngleLimit;
        SetInitialView(callback);
    }

    public void SetInitialView(Action callback)
    {
        _disablePanning = true;
        AnimateCameraView(_refs.InitialViewPoint, Camera.OrthographicSize, Config.CameraInitialZoom, () =>
        {
            _disablePanning = false;
            callback();
        });
    }

    public void SetGameplayView(Action callback)
    {
        _disablePanning = true;
        AnimateCameraView(_refs.GameplayViewPoint, Config.CameraGameplayOrthoZoom, Config.CameraGameplayZoom, () =>
        {
            // Starts only after the move, because the blend takes its end matrix from the size and
            // field of view the tweens have just reached. The callback below does not wait for the
            // 0.7 second blend.
            SwitchCameraProjectionView(Camera, perspective: false, 0.7f, null);
            _disablePanning = false;
            callback();
        });
    }

    public void AnimateCameraView(SceneObject target, float orthoSize, float fov, Action callback)
    {
        // Set to the tween's own end size, so that OnUpdate has nothing to undo when panning
        // returns.
        cameraZoom = orthoSize;
        var root = _refs.CameraRootT;
        new Sequence()
            .Append(root.TweenPosition(target.Position, 1))
            .Join(root.TweenRotation(target.Rotation, 1))
            .Join(Tween.To(() => Camera.OrthographicSize, size => Camera.OrthographicSize = size, orthoSize, 1))
            .Join(Tween.To(() => Camera.FieldOfView, angle => Camera.FieldOfView = angle, fov, 1))
            .OnComplete(callback)
            .For(root);
    }

    /// <summary>The zoom-out of the ending. From here a finger no longer zooms.</summary>
    public void SetLevelEndView()
    {
        _levelEnded = true;
        // Only a target: OnUpdate eases towards it, and does so only while panning is on.
        cameraZoom = Config.CameraLevelEndZoom;
    }

    public void Reset()
    {
        // Tweens and blend stop first, or they would go on moving the camera after it is put back.
        // The turn back needs the old angle, so the zeroing comes last.
        _refs.CameraRootT.KillTweens();
        StopRoutines();
        _refs.CameraRootT.RotateAround(_worldPivot, Vector3.Up, -_movementAngle);
        _movementAngle = _currentRotation = 0;
        cameraZoom = Config.CameraInitialZoom;
        _levelEnded = false;
    }

    public void Initialize()
    {
        _movementAngle = _currentRotation = 0;
        _disablePanning = true;
        SetStartView();
    }

    /// <summary>Stops the orbit where it is; the controller does this before setting the start view.</summary>
    public void SetOrbitAngle(float angle) => _movementAngle = _currentRotation = angle;

    public void SetPanning(bool on) => _disablePanning = !on;

    public void SwitchCameraProjectionView(Camera camera, bool perspective, float blendTime, Action? callback)
    {
        // One blend at a time: an older one would keep writing its own matrix to the camera.
        StopRoutines();
        StartRoutine(BlendProjection(camera, perspective, blendTime, callback));
    }

    protected override void OnEnable()
    {
        DentistEventManager.OnWorldDrag += OnWorldDrag;
        DentistInputEventManager.OnTapHoldStart += OnTapStart;
        DentistInputEventManager.OnTapHoldEnd += OnTapEnd;
    }

    protected override void OnDisable()
    {
        DentistEventManager.OnWorldDrag -= OnWorldDrag;
        DentistInputEventManager.OnTapHoldStart -= OnTapStart;
        DentistInputEventManager.OnTapHoldEnd -= OnTapEnd;
    }

    protected override void OnUpdate()
    {
        if (_disablePanning)
        {
            return;
        }

        float dt = Clock.Delta;
        // Covers a share of the remaining gap each frame, fast at first and slower near the
        // target.
        Camera.OrthographicSize = float.Lerp(Camera.OrthographicSize, cameraZoom, 2 * dt);
        if (MathF.Abs(_currentRotation) < 1e-4f)
        {
            return;
        }

        float r = _currentRotation;
        // The part of the pending turn to make now. With 10 degrees pending and a 0.02 second
        // frame, Lerp gives 9.6, so the rig turns 0.4 and 9.6 stay pending.
        float step = r - float.Lerp(r, 0, 2 * dt);
        _refs.CameraRootT.RotateAround(_worldPivot, Vector3.Up, step);
        _currentRotation -= step;
    }

    private void OnTapStart()
    {
        if (!_levelEnded)
        {
            cameraZoom = Config.CameraGameplayTapOrthoZoom;
        }
    }

    // A release after the ending would otherwise undo its zoom-out.
    private void OnTapEnd()
    {
        if (!_levelEnded)
        {
            cameraZoom = Config.CameraGameplayOrthoZoom;
        }
    }

    private void OnWorldDrag(float angle)
    {
        // Only the change since the last angle is queued. With limits of -30 and 30, going from 10
        // to a requested 50 clamps to 30 and adds 20 degrees; dragging further past the limit adds
        // nothing.
        float a = Math.Clamp(angle, movementLimit.X, movementLimit.Y);
        _currentRotation += a - _movementAngle;
        _movementAngle = a;
    }

    private static Matrix4x4 ProjectionOf(Camera camera, bool perspective) => perspective
        ? Camera.PerspectiveProjection(camera.FieldOfView, camera.Aspect, camera.Near, camera.Far)
        : Camera.OrthographicProjection(camera.OrthographicSize, camera.Aspect, camera.Near, camera.Far);

    private static IEnumerable<Wait> BlendProjection(Camera camera, bool perspective, float blendTime, Action? callback)
    {
        // Both matrices are taken once, so zoom changes during the blend show only when the
        // camera's own projection returns.
        var from = ProjectionOf(camera, !camera.Orthographic);
        var to = ProjectionOf(camera, perspective);
        camera.ExplicitProjection = from;
        for (float elapsed = 0; elapsed < blendTime; elapsed += Clock.Delta)
        {
            float t = elapsed / blendTime;
            // Speeds up to the midpoint and slows after it. Both halves give 0.5 at t = 0.5; t =
            // 0.25 gives 0.125 and t = 0.75 gives 0.875.
            float eased = t <= 0.5f ? 2 * t * t : 2 * (t - 0.5f) * (1 - (t - 0.5f)) + 0.5f;
            camera.ExplicitProjection = Matrix4x4.Lerp(from, to, eased);
            yield return Wait.Step;
        }

        camera.ExplicitProjection = to;
        // The mode is switched while the end matrix still holds the picture; only then is the
        // matrix dropped, so no frame shows the old projection.
        camera.Orthographic = !perspective;
        camera.ExplicitProjection = null;
        yield return Wait.Step;
        callback?.Invoke();
    }
}
