namespace Bedside.Game;

/// <summary>What the slimming scene hands its controller.</summary>
public sealed class MakeMeFitRefs : BoothRefs<MMFPatientQueueController, MMFInputController, MMFEnvironmentController, MMFMachineController, MMFCameraController, MMFUIController>;
