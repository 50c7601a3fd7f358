namespace Bedside.Game;

/// <summary>What the growing scene hands its controller.</summary>
public sealed class SizeMeRightRefs : BoothRefs
{
    public SMRPatientQueueController PatientQueueController = null!;
    public SMRInputController InputController = null!;
    public SMREnvironmentController EnvironmentController = null!;
    public SMRMachineController MachineController = null!;
    public SMRCameraController CameraController = null!;
    public SMRUIController UIController = null!;

    public override BoothInput Input => InputController;

    public override BoothEnvironment Environment => EnvironmentController;

    public override BoothMachine Machine => MachineController;

    public override BoothCamera Camera => CameraController;

    public override BoothScreen Screen => UIController;

    public override void UnloadPatients() => PatientQueueController.UnloadPatients();
}
