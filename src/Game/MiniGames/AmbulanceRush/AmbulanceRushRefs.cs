namespace Bedside.Game;

/// <summary>What the ambulance run's scene hands its controller.</summary>
public sealed class AmbulanceRushRefs : BaseMiniGameRefs
{
    public AmbulanceRushGameplayRefs gameplayRefs = new();
    public AmbulanceRushPlayerController playerController = null!;
    public AmbulanceRushInputController inputController = null!;
    public AmbulanceRushPathController pathController = null!;
    public AmbulanceRushVehicleController vehicleController = null!;
    public AmbulanceRushLevelController levelController = null!;
    public AmbulanceRushCameraController cameraController = null!;
    public AmbulanceRushVfxController vfxController = null!;
    public AmbulanceRushPedestrianController PedestrianController = null!;
    public AmbulanceRushUIController uiController = null!;
    public AmbulanceRushCashController CashController = null!;

    /// <summary>Everything of the run that is shown and hidden with it; the controller itself stays awake.</summary>
    public SceneObject World = null!;
}
