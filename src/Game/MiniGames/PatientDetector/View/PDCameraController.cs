namespace Bedside.Game;

/// <summary>
/// Starts tilted up at the criteria board and, once the player presses start, tips down to the scanner. Its parent
/// holds the yaw, so that only the tilt is the camera's own.
/// </summary>
public sealed class PDCameraController : Component
{
    private const float TurnTime = 1;

    public Camera Cam = null!;

    private static PatientDetectorViewConfig Look => Configs.PatientDetectorViewConfigs;

    public void Initialize()
    {
        Tween.KillAll(this);
        Cam.Owner.LocalEulerAngles = new(Look.InitialCameraXRotation, 0, 0);
        PatientDetectorEventManager.OnLevelFailed += FacePositivePatients;
        EventManager.OnStartGame += SetCameraToGameplayState;
    }

    public void UnInitializeEvents()
    {
        PatientDetectorEventManager.OnLevelFailed -= FacePositivePatients;
        EventManager.OnStartGame -= SetCameraToGameplayState;
    }

    public void SetCameraToGameplayState() =>
        Cam.Owner.TweenLocalRotation(Configs.PatientDetectorGameConfigs.CameraDefaultRotation, TurnTime).For(this);

    /// <summary>Heard, though nobody raises it: the camera stays on the scanner when a level is lost.</summary>
    public void FacePositivePatients(Vector3 rotation)
    {
    }

    public void Reset()
    {
        Tween.KillAll(this);
        Cam.Owner.LocalEulerAngles = new(Look.InitialCameraXRotation, 0, 0);
    }
}
