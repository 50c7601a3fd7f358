namespace Bedside.Game;

/// <summary>What the slimming scene hands its controller.</summary>
public sealed class MakeMeFitRefs : BaseMiniGameRefs
{
    public MMFPatientQueueController PatientQueueController = null!;
    public MMFInputController InputController = null!;
    public MMFEnvironmentController EnvironmentController = null!;
    public MMFMachineController MachineController = null!;
    public MMFCameraController CameraController = null!;
    public MMFUIController UIController = null!;
}
