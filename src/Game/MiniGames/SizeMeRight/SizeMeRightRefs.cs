namespace Bedside.Game;

/// <summary>What the growing scene hands its controller.</summary>
public sealed class SizeMeRightRefs : BoothRefs<SMRPatientQueueController, SMRInputController, SMREnvironmentController, SMRMachineController, SMRCameraController, SMRUIController>;
