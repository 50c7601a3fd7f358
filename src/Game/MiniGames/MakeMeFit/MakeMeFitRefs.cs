namespace Bedside.Game;

/// <summary>What the slimming scene hands its controller.</summary>
public sealed class MakeMeFitRefs : BoothRefs
{
    public MMFPatientQueueController PatientQueueController = null!;
    public MMFInputController InputController = null!;
    public MMFEnvironmentController EnvironmentController = null!;
    public MMFMachineController MachineController = null!;
    public MMFCameraController CameraController = null!;
    public MMFUIController UIController = null!;

    public override BoothInput Input => InputController;

    public override BoothEnvironment Environment => EnvironmentController;

    public override BoothMachine Machine => MachineController;

    public override BoothCamera Camera => CameraController;

    public override BoothScreen Screen => UIController;

    public override void UnloadPatients() => PatientQueueController.UnloadPatients();
}
