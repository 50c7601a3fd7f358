/*
 * Sets edge smoothing from the performance settings on each load and restores the main camera's
 * resting pose when a new level is built. The stop event only raises a flag; the move itself waits
 * for the next Init state, so the parked view stays until then. A level that never reached the
 * stop leaves the camera as it is.
 */
namespace Bedside.Game;

/// <summary>Smooths edges where the device can afford it, and puts the camera back after a level that ended parked.</summary>
public sealed class AmbulanceRushCameraController : Component
{
    public SceneObject MainCamera = null!;
    public SceneObject DefaultCamTransform = null!;
    public ScreenEffect FXAAEffect = null!;
    public MiniGameState GameState;

    private AmbulanceRushCameraFollow? _cameraFollow;
    private bool isRestarted;

    public void Initialize(AmbulanceRushCameraFollow cameraFollow)
    {
        _cameraFollow = cameraFollow;
        // Asked again on every load, so a changed performance setting takes effect with the next
        // level.
        FXAAEffect.Enabled = EventManager.DoFireGetCurrentPerformaceSettingConfigEvent().FXAAEffect;
    }

    public void RegisterEvents()
    {
        UnRegisterEvents();
        AmbulanceRushEventManager.OnPlayerStopped += MoveCameraToGameplayPosition;
        AmbulanceRushEventManager.OnGameStateChanged += OnGameStateChanged;
    }

    public void UnRegisterEvents()
    {
        AmbulanceRushEventManager.OnPlayerStopped -= MoveCameraToGameplayPosition;
        AmbulanceRushEventManager.OnGameStateChanged -= OnGameStateChanged;
    }

    private void MoveCameraToGameplayPosition() => isRestarted = true;

    private void OnGameStateChanged(MiniGameState state)
    {
        GameState = state;
        if (state == MiniGameState.Init)
        {
            ResetCamera();
        }
    }

    private void ResetCamera()
    {
        if (isRestarted)
        {
            // Running tweens go first, or they would pull the camera away from the pose set next.
            Tween.KillAll(MainCamera);
            (MainCamera.Position, MainCamera.Rotation) = (DefaultCamTransform.Position, DefaultCamTransform.Rotation);
            // The first Init is raised before Initialize has handed over the rig, so it can still
            // be null.
            if (_cameraFollow is not null)
            {
                _cameraFollow.Enabled = true;
            }
        }

        isRestarted = false;
    }
}
