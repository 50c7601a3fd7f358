/*
 * Holds one orthographic and one perspective matrix and moves the camera between them through its
 * explicit projection. ToggleCameraView either sets the matrix at once or starts a routine that
 * blends a step at a time. When the blend is over, ResetCameraProjection clears the explicit
 * matrix and leaves the projection to the camera's own settings.
 */
namespace Bedside.Game;

/// <summary>Morphs the camera beside it between an orthographic and a perspective projection.</summary>
public class PerspectiveSwitcher : Component
{
    /// <summary>A matrix that is only slightly perspective already looks wholly so; the steep curve evens that out.</summary>
    private const float BlendEase = 8;

    protected Matrix4x4 _ortho;
    protected Matrix4x4 _perspective;
    protected Camera _camera = null!;
    protected CameraView _cameraView;

    public CameraView View => _cameraView;

    public static Matrix4x4 MatrixLerp(Matrix4x4 from, Matrix4x4 to, float time) => Matrix4x4.Lerp(from, to, Maths.Clamp01(time));

    public void ToggleCameraView(CameraView cameraView, float duration)
    {
        _cameraView = cameraView;
        bool orthographic = cameraView == CameraView.Orthographic;
        if (duration > 0)
        {
            BlendToMatrix(orthographic ? _ortho : _perspective, duration, BlendEase, reverse: orthographic);
            return;
        }

        // A blend still running would overwrite the matrix set here at its next step.
        StopRoutines();
        _camera.Orthographic = orthographic;
        _camera.ExplicitProjection = orthographic ? _ortho : _perspective;
    }

    public void ResetCameraProjection()
    {
        _camera.Orthographic = _cameraView == CameraView.Orthographic;
        _camera.ExplicitProjection = null;
    }

    public void BlendToMatrix(Matrix4x4 targetMatrix, float duration, float ease, bool reverse)
    {
        // Only one routine may write the projection. The new blend starts from the projection as
        // it stands, so one that interrupts another goes on without a jump.
        StopRoutines();
        StartRoutine(LerpFromTo(_camera.Projection, targetMatrix, duration, ease, reverse));
    }

    protected override void OnWake()
    {
        // Must come first, because both matrices are built from this camera's near and far planes.
        _camera = Owner.Require<Camera>();
        BuildProjections(_camera.OrthographicSize, Configs.ViewConfigs.WorldCameraTableViewFov);
        ResetCameraProjection();
        _cameraView = CameraView.Perspective;
    }

    protected virtual void CameraTransitionComplete() => ResetCameraProjection();

    protected void BuildProjections(float orthographicSize, float fieldOfView)
    {
        _ortho = Camera.OrthographicProjection(orthographicSize, Screen.Aspect, _camera.Near, _camera.Far);
        _perspective = Camera.PerspectiveProjection(fieldOfView, Screen.Aspect, _camera.Near, _camera.Far);
    }

    private IEnumerable<Wait> LerpFromTo(Matrix4x4 from, Matrix4x4 to, float duration, float ease, bool reverse)
    {
        for (float elapsed = 0; elapsed < duration; elapsed += Clock.Delta)
        {
            float t = elapsed / duration;
            // With an ease of 8, halfway through is 0.5^8, about 0.004, toward perspective, but 1
            // - 0.5^8, about 0.996, toward orthographic. Both directions thus spend most of their
            // time close to the orthographic matrix, where the change shows most.
            _camera.ExplicitProjection = MatrixLerp(from, to, reverse ? 1 - MathF.Pow(1 - t, ease) : MathF.Pow(t, ease));
            yield return Wait.Step;
        }

        // The loop ends before t is set to 1, so this call makes the last small step to the exact
        // projection.
        ResetCameraProjection();
    }
}
